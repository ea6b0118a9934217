/*
 * Keeps one AdMob full-screen ad ready, shows it on request and reports the outcome to the
 * callback given to ShowAd. LoadAd drops the held ad and asks the SDK for another, and AdCallback
 * either holds the result or passes the error to the base class. Closing, a display failure and an
 * earned reward go through AnswerAndReload. The subclasses choose the format, the log prefix and
 * the result that closing stands for.
 */
namespace TessariaAddons.Admob;

/// <summary>The SDK calls in on its own thread; every answer and reload is queued for the main thread.</summary>
public abstract class FullScreenAd(string adId, AdmobController admobController, FullScreenFormat format, string loadFailurePrefix)
    : AdmobUnit(adId, admobController, loadFailurePrefix), IFullScreenAd
{
    private IAdmobFullScreenAd? _ad;
    private Action<AdsResult>? _callback;

    public bool IsLoaded => _ad is { CanShow: true };

    private protected virtual AdsResult ResultOfClosing => AdsResult.Watched;

    private protected virtual Action<AdReward>? RewardHandler => null;

    public override void LoadAd()
    {
        // The old ad is released before the new request, so IsLoaded is false from here until a
        // load succeeds.
        _ad?.Destroy();
        _ad = null;
        if (TryBeginLoad())
        {
            Sdk.Load(format, _adId, AdCallback);
        }
    }

    public void ShowAd(Action<AdsResult>? callback)
    {
        _callback = callback;
        if (_ad is { CanShow: true } ad)
        {
            ad.Show(RewardHandler);
        }
        else
        {
            // Nothing was shown, so the answer comes at once on the caller's thread, and no reload
            // is queued.
            OnAdResult(AdsResult.NotReady);
        }
    }

    private protected void AnswerAndReload(AdsResult result) => Sdk.ExecuteOnMainThread(() =>
    {
        // The answer goes out before LoadAd, which destroys the ad that was just shown.
        OnAdResult(result);
        LoadAd();
    });

    private void AdCallback(IAdmobFullScreenAd? ad, AdmobError? error)
    {
        if (ad is null || error is not null)
        {
            OnFailedToLoad(error);
        }
        else
        {
            OnLoaded(ad);
        }
    }

    // Subscribed before it is held: from then on the main thread may show it.
    private void OnLoaded(IAdmobFullScreenAd ad)
    {
        ad.Closed += OnClosed;
        ad.FailedToDisplay += OnFailedToDisplay;
        EndLoad();
        _ad = ad;
    }

    private void OnClosed() => AnswerAndReload(ResultOfClosing);

    private void OnFailedToDisplay(AdmobError error) => AnswerAndReload(AdsResult.Error);

    private void OnAdResult(AdsResult result)
    {
        _callback?.Invoke(result);
        // Cleared so that a later event of the same show finds no callback: after a reward has
        // answered Watched, the close that follows answers nobody.
        _callback = null;
    }
}

public sealed class InterAd(string adId, AdmobController admobController)
    : FullScreenAd(adId, admobController, FullScreenFormat.Interstitial, "Admob inter ad LoadAdError message is "), IInterAd;

public sealed class AppOpenAdController(string adId, AdmobController admobController)
    : FullScreenAd(adId, admobController, FullScreenFormat.AppOpen, "Admob app open ad LoadAdError message is "), IAppOpenAd;

/// <summary>Whichever of reward and close comes first gives the answer.</summary>
public sealed class RewardAd(string adId, AdmobController admobController)
    : FullScreenAd(adId, admobController, FullScreenFormat.Rewarded, "Admob reward ad LoadAdError message is "), IRewardAd
{
    private protected override AdsResult ResultOfClosing => AdsResult.NotWatched;

    private protected override Action<AdReward> RewardHandler => HandleUserEarnedReward;

    private void HandleUserEarnedReward(AdReward reward) => AnswerAndReload(AdsResult.Watched);
}
