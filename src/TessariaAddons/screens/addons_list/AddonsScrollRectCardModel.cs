/*
 * Reads what a list card shows, a name id and a picture key, from the addon's record.
 */
namespace TessariaAddons;

public sealed class AddonCardDataDTO
{
    public int AddonNameLocalizationId;
    public string PreviewImageFileKey = "";
}

public sealed class AddonsScrollRectCardModel(ObjectListDBCommandExecutor objectListDBCommandExecutor)
{
    private readonly DataBaseCommandExecutor _objectListDBCommandExecutor = objectListDBCommandExecutor.CommandExecutor;

    /// <summary>
    /// Maps columns 0 and 1 of the rows that AddonModel also reads through ReadAddon, so their
    /// positions must agree in both.
    /// </summary>
    public Task<AddonCardDataDTO> GetAddonCardData(int addonId, CancellationToken token) => _objectListDBCommandExecutor.ReadAddon(
        addonId,
        row => new AddonCardDataDTO { AddonNameLocalizationId = row.GetInt32(0), PreviewImageFileKey = row.GetString(1) },
        token);
}
