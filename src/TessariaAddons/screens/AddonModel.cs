/*
 * Reads one addon's record from the object list database and maps its columns by position.
 */
namespace TessariaAddons;

/// <summary>The model of a screen that is about one addon.</summary>
public abstract class AddonModel(ObjectListDBCommandExecutor objectListCommandExecutor)
{
    public int AddonId;

    private protected readonly DataBaseCommandExecutor _objectListCommandExecutor = objectListCommandExecutor.CommandExecutor;

    /// <summary>
    /// AddonId must be set first. The indexes follow the column order of ReadAddon's rows, and only
    /// column 3, the versions, is checked for null.
    /// </summary>
    public Task<AddonDBData> GetAddonData(CancellationToken token) => _objectListCommandExecutor.ReadAddon(
        AddonId,
        row => new AddonDBData
        {
            Id = AddonId,
            AddonNameLocalizationId = row.GetInt32(0),
            PreviewImageFileKey = row.GetString(1),
            DescrtiptionLocalizationId = row.GetInt32(2),
            Versions = row.IsDBNull(3) ? null : row.GetString(3),
            AddonFileKey = row.GetString(4),
        },
        token);
}
