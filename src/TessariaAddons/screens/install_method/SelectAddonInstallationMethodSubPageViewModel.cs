/*
 * Keeps the file key from the loaded record so that a system download can be started.
 */
namespace TessariaAddons;

public sealed class SelectAddonInstallationMethodSubPageViewModel(SelectAddonInstallationMethodSubPageModel model)
    : AddonHeaderViewModel<SelectAddonInstallationMethodSubPageModel>(model)
{
    /// <summary>
    /// Null until Take has run, which makes LoadAddonInDownloads answer NoKeyYet.
    /// </summary>
    private string? _addonFileKey;

    public SystemDownloadResult LoadAddonInDownloads() => _addonFileKey is null
        ? SystemDownloadResult.NoKeyYet
        : SelectAddonInstallationMethodSubPageModel.LoadAddonInDownloads(_addonFileKey);

    private protected override void Take(AddonDBData addon)
    {
        base.Take(addon);
        _addonFileKey = addon.AddonFileKey;
    }
}
