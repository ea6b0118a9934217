/*
 * Checks when a request for a full-screen ad is served, refused or answered, and what the app does
 * meanwhile. Each test creates an app whose ad networks are scripted, because the controller is
 * reached through the static AdsController.Instance. Request hands back a list that stays empty
 * until the answer arrives, so a test asks first, then closes the ad, waits or lets the networks
 * answer, and reads the list last. Pausing shows as a time scale of 0 together with a blocker that
 * takes input.
 */
using static Tests.AdTesting;

namespace Tests;

public class AdsControllerTests
{
    [Fact]
    public void The_app_is_paused_and_further_requests_are_refused_until_the_callback_has_returned()
    {
        // Without a cool-down, a refusal below can come only from the ad that is still in
        // progress.
        using var app = Boot(Shipped with { AdCoolDown = 0 });
        var blocker = AdsController.Instance.SceneObject.Get<Group>();
        List<AdsResult> fromCallback = [];

        // The second request is made inside the callback of the first. The list starts empty, so
        // finding NotReady in it later proves both that the callback ran and that the controller
        // still counted the ad as open at that moment.
        AdsController.Instance.ShowInterAd(_ => fromCallback = Request(AdFormat.Rewarded));

        Assert.Equal((0, true), (app.Runtime.Time.Scale, blocker.BlocksInput));
        Assert.Equal([AdsResult.NotReady], Request(AdFormat.AppOpen));
        // Checked again because the refused request must not lift the pause that belongs to the ad
        // still on the screen.
        Assert.Equal((0, true), (app.Runtime.Time.Scale, blocker.BlocksInput));

        app.CloseAd();

        Assert.Equal([AdsResult.NotReady], fromCallback);
        Assert.Equal((1, false), (app.Runtime.Time.Scale, blocker.BlocksInput));
    }

    [Fact]
    public void The_cool_down_counts_from_the_answer_and_holds_every_format()
    {
        using var app = Boot(Shipped);
        Request(AdFormat.Interstitial);
        // The ad stays open for longer than the whole cool-down. If the time ran from the request
        // or from the display, the requests below would be accepted.
        app.Wait(100);
        app.CloseAd();

        // The two waits add up to 60 seconds, and both fractions are exact in binary, so the limit
        // is met without a rounding error: refused at 59.875, accepted at 60.
        app.Wait(59.875);
        Assert.All([AdFormat.Interstitial, AdFormat.Rewarded, AdFormat.AppOpen], it => Assert.Equal([AdsResult.NotReady], Request(it)));

        app.Wait(0.125);
        // An empty list means that the request was accepted and waits for its answer, as a refusal
        // would already have put NotReady into it.
        Assert.Empty(Request(AdFormat.AppOpen));
        Assert.True(app.SeesFullScreenAd);
    }

    [Fact]
    public void Only_a_watched_ad_starts_the_cool_down()
    {
        // The app is not booted here, so that the first request comes before the networks have
        // answered and gets NotReady.
        using var app = new TestApp(Options(Shipped));
        var beforeTheStart = Request(AdFormat.Interstitial);
        app.LetAdsAnswer();

        // The shipped cool-down stays on and no time is waited between the requests. Had the
        // unrewarded or the failed ad started it, the next request would give NotReady in place of
        // Error or Watched.
        var unrewarded = Request(AdFormat.Rewarded);
        app.CloseAd();

        app.Host.Max.Script.FailsToDisplay = true;
        var failed = Request(AdFormat.AppOpen);
        app.LetAdsAnswer();

        app.Host.Max.Script.FailsToDisplay = false;
        var watched = Request(AdFormat.Interstitial);
        app.CloseAd();

        Assert.Equal(
            [AdsResult.NotReady, AdsResult.NotWatched, AdsResult.Error, AdsResult.Watched],
            [.. beforeTheStart, .. unrewarded, .. failed, .. watched]);
    }

    [Theory]
    [InlineData(AdFormat.Interstitial, "Placeholder interstitial")]
    [InlineData(AdFormat.Rewarded, "Placeholder rewarded ad")]
    [InlineData(AdFormat.AppOpen, "Placeholder app-open ad")]
    public void AdMob_serves_only_while_MAX_has_no_ad(AdFormat format, string title)
    {
        using var app = Boot(Shipped with { AdCoolDown = 0 });
        // A non-null result fails a load. The ad that MAX loaded during Boot is still there for
        // the first pass, but its replacement fails, so the second pass falls to AdMob.
        app.Host.Max.Script.LoadError = (_, _) => 1;

        foreach (var network in new[] { "AppLovin MAX", "AdMob" })
        {
            Request(format);
            // The overlay's texts come last in the list, so the final three name the network that
            // served.
            Assert.Equal(["Ad", network, "Close ad"], app.Texts[^3..]);
            Assert.Contains(title, app.Texts);
            app.CloseAd();
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Coming_back_from_being_minimised_shows_an_app_open_ad(bool fromAnotherThread)
    {
        using var app = Boot(Shipped);
        app.Host.Admob.Script.AnswersFromAnotherThread = fromAnotherThread;

        // Heard after the controller and on the same thread, where the app must not have been touched.
        var wasPausedOffTheMainThread = false;
        var mainThread = Thread.CurrentThread;
        // The flag is only ever raised, so one wrong moment is enough to fail the test even if the
        // scale is back to 1 by the time of the assertion.
        app.Host.Admob.AppStateChanged += _ =>
            wasPausedOffTheMainThread |= Thread.CurrentThread != mainThread && app.Runtime.Time.Scale == 0;

        // Coming to the front without having been minimised must show nothing, and neither must
        // the minimising that follows. Only the later return may bring the ad.
        app.Host.SetMinimised(false);
        app.Host.SetMinimised(true);
        app.LetAdsAnswer();
        Assert.False(app.SeesFullScreenAd);

        app.Host.SetMinimised(false);
        app.LetAdsAnswer();
        Assert.Contains("Placeholder app-open ad", app.Texts);
        Assert.False(wasPausedOffTheMainThread);

        app.CloseAd();
        Assert.Equal(1, app.Runtime.Time.Scale);
    }

    [Fact]
    public void A_second_controller_stays_inert()
    {
        using var app = Boot(Shipped);
        var first = AdsController.Instance;

        // The second controller gets a blocker of its own and joins the running scene, where the
        // first already holds Instance.
        app.Show(new SceneObject("Second").With(new Group(), out var blocker).With(new AdsController(Shipped, blocker)));

        Assert.Same(first, AdsController.Instance);
        // One requester in the scene shows that the second controller did not begin another
        // consent step.
        Assert.Single(app.All<ConsentFormRequester>());
    }

    /// <summary>
    /// The strings give AdMob's ids in the order of loading. With test ads on, AdMob uses other ids
    /// than the configured ones, while MAX keeps its own in both cases.
    /// </summary>
    [Theory]
    [InlineData(false, "open banner inter reward native")]
    [InlineData(true, "9257395921 6300978111 1033173712 5224354917 2247696110")]
    public void Each_unit_loads_once_with_its_own_id(bool isTestAds, string admobIds)
    {
        var keys = new AdmobKeys
        {
            BannerAdId = "banner",
            InterstitialAdId = "inter",
            RewardedAdId = "reward",
            NativeAdId = "native",
            AppOpenAdId = "open",
        };
        using var app = new TestApp(Options(new GeneralAdSettings
        {
            IsTestAds = isTestAds,
            AdmobSettings = new() { Keys = keys, NativePoolSize = 1 },
            ApplovinSettings = new()
            {
                BannerAdUnitId = "banner",
                InterstitialAdUnitId = "inter",
                RewardedAdUnitId = "reward",
                AppOpenAdUnitId = "open",
            },
        }));
        List<string> loads = [];
        // Both networks share one recorder, which keeps what follows the last slash of an id, or
        // the whole id if it has none. Returning null lets the load succeed. It is set before the
        // networks answer so that the first loads are heard.
        app.Host.Max.Script.LoadError = app.Host.Admob.Script.LoadError = (_, unitId) =>
        {
            loads.Add(unitId.Split('/')[^1]);
            return null;
        };

        app.LetAdsAnswer();

        // The whole sequence is compared: four loads by MAX, then five by AdMob. A unit loaded
        // twice would add a word and fail the test.
        Assert.Equal($"banner inter reward open {admobIds}", string.Join(' ', loads));
    }
}
