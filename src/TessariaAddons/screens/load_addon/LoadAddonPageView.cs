/*
 * Drives the download page. OnStart hooks up the buttons and the view model's events and then
 * starts the first load; the start, progress and end handlers move the page between its waiting,
 * done and failed states. Success uncovers the open button, another result offers a retry, and the
 * results of both loading and opening can lead to a native message box.
 */
using Scripts.UI.NativeMessageBoxScripts;

namespace TessariaAddons;

/// <summary>Downloads an addon's file and hands it to the game.</summary>
public sealed partial class LoadAddonPageView : BasePageView
{
    private Button _backButton = null!;
    private LoadingBar? _loadingBar;
    private Image _barFill = null!;
    private LoadingPercentsText? _percentsText;
    private Button _reloadButton = null!;
    private ButtonWithDisabler _openAddonButton = null!;
    private SceneObject _waitText = null!;
    private SceneObject _loadingSuccessText = null!;
    private SceneObject _loadingFailedText = null!;

    [Inject]
    public LoadAddonPageViewModel ViewModel { get; private set; } = null!;

    /// <summary>The page is destroyed only after its slide, which an interstitial holds up for as long as it shows.</summary>
    public override void Close()
    {
        base.Close();
        // Cancels the download at once instead of leaving it to OnDestroy, so a late result does
        // not reach a page that is already closing.
        ViewModel.StopLoading();
    }

    protected override void OnStart()
    {
        _backButton.Clicked += Escape;
        _reloadButton.Clicked += ViewModel.LoadAddon;
        _openAddonButton.Button.Clicked += () => OpenAddon(ViewModel.OpenAddon());
        ViewModel.OnLoadStart += AddonLoadStart;
        ViewModel.OnLoadProgress += AddonLoadProgress;
        ViewModel.OnLoadEnd += AddonLoadEnd;
        // Comes last because LoadAddon raises OnLoadStart before its first await, and a handler
        // added later would miss it.
        ViewModel.LoadAddon();
    }

    protected override void OnDestroy() => ViewModel.Dispose();

    /// <summary>
    /// Puts the page back to waiting, which a retry needs as much as the first load: the last
    /// outcome is hidden, the open button covered and the bar returned to 0.
    /// </summary>
    private void AddonLoadStart()
    {
        _openAddonButton.ActivateDisabler();
        _reloadButton.SetActive(false);
        _loadingSuccessText.SetActive(false);
        _loadingFailedText.SetActive(false);
        _waitText.SetActive(true);
        _barFill.Color = Theme.BarFill(hasFailed: false);
        AddonLoadProgress(0);
    }

    private void AddonLoadProgress(float value)
    {
        _loadingBar?.UpdateProgress(value);
        _percentsText?.UpdateProgress(value);
    }

    private void AddonLoadEnd(LoadResult result)
    {
        _waitText.SetActive(false);
        if (result == LoadResult.Success)
        {
            _loadingSuccessText.SetActive(true);
            _openAddonButton.DeactivateDisabler();
        }
        else
        {
            _reloadButton.SetActive(true);
            _loadingFailedText.SetActive(true);
            _barFill.Color = Theme.BarFill(hasFailed: true);
        }

        // The bar is filled after a failure too; the colour set above tells the two outcomes
        // apart.
        AddonLoadProgress(1);
        ShowNativeMessageBoxIfError(result);
    }

    private void ShowNativeMessageBoxIfError(LoadResult loadResult) => Toast(_messageBoxLocalizedMessages.For(loadResult)).Forget();

    private void OpenAddon(AddonOpenResult addonOpenResult) => Toast(_messageBoxLocalizedMessages.For(addonOpenResult)).Forget();

    /// <summary>
    /// A null message, as for Success or Cancel, ends here without a lookup or a box.
    /// </summary>
    private async Task Toast(Localized<string>? message)
    {
        if (message is not null)
        {
            NativeMessageBoxWrapper.Show(await Runtime.Localization.LookUp(message).Task);
        }
    }
}
