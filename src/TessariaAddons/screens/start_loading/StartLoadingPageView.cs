/*
 * Drives the start page through its states: loading, then either ready or failed with a retry.
 * OnStart hides everything and starts the view model, whose three events then switch the widgets.
 * A retry calls the same Load, so OnLoadStart has to undo whatever ShowFailure left behind. After
 * a success the continue button replaces this page with the main menu.
 */
namespace TessariaAddons;

/// <summary>The first page: it fetches the catalogue afresh and opens the databases.</summary>
public sealed partial class StartLoadingPageView : BasePageView
{
    private LocalizedText _loadingText = null!;
    private LocalizedText _loadedText = null!;
    private LocalizedText _failedText = null!;
    private Button _retryButton = null!;
    private LoadingPercentsText? _percentsText;
    private LoadingBar? _loadingBar;
    private Image _barFill = null!;
    private LanguageDropdown _languagePicker = null!;
    private Button _loadedButton = null!;
    /// <summary>
    /// The template overwrites this with the delay from the settings.
    /// </summary>
    private int _extraDelay = 5;
    private NativeComponentsContainer _native = null!;

    [Inject]
    public StartLoadingPageViewModel ViewModel { get; private set; } = null!;

    /// <summary>
    /// The banner is kept away while this page is open, and Close brings it back.
    /// </summary>
    public override void Open()
    {
        base.Open();
        AdsController.Instance.HideBanner();
    }

    public override void Close()
    {
        base.Close();
        AdsController.Instance.ShowBanner();
    }

    /// <summary>There is nothing to go back to.</summary>
    public override void Escape()
    {
    }

    protected override void OnStart()
    {
        // The hidden state comes first, because Load at the end of this method already shows the
        // loading widgets again.
        _loadingText.SetActive(false);
        _loadedText.SetActive(false);
        _failedText.SetActive(false);
        _loadedButton.SetActive(false);
        _loadedButton.Clicked += OpenMainMenuPage;
        _retryButton.SetActive(false);
        _retryButton.Clicked += ViewModel.Load;

        ViewModel.OnLoadStart += OnLoadStart;
        ViewModel.OnLoadProgress += OnLoadProgress;
        ViewModel.OnLoadEnd += OnLoadEnd;
        // Must be set before Load, as the model counts its waiting steps by it.
        ViewModel.ExtraDelay = _extraDelay;
        // Load runs on this call until its first real wait, so OnLoadStart is raised before it
        // returns. Handlers added after this line would miss it.
        ViewModel.Load();
    }

    protected override void OnDestroy() => ViewModel.Dispose();

    private void OnLoadStart()
    {
        // With the button gone, the player cannot start a second load beside this one.
        _retryButton.SetActive(false);
        _failedText.SetActive(false);
        _languagePicker.SetActive(false);
        _barFill.Color = Theme.BarFill(hasFailed: false);
        _percentsText?.SetActive(true);
        _loadingText.SetActive(true);
        OnLoadProgress(0);
    }

    private void OnLoadProgress(float value)
    {
        _loadingBar?.UpdateProgress(value);
        _percentsText?.UpdateProgress(value);
    }

    private void OnLoadEnd(LoadResult result)
    {
        // Fills the bar whatever the result, since a failure is told by colour and not by length.
        // It also closes the gap when there are no waiting steps and progress stopped at one half.
        OnLoadProgress(1);
        _percentsText?.SetActive(false);
        _loadingText.SetActive(false);

        var isLoaded = result == LoadResult.Success;
        _loadedText.SetActive(isLoaded);
        _loadedButton.SetActive(isLoaded);
        // The ad and the language picker share a slot. They do not meet, because the ad needs a
        // success and the picker a failure.
        _native.SetActive(isLoaded);
        if (!isLoaded)
        {
            ShowFailure(ViewModel.Failure);
        }
    }

    private void ShowFailure(StartUpFailure failure)
    {
        // The label is built with the text for a missing catalogue, so the entry is replaced
        // before the label is shown.
        _failedText.Entry = TextFor(failure);
        _failedText.SetActive(true);
        _retryButton.SetActive(true);
        _barFill.Color = Theme.BarFill(hasFailed: true);

        // The settings lie behind this page, so a player whose language is missing could not get to them.
        _languagePicker.SetActive(failure == StartUpFailure.NoLanguage);
    }

    private void OpenMainMenuPage()
    {
        // This page is taken off first, so that it does not stay beneath the main menu.
        PageStack.CloseLastView();
        PageStack.OpenView(ViewFactory.CreatePage<MainMenuPageView>());
    }
}
