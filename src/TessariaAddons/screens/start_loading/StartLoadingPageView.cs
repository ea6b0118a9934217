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
    private Button _loadedButton = null!;
    private int _extraDelay = 5;
    private NativeComponentsContainer _native = null!;

    [Inject]
    public StartLoadingPageViewModel ViewModel { get; private set; } = null!;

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
        ViewModel.ExtraDelay = _extraDelay;
        ViewModel.Load();
    }

    protected override void OnDestroy() => ViewModel.Dispose();

    private void OnLoadStart()
    {
        _retryButton.SetActive(false);
        _failedText.SetActive(false);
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
        OnLoadProgress(1);
        _percentsText?.SetActive(false);
        _loadingText.SetActive(false);

        var isLoaded = result == LoadResult.Success;
        _loadedText.SetActive(isLoaded);
        _loadedButton.SetActive(isLoaded);
        _native.SetActive(isLoaded);
        _failedText.SetActive(!isLoaded);
        _retryButton.SetActive(!isLoaded);
    }

    private void OpenMainMenuPage()
    {
        PageStack.CloseLastView();
        PageStack.OpenView(ViewFactory.CreatePage<MainMenuPageView>());
    }
}
