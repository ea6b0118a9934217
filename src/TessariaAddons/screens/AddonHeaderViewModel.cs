/*
 * Loads one addon's record and hands it to Take, which publishes the values through reactive
 * properties; a subclass overrides Take to keep more of the record.
 */
namespace TessariaAddons;

/// <summary>The name, preview and versions that the two pages before a download both show.</summary>
public abstract class AddonHeaderViewModel<TModel>(TModel model) : AddonViewModel<TModel>(model)
    where TModel : AddonModel
{
    public readonly ReactiveProperty<int> AddonNameLocalizationId = new();
    public readonly ReactiveProperty<string> PreviewImageFileKey = new();
    public readonly ReactiveProperty<string?> Versions = new();

    /// <summary>
    /// Does not wait for the load, and a cancellation by Dispose ends it quietly. AddonId must be
    /// set before.
    /// </summary>
    public void LoadData() => LoadAddon().QuietOnCancel().Forget();

    private protected virtual void Take(AddonDBData addon)
    {
        AddonNameLocalizationId.Value = addon.AddonNameLocalizationId;
        PreviewImageFileKey.Value = addon.PreviewImageFileKey;
        Versions.Value = addon.Versions;
    }

    private async Task LoadAddon() => Take(await _model.GetAddonData(_cts.Token));
}
