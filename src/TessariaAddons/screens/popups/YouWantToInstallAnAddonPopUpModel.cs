/*
 * Finds the addon's name in two reads: the addon's row gives a localization id, and that id with
 * the selected locale's code gives the text.
 */
namespace TessariaAddons;

public sealed class YouWantToInstallAnAddonPopUpModel(ObjectListDBCommandExecutor objectListCommandExecutor)
    : AddonModel(objectListCommandExecutor)
{
    public async Task<string> GetAddonName(CancellationToken token) =>
        await GetAddonNameForSelectedLocale(await GetAddonNameLocalizationId(token), token);

    public Task<int> GetAddonNameLocalizationId(CancellationToken token) =>
        _objectListCommandExecutor.ReadAddon(AddonId, row => row.GetInt32(0), token);

    /// <summary>
    /// The locale is taken at the time of the call, so a name already returned stays in its
    /// language.
    /// </summary>
    public Task<string> GetAddonNameForSelectedLocale(int localizationId, CancellationToken token) =>
        _objectListCommandExecutor.ReadRow(
            new SelectLocalizedStringCommand { Id = localizationId, Locale = Runtime.Current.Localization.SelectedLocale.Code },
            row => row.GetString(0),
            token);
}
