/*
 * Routes each request for a full-screen ad through one gate. OnCreate builds both network
 * controllers and asks for consent; the answer fills the waterfalls and starts the SDKs. A show
 * request passes Request, which turns it away during the cool-down or while another ad is up, and
 * otherwise freezes the app until the waterfall answers. A return to the foreground takes the same
 * path with an app-open ad.
 */
using TessariaAddons.Admob;
using TessariaAddons.Applovin;

namespace TessariaAddons;

/// <summary>
/// The ad system as the screens see it. It starts the networks after the consent step, decides whether a full-screen
/// ad may show, and pauses the app while one does.
/// </summary>
public sealed class AdsController(GeneralAdSettings adSettings, Group blockingImage) : Component
{
    private static readonly RunLocal<AdsController?> _instance = new(() => null);

    private readonly GeneralAdSettings _adSettings = adSettings;
    private readonly Group _blockingImage = blockingImage;
    private readonly AppOpenAdWaterfall _appOpenAdWaterfall = new();
    private readonly BannerAdWaterfall _bannerAdWaterfall = new();
    private readonly InterAdWaterfall _interAdWaterfall = new();
    private readonly RewardAdWaterfall _rewardAdWaterfall = new();
    private readonly AdsTimer _timer = new(adSettings.AdCoolDown);
    /// <summary>
    /// True from AdsShowStart to AdsShowEnd; it keeps a second request from reaching a waterfall.
    /// </summary>
    private bool _isAdsShowing;

    public static AdsController Instance =>
        _instance.Value ?? throw new InvalidOperationException("The scene has no ads controller.");

    /// <summary>
    /// Null until OnCreate has run, and it stays null in a controller that found another one alive.
    /// </summary>
    public ApplovinController ApplovinController { get; private set; } = null!;

    public AdmobController AdmobController { get; private set; } = null!;

    public void ShowInterAd(Action<AdsResult>? callback) => Request(_interAdWaterfall.ShowAd, callback);

    public void ShowRewardAd(Action<AdsResult>? callback) => Request(_rewardAdWaterfall.ShowAd, callback);

    public void ShowAppOpenAd(Action<AdsResult>? callback) => Request(_appOpenAdWaterfall.ShowAd, callback);

    public void ShowBanner() => _bannerAdWaterfall.Show();

    public void HideBanner() => _bannerAdWaterfall.Hide();

    protected override void OnCreate()
    {
        // A second controller stops here while the first lives, so it neither asks for consent nor
        // listens for app state.
        if (_instance.Value is { IsDestroyed: false })
        {
            return;
        }

        _instance.Value = this;
        ApplovinController = new ApplovinController(_adSettings.ApplovinSettings);
        AdmobController = new AdmobController(_adSettings.AdmobSettings, _adSettings.IsTestAds);
        // The waterfalls stay empty until this callback runs. A show request before then is
        // answered NotReady, and the pause is undone at once.
        SceneObject.Add(new ConsentFormRequester()).RequestConsent(StartLoadingAds);
        Ambient.Platform.Admob.AppStateChanged += OnAppStateChanged;
    }

    protected override void OnDestroy() => Ambient.Platform.Admob.AppStateChanged -= OnAppStateChanged;

    private void Request(Action<Action<AdsResult>?> show, Action<AdsResult>? callback)
    {
        if (!_timer.IsTimerEnd || _isAdsShowing)
        {
            callback?.Invoke(AdsResult.NotReady);
            return;
        }

        // Must come before show, which may answer at once. In the reverse order AdsShowEnd would
        // run first and the app would stay paused.
        AdsShowStart();
        // The caller's callback runs before AdsShowEnd, with the app still paused, so an ad
        // requested inside it gets NotReady. A null callback leaves just AdsShowEnd.
        show(callback + AdsShowEnd);
    }

    private void AdsShowStart()
    {
        _isAdsShowing = true;
        Runtime.Time.Scale = 0;
        _blockingImage.BlocksInput = true;
    }

    private void AdsShowEnd(AdsResult adsResult)
    {
        _isAdsShowing = false;
        // Only a watched ad starts the cool-down; after any other result the next request may go
        // ahead at once.
        if (adsResult == AdsResult.Watched)
        {
            _timer.StartTimer();
        }

        Runtime.Time.Scale = 1;
        _blockingImage.BlocksInput = false;
    }

    // The order of adding is the order of preference in every waterfall.
    private void StartLoadingAds()
    {
        // Each network joins the waterfalls before it starts, because the banner waterfall
        // subscribes to the loaded event here and would miss an earlier load.
        AddApplovinToWaterfall();
        ApplovinController.Initialize();
        AddAdmobToWaterfall();
        AdmobController.Initialize();
    }

    private void AddApplovinToWaterfall() => AddToWaterfalls(
        ApplovinController.AppOpenAd, ApplovinController.BannerAd, ApplovinController.InterAd, ApplovinController.RewardAd);

    private void AddAdmobToWaterfall() => AddToWaterfalls(
        AdmobController.AppOpenAd, AdmobController.BannerAd, AdmobController.InterAd, AdmobController.RewardAd);

    private void AddToWaterfalls(IAppOpenAd appOpenAd, IBannerAd bannerAd, IInterAd interAd, IRewardAd rewardAd)
    {
        _appOpenAdWaterfall.AddLastToWaterfall(appOpenAd);
        _bannerAdWaterfall.AddLastToWaterfall(bannerAd);
        _interAdWaterfall.AddLastToWaterfall(interAd);
        _rewardAdWaterfall.AddLastToWaterfall(rewardAd);
    }

    private void OnAppStateChanged(AppState state)
    {
        if (state == AppState.Foreground)
        {
            // The event comes on the SDK's thread.
            Runtime.MainThread.Post(() => ShowAppOpenAd(null));
        }
    }
}
