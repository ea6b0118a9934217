/*
 * Loads and shows one AppLovin full-screen format and turns the SDK's events into one of the
 * AdsResult values. The constructor subscribes to the events of its format, ShowAd stores the
 * callback, and the event that follows answers it through OnAdResult. A close reloads at once,
 * while a failure to load or display goes through the base class's pause first.
 */
namespace TessariaAddons.Applovin;

/// <summary>Answers and reloads on whatever thread the SDK delivers its event.</summary>
public abstract class FullScreenAd : ApplovinUnit, IFullScreenAd
{
    private protected readonly IMaxFullScreenAds _ads;

    private readonly string _displayFailurePrefix;
    private Action<AdsResult>? _callback;

    protected FullScreenAd(string adId, FullScreenFormat format, string loadFailurePrefix, string displayFailurePrefix)
        : base(adId, loadFailurePrefix)
    {
        _displayFailurePrefix = displayFailurePrefix;
        _ads = Ambient.Platform.Max.FullScreenAds(format);
        _ads.Loaded += OnLoaded;
        _ads.FailedToLoad += OnFailedToLoad;
        _ads.FailedToDisplay += OnFailedToDisplay;
        _ads.Hidden += OnClosed;
    }

    /// <summary>
    /// Asks the SDK each time instead of keeping a flag, and the id is checked first so that an
    /// empty one is never passed on.
    /// </summary>
    public bool IsLoaded => HasId && _ads.IsReady(_adId);

    private protected virtual AdsResult ResultOfClosing => AdsResult.Watched;

    public void ShowAd(Action<AdsResult>? callback)
    {
        _callback = callback;
        if (IsLoaded)
        {
            _ads.Show(_adId);
        }
        else
        {
            OnAdResult(AdsResult.NotReady);
        }
    }

    private protected override void RequestAd() => _ads.Load(_adId);

    private protected void OnAdResult(AdsResult result)
    {
        _callback?.Invoke(result);
        // Once cleared, a second event of the same show answers nobody.
        _callback = null;
    }

    private void OnLoaded()
    {
        _isLoading = false;
        // A successful load ends the run of failures, so the retry delayer starts afresh.
        _retryDeleyer.Reset();
    }

    private void OnFailedToDisplay(MaxErrorCode errorInfo)
    {
        Log.Info(_displayFailurePrefix + errorInfo);
        OnAdResult(AdsResult.Error);
        // The pause keeps an ad that fails to display from being requested again in a tight loop.
        RetryAfterPause().Forget();
    }

    private void OnClosed()
    {
        OnAdResult(ResultOfClosing);
        LoadAd();
    }
}

public sealed class InterAd(string adId) : FullScreenAd(
    adId, FullScreenFormat.Interstitial, "Applovin inter failed to load: ", "Applovin inter failed to display: "), IInterAd;

public sealed class AppOpenAd(string adId) : FullScreenAd(
    adId, FullScreenFormat.AppOpen, "Applovin appOpen failed to load: ", "Applovin appOpen failed to display: "), IAppOpenAd;

/// <summary>Whichever of reward and close comes first gives the answer.</summary>
public sealed class RewardAd : FullScreenAd, IRewardAd
{
    /// <summary>
    /// The base constructor has already set _ads when this body subscribes to the reward event.
    /// </summary>
    public RewardAd(string adId)
        : base(
            adId,
            FullScreenFormat.Rewarded,
            "Applovin reward ad failed to load: ",
            "Rewarded ad failed to display with error code: ") => _ads.RewardReceived += OnWatched;

    private protected override AdsResult ResultOfClosing => AdsResult.NotWatched;

    private void OnWatched(AdReward reward)
    {
        OnAdResult(AdsResult.Watched);
        // The close that follows calls LoadAd too, but does nothing while this request is still
        // under way.
        LoadAd();
    }
}
