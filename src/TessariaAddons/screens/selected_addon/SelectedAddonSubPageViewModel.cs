/*
 * Loads what the addon page shows and publishes it through reactive properties, which the view
 * listens to. LoadData starts two independent requests to the model, one for the texts and
 * preview, one for the screenshots, so whichever is ready first appears first. The view must
 * subscribe before it calls LoadData.
 */
namespace TessariaAddons;

public sealed class SelectedAddonSubPageViewModel(SelectedAddonSubPageModel model) : AddonViewModel<SelectedAddonSubPageModel>(model)
{
    public readonly ReactiveProperty<int> AddonNameLocalizationId = new();
    public readonly ReactiveProperty<string> PreviewImageFileKey = new();
    public readonly ReactiveProperty<int> DescrtiptionLocalizationId = new();
    public readonly ReactiveProperty<List<string>> ScreenshotFileKeys = new();

    /// <summary>
    /// QuietOnCancel wraps each request and not the pair, so each deals with its own cancellation.
    /// Nobody awaits the result; it shows only in the properties.
    /// </summary>
    public void LoadData() => Task.WhenAll(LoadAddonData().QuietOnCancel(), LoadScreenshotFileKeys().QuietOnCancel()).Forget();

    private async Task LoadAddonData()
    {
        // The properties are set after this await, so a request that fails or is cancelled leaves
        // all three as they were.
        var addon = await _model.GetAddonData(_cts.Token);
        AddonNameLocalizationId.Value = addon.AddonNameLocalizationId;
        PreviewImageFileKey.Value = addon.PreviewImageFileKey;
        DescrtiptionLocalizationId.Value = addon.DescrtiptionLocalizationId;
    }

    private async Task LoadScreenshotFileKeys() => ScreenshotFileKeys.Value = await _model.GetScreenshotFileKeys(_cts.Token);
}
