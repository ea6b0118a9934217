/*
 * Shows the text that the database holds for a localisation id in the selected locale. Setting the
 * id clears the label and starts a query; the base class starts one when the locale changes, or on
 * enabling if it changed meanwhile. A result reaches the label only if no later update has begun
 * and the widget still exists.
 */
using System.Data;

namespace TessariaAddons;

public sealed class LocalizedTextFromDB : LocalizedFromDB
{
    [Inject] private readonly ObjectListDBCommandExecutor _commandExecutor = null!;
    private readonly CancellationTokenSource _token = new();
    private Label _text = null!;
    private int _newestUpdate;

    public override int LocalizationId
    {
        set
        {
            base.LocalizationId = value;
            _text.Text = "";
            UpdateLocale(SelectedLocale);
        }
    }

    public override void UpdateLocale(Locale locale) => Update(locale).QuietOnCancel().Forget();

    /// <summary>There is no fallback to another locale.</summary>
    public Task<string> GetLocalizedString(int localizationId, Locale locale) => _commandExecutor.CommandExecutor.Read(
        new SelectLocalizedStringCommand { Id = localizationId, Locale = locale.Code }, ReadText, CancellationToken.None);

    protected override void OnCreate() => _text = SceneObject.Get<Label>();

    protected override void OnDestroy() => _token.CancelAndDispose();

    private static string ReadText(IDataReader reader)
    {
        if (!reader.Read())
        {
            throw new KeyNotFoundException("Данных не оказалось");
        }

        return reader.IsDBNull(0) ? throw new ArgumentException("Для указанного id нет выбранной локали") : reader.GetString(0);
    }

    // Queries end in no defined order, so only the newest may write the label.
    private async Task Update(Locale locale)
    {
        // Counted before the id is checked, so that a negative id also discards queries under way:
        // with 1 and 2 pending, setting -1 raises the count to 3 and neither writes.
        var update = ++_newestUpdate;
        if (LocalizationId < 0)
        {
            return;
        }

        // Taken before the wait, because a disposed source throws when asked for its token, while
        // a token already taken can still be read.
        var token = _token.Token;
        var text = await GetLocalizedString(LocalizationId, locale);
        if (!token.IsCancellationRequested && update == _newestUpdate)
        {
            _text.Text = text;
        }
    }
}
