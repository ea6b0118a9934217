/*
 * Reads the file keys of the screenshots that belong to the addon in AddonId, one string from each
 * row.
 */
namespace TessariaAddons;

public sealed class SelectedAddonSubPageModel(ObjectListDBCommandExecutor objectListCommandExecutor)
    : AddonModel(objectListCommandExecutor)
{
    public Task<List<string>> GetScreenshotFileKeys(CancellationToken token) => _objectListCommandExecutor.ReadRows(
        new SelectAddonScreenshotFileKeysCommand { AddonId = AddonId }, row => row.GetString(0), token);
}
