/*
 * Shows instruction kinds in a dropdown and raises OnClick with the chosen one. Enabling it waits
 * for localization, fills in the texts and follows locale changes. A newer fill cancels the older
 * one through _cts, so that late texts of an old locale are not added.
 */
namespace TessariaAddons;

public sealed record InstructionDropdownOption(InstructionType InstructionType, Localized<string> Text);

/// <summary>A dropdown that works as a menu of instruction kinds: it reports a choice and never keeps it.</summary>
public sealed class InstructionDropdown(params IReadOnlyList<InstructionDropdownOption> options) : Component
{
    private readonly IReadOnlyList<InstructionDropdownOption> _options = options;
    private Dropdown _dropdown = null!;

    // That of the fill that is running, if one is.
    private CancellationTokenSource? _cts;

    public event Action<InstructionType>? OnClick;

    /// <summary>
    /// WhenAll keeps the order of the options, so text 2 belongs to _options[2], which
    /// DropdownValueChanged relies on.
    /// </summary>
    public async Task<List<string>> GetOptionsLocalizedStringsForActualLocale() =>
        [.. await Task.WhenAll(_options.Select(option => Runtime.Localization.LookUp(option.Text).Task))];

    protected override void OnCreate()
    {
        _dropdown = SceneObject.Get<Dropdown>();
        _dropdown.ValueChanged += DropdownValueChanged;
        _dropdown.SetValueWithoutNotify(-1);
    }

    protected override void OnEnable() => FollowLocale().Forget();

    protected override void OnDisable()
    {
        Runtime.Localization.SelectedLocaleChanged -= SelectedLocaleChanged;
        _cts?.Cancel();
    }

    private async Task FollowLocale()
    {
        await Runtime.Localization.Initialization;
        // The component may have been disabled during the wait.
        if (IsEnabled)
        {
            SelectedLocaleChanged(Runtime.Localization.SelectedLocale);
            Runtime.Localization.SelectedLocaleChanged += SelectedLocaleChanged;
        }
    }

    private void SelectedLocaleChanged(Locale locale) => Fill().Forget();

    private async Task Fill()
    {
        _cts?.Cancel();
        using var source = _cts = new CancellationTokenSource();
        try
        {
            _dropdown.ClearOptions();
            var texts = await GetOptionsLocalizedStringsForActualLocale();
            // The lookups are not given the token, so a replaced fill runs through them and is
            // stopped here.
            if (!source.IsCancellationRequested)
            {
                _dropdown.AddOptions(texts.Select(text => new DropdownOption { Text = text }));
            }
        }
        finally
        {
            // Clears the field only if it still holds this fill's source; a disposed source left
            // there would make the next Cancel throw.
            _cts = _cts == source ? null : _cts;
        }
    }

    private void DropdownValueChanged(int optionIndex)
    {
        OnClick?.Invoke(_options[optionIndex].InstructionType);
        // Goes back to no selection, so the same option can be chosen twice in a row. A
        // notification here would run this handler with index -1.
        _dropdown.SetValueWithoutNotify(-1);
    }
}
