/*
 * Shows one addon's name, preview, description and screenshots, and leads on to the settings or to
 * the page that precedes installing. Data flows one way: OnStart ties widgets to the reactive
 * properties of the view model, LoadData fills those, and their change events call the setters
 * here. Buttons go the other way, each creating a sub-page, preparing it and then putting it on
 * SubPageStack. OnDestroy ends both the view model and the screenshot loop, which may still be
 * running.
 */
namespace TessariaAddons;

/// <summary>An addon's own page, and the first step of installing it.</summary>
public sealed partial class SelectedAddonSubPageView : BaseSubPageView
{
    /// <summary>
    /// Belongs to the view and governs just the screenshot loop; the loading in the view model runs
    /// on a token of its own.
    /// </summary>
    private readonly CancellationTokenSource _cts = new();
    private LocalizedTextFromDB _addonNameText = null!;
    private Button _backButton = null!;
    private Button _settingsButton = null!;
    private ImageLoaderFromFile _previewImage = null!;
    private SceneObject _screenshotsStrip = null!;
    private SceneObject _screenshotsParent = null!;
    private LocalizedTextFromDB _descriptionText = null!;
    private Template<ImageLoaderFromFile> _screenshotTemplate = null!;
    private Button _openButton = null!;

    [Inject]
    public SelectedAddonSubPageViewModel ViewModel { get; private set; } = null!;

    protected override void OnStart()
    {
        _backButton.Clicked += Escape;
        _settingsButton.Clicked += OpenSettingsSubPage;
        _openButton.Clicked += OpenPreLoadAddonSubPageView;
        ViewModel.AddonNameLocalizationId.OnChanged += SetAddonName;
        ViewModel.PreviewImageFileKey.OnChanged += SetPreviewImage;
        ViewModel.DescrtiptionLocalizationId.OnChanged += SetDescription;
        // The event wants a handler that returns nothing, so the task is started here and not
        // awaited. The other handlers finish at once and need no such wrapper.
        ViewModel.ScreenshotFileKeys.OnChanged += keys => SetScreenshots(keys).Forget();
        // Comes last, so that the handlers are in place before the first value can arrive.
        ViewModel.LoadData();
    }

    protected override void OnDestroy()
    {
        ViewModel.Dispose();
        _cts.CancelAndDispose();
    }

    private void SetAddonName(int id) => _addonNameText.LocalizationId = id;

    private void SetDescription(int id) => _descriptionText.LocalizationId = id;

    private void SetPreviewImage(string key) => _previewImage.Load(key);

    // One a frame, so that many of them do not make one long frame.
    private async Task SetScreenshots(List<string> keys)
    {
        // Taken once, before the first await. OnDestroy disposes the source, and asking a disposed
        // source for its token throws, while a token already in hand can still be asked whether it
        // was cancelled.
        var token = _cts.Token;
        _screenshotsStrip.SetActive(keys.Count > 0);
        // TakeWhile is lazy, so the token is looked at again before each key. With three keys and
        // the page destroyed after the first, the second is never instantiated. An empty list
        // skips the loop, and the strip stays hidden.
        foreach (var key in keys.TakeWhile(_ => !token.IsCancellationRequested))
        {
            var screenshot = _screenshotTemplate.Instantiate();
            screenshot.SceneObject.SetParent(_screenshotsParent);
            screenshot.Load(key);
            await Task.Yield();
        }
    }

    private void OpenSettingsSubPage()
    {
        var settings = ViewFactory.CreateSubPage<SettingsSubPageView>();
        // The settings template builds its back button inactive. Here the page lies over an
        // addon's page, so the player needs the button to return.
        settings.EnableBackButton();
        SubPageStack.OpenView(settings);
    }

    private void OpenPreLoadAddonSubPageView()
    {
        var page = ViewFactory.CreateSubPage<PreLoadAddonSubPageView>();
        // The id is the only thing handed over, and it is set before the page goes onto the stack,
        // so the new page has it from the start.
        page.ViewModel.AddonId = ViewModel.AddonId;
        SubPageStack.OpenView(page);
    }
}
