/*
 * Runs the AdMob and MAX adapters against scripted SDKs and checks their retries, their answers to
 * a show and their banners. Boot starts an app and gives the networks frames to answer their first
 * loads, so a script that should affect those loads has to be set in its arrange callback. AdLoads
 * counts the loads of one format and fails them while it has an error code. Request shows a
 * full-screen ad through AdsController and returns a list that fills as answers arrive.
 */
using static Tests.AdTesting;

namespace Tests;

public class AdapterTests
{
    [Theory]
    [InlineData(AdNetwork.Admob, AdFormat.Banner, "Admob banner ad LoadAdError message is Error 7.")]
    [InlineData(AdNetwork.Admob, AdFormat.Interstitial, "Admob inter ad LoadAdError message is Error 7.")]
    [InlineData(AdNetwork.Admob, AdFormat.Rewarded, "Admob reward ad LoadAdError message is Error 7.")]
    [InlineData(AdNetwork.Admob, AdFormat.AppOpen, "Admob app open ad LoadAdError message is Error 7.")]
    [InlineData(AdNetwork.Admob, AdFormat.Native, "Admob native ad LoadAdError message is Error 7.")]
    [InlineData(AdNetwork.Max, AdFormat.Banner, "Applovin banner ad failed to load: 7")]
    [InlineData(AdNetwork.Max, AdFormat.Interstitial, "Applovin inter failed to load: 7")]
    [InlineData(AdNetwork.Max, AdFormat.Rewarded, "Applovin reward ad failed to load: 7")]
    [InlineData(AdNetwork.Max, AdFormat.AppOpen, "Applovin appOpen failed to load: 7")]
    public void Failed_loads_are_logged_and_retried_after_growing_pauses_of_real_time(AdNetwork network, AdFormat format, string line)
    {
        var loads = new AdLoads(format, errorCode: 7);
        // Watching begins before the first load, so that load already fails and the first pause is
        // running when Boot returns.
        using var app = Boot(Only(network), app => loads.Watch(app.ScriptOf(network)));
        // With game time standing still, only pauses counted in real time can end.
        app.Runtime.Time.Scale = 0;
        // The pause doubles after each failure, up to 8 seconds for AdMob and 64 for MAX. The last
        // value is repeated to show that it no longer grows.
        int[] pauses = network == AdNetwork.Admob ? [2, 4, 8, 8] : [2, 4, 8, 16, 32, 64, 64];

        Array.ForEach(pauses, seconds => loads.AssertNextComesAfter(app, seconds));

        // The first load fails before any pause, so there is one line more than there are pauses:
        // five for AdMob and eight for MAX.
        Assert.Equal(Enumerable.Repeat(line, pauses.Length + 1), app.Log.Infos);
    }

    [Theory]
    [InlineData(AdNetwork.Admob)]
    [InlineData(AdNetwork.Max)]
    public void A_loaded_ad_sets_the_pause_back(AdNetwork network)
    {
        var loads = new AdLoads(AdFormat.Interstitial, errorCode: 7);
        using var app = Boot(Only(network), app => loads.Watch(app.ScriptOf(network)));
        loads.ErrorCode = null;
        loads.AssertNextComesAfter(app, 2);

        // Closing the ad starts the next load, which now fails. Its retry comes after 2 seconds
        // again, where a pause that had kept growing would take 4.
        loads.ErrorCode = 7;
        Request(AdFormat.Interstitial);
        app.CloseAd();

        loads.AssertNextComesAfter(app, 2);
    }

    [Fact]
    public void The_MAX_banner_keeps_its_longer_pause_after_a_success()
    {
        var loads = new AdLoads(AdFormat.Banner, errorCode: 7);
        using var app = Boot(Only(AdNetwork.Max), app => loads.Watch(app.Host.Max.Script));
        loads.ErrorCode = null;
        loads.AssertNextComesAfter(app, 2);

        loads.ErrorCode = 7;
        // A banner has no closing that would start another load, so the test asks for one itself.
        // The pause goes on from 4 seconds although the load before it succeeded.
        AdsController.Instance.ApplovinController.BannerAd.LoadAd();
        app.LetAdsAnswer();

        loads.AssertNextComesAfter(app, 4);
    }

    [Fact]
    public void No_fill_switches_an_AdMob_unit_off_while_MAX_keeps_trying()
    {
        var admob = new AdLoads(AdFormat.Interstitial, AdmobError.NoFillCode);
        var max = new AdLoads(AdFormat.Interstitial, (int)MaxErrorCode.NoFill);
        using var app = Boot(Shipped, app =>
        {
            admob.Watch(app.Host.Admob.Script);
            max.Watch(app.Host.Max.Script);
        });
        Assert.Equal(["Applovin inter failed to load: NoFill", "Admob inter ad LoadAdError message is No fill."], app.Log.Infos);

        app.Wait(600);
        // Even an explicit load must not wake the unit that had no fill, so its count stays at 1.
        // MAX has retried once within the 600 seconds, which makes 2.
        AdsController.Instance.AdmobController.LoadAd();
        app.LetAdsAnswer();

        Assert.Equal((1, 2), (admob.Count, max.Count));
        Assert.Equal([AdsResult.NotReady], Request(AdFormat.Interstitial));
        // Only the unit without fill is switched off; AdMob's rewarded ad is still loaded.
        Assert.True(AdsController.Instance.AdmobController.RewardAd.IsLoaded);
    }

    /// <summary>
    /// Interstitial and app open ads count as watched however soon they are closed. A rewarded ad
    /// needs its reward, which is there after 5 seconds but not after 0, and a reward that comes
    /// only after closing is too late.
    /// </summary>
    [Theory]
    [InlineData(AdFormat.Interstitial, 0, false, AdsResult.Watched)]
    [InlineData(AdFormat.AppOpen, 0, false, AdsResult.Watched)]
    [InlineData(AdFormat.Rewarded, 0, false, AdsResult.NotWatched)]
    [InlineData(AdFormat.Rewarded, 5, false, AdsResult.Watched)]
    [InlineData(AdFormat.Rewarded, 5, true, AdsResult.NotWatched)]
    public void Each_show_is_answered_once_and_followed_by_one_load(
        AdFormat format, int secondsWatched, bool isRewardLate, AdsResult expected)
    {
        foreach (var network in Enum.GetValues<AdNetwork>())
        {
            var loads = new AdLoads(format);
            using var app = Boot(Only(network), app => loads.Watch(app.ScriptOf(network)));
            app.ScriptOf(network).RewardsAfterClosing = isRewardLate;
            // The second round shows the ad that was loaded after the first was closed, so both
            // rounds run in one app and loads are counted from a fresh start.
            foreach (var fromAnotherThread in new[] { false, true })
            {
                app.ScriptOf(network).AnswersFromAnotherThread = fromAnotherThread;
                var loadsBefore = loads.Count;

                var answers = Request(format);
                app.Wait(secondsWatched);
                // While the ad is open there must be no answer yet, not even once the reward has
                // been earned.
                Assert.Empty(answers);
                app.CloseAd();

                Assert.Equal([expected], answers);
                Assert.Equal(loadsBefore + 1, loads.Count);
            }
        }
    }

    [Fact]
    public void AdMob_answers_and_retries_on_the_main_thread_whatever_thread_its_SDK_uses()
    {
        using var app = Boot(Only(AdNetwork.Admob), app => app.Host.Admob.Script.AnswersFromAnotherThread = true);
        List<int> threads = [];
        // Set after Boot, so the first loads have succeeded and only the load after closing and
        // its retry fail.
        app.Host.Admob.Script.LoadError = (_, _) =>
        {
            threads.Add(Environment.CurrentManagedThreadId);
            return 7;
        };

        AdsController.Instance.ShowInterAd(_ => threads.Add(Environment.CurrentManagedThreadId));
        app.CloseAd();
        app.Wait(2);

        // The three entries are the answer to the show, the load after closing and the retry 2
        // seconds later.
        app.RunUntil(() => threads.Count == 3);
        Assert.All(threads, thread => Assert.Equal(Environment.CurrentManagedThreadId, thread));
    }

    [Theory]
    [InlineData(AdFormat.Interstitial, "Applovin inter failed to display: Unspecified")]
    [InlineData(AdFormat.Rewarded, "Rewarded ad failed to display with error code: Unspecified")]
    [InlineData(AdFormat.AppOpen, "Applovin appOpen failed to display: Unspecified")]
    public void A_MAX_ad_that_fails_to_display_is_an_error_and_loads_again_after_a_pause(AdFormat format, string line)
    {
        var loads = new AdLoads(format);
        using var app = Boot(Shipped, app => loads.Watch(app.Host.Max.Script));
        app.Host.Max.Script.FailsToDisplay = true;

        var answers = Request(format);
        app.LetAdsAnswer();

        Assert.Equal([AdsResult.Error], answers);
        // Both networks are switched on here, yet no ad is on the screen: a failed display is
        // answered with an error and not passed on to AdMob.
        Assert.False(app.SeesFullScreenAd);
        Assert.Equal([line], app.Log.Infos);
        loads.AssertNextComesAfter(app, 2);
    }

    [Fact]
    public void An_AdMob_ad_that_fails_to_display_is_an_error_and_loads_again_at_once()
    {
        using var app = Boot(Only(AdNetwork.Admob));
        app.Host.Admob.Script.FailsToDisplay = true;

        var answers = Request(AdFormat.Interstitial);
        app.LetAdsAnswer();

        Assert.Equal([AdsResult.Error], answers);
        // A few frames are enough for the new ad to be there, with no 2 second pause as for MAX.
        Assert.True(AdsController.Instance.AdmobController.InterAd.IsLoaded);
        Assert.Empty(app.Log.Infos);
    }

    [Fact]
    public void An_adapter_without_an_ad_answers_at_once()
    {
        // Made without Boot, so no frame has run and no load has been answered yet. The adapters
        // are then called directly, past AdsController.
        using var app = new TestApp(Options(Shipped));
        List<AdsResult> answers = [];

        AdsController.Instance.ApplovinController.InterAd.ShowAd(answers.Add);
        AdsController.Instance.AdmobController.InterAd.ShowAd(answers.Add);

        Assert.Equal([AdsResult.NotReady, AdsResult.NotReady], answers);
    }

    [Theory]
    [InlineData(AdNetwork.Admob, "AdMob")]
    [InlineData(AdNetwork.Max, "AppLovin MAX")]
    public void A_banner_appears_in_its_strip_after_a_failed_load_and_follows_the_wishes(AdNetwork network, string name)
    {
        var loads = new AdLoads(AdFormat.Banner, errorCode: 7);
        using var app = Boot(Only(network), app => loads.Watch(app.ScriptOf(network)));
        // The app has no page, so any text on the screen would belong to an ad.
        Assert.Empty(app.Texts);

        loads.ErrorCode = null;
        // The retry after the first pause of 2 seconds now succeeds and brings up the banner
        // without a further request.
        app.Wait(2);
        app.LetAdsAnswer();
        Assert.Equal(["Ad", "Placeholder banner", name], app.Texts);
        // Y grows upwards, so this is the distance from the top edge, and the banner's name must
        // lie within one banner height of it.
        Assert.InRange(AppScene.Screen.Size.Y - app.Locate(name).Y, 0, IAdmobSdk.StandardBannerHeight);

        AdsController.Instance.HideBanner();
        app.LetAdsAnswer();
        Assert.Empty(app.Texts);
    }
}
