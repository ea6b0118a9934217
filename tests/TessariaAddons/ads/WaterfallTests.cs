/*
 * Checks the order in which ad adapters are used, with fakes in place of networks. Interstitials
 * go to the first adapter that has an ad, app-open requests are limited to one at a time, and for
 * banners the first to load wins. The fakes keep callbacks and calls, so each test decides when an
 * adapter loads or answers.
 */
namespace Tests;

public class WaterfallTests
{
    [Theory]
    [InlineData(true, true, AdsResult.Error)]
    [InlineData(false, true, AdsResult.Watched)]
    [InlineData(false, false, AdsResult.NotReady)]
    public void The_first_adapter_with_an_ad_serves_and_its_failure_is_final(bool isFirstLoaded, bool isSecondLoaded, AdsResult expected)
    {
        var first = new FakeAd { IsLoaded = isFirstLoaded };
        var second = new FakeAd { IsLoaded = isSecondLoaded };
        var waterfall = new InterAdWaterfall();
        waterfall.AddLastToWaterfall(first);
        waterfall.AddLastToWaterfall(second);
        List<AdsResult> answers = [];

        waterfall.ShowAd(answers.Add);
        // Only an adapter that was asked holds a callback, and ?. skips the other. In the first
        // case a single Error therefore proves that the second adapter was not tried after the
        // failure.
        first.Callback?.Invoke(AdsResult.Error);
        second.Callback?.Invoke(AdsResult.Watched);

        Assert.Equal([expected], answers);
    }

    [Fact]
    public void An_app_open_request_is_dropped_only_while_another_waits_for_its_answer()
    {
        var ad = new FakeAd();
        var waterfall = new AppOpenAdWaterfall();
        waterfall.AddLastToWaterfall(ad);
        List<string> answers = [];

        // Nothing is loaded, so this is answered at once and does not block the next request.
        waterfall.ShowAd(result => answers.Add($"first {result}"));
        ad.IsLoaded = true;
        waterfall.ShowAd(result => answers.Add($"second {result}"));
        // Dropped without any answer, because the second still waits. Once that is answered, the
        // fourth goes through.
        waterfall.ShowAd(result => answers.Add($"third {result}"));
        ad.Callback!(AdsResult.Error);
        waterfall.ShowAd(result => answers.Add($"fourth {result}"));
        ad.Callback!(AdsResult.Watched);

        Assert.Equal(["first NotReady", "second Error", "fourth Watched"], answers);
    }

    [Theory]
    [InlineData(true, "show")]
    [InlineData(false, "hide")]
    public void Only_the_banner_that_loads_first_follows_later_wishes(bool isWanted, string atLoad)
    {
        // The names tell the order of loading. The late one is added first, so the place in the
        // waterfall is shown not to matter.
        var late = new FakeBanner();
        var early = new FakeBanner();
        var waterfall = new BannerAdWaterfall();
        waterfall.AddLastToWaterfall(late);
        waterfall.AddLastToWaterfall(early);
        if (!isWanted)
        {
            waterfall.Hide();
        }

        early.Load();
        late.Load();
        waterfall.Hide();
        waterfall.Show();
        // Loading again must pass on no wish a second time, or extra calls would appear in both
        // lists.
        early.Load();
        late.Load();

        Assert.Equal([atLoad, "hide", "show"], early.Calls);
        Assert.Equal([atLoad], late.Calls);
    }

    private sealed class FakeAd : IInterAd, IAppOpenAd
    {
        public bool IsLoaded { get; set; }

        public Action<AdsResult>? Callback { get; private set; }

        public void ShowAd(Action<AdsResult>? callback) => Callback = callback;

        /// <summary>
        /// The waterfall may only ask for ads to be shown, so a call to load fails the test.
        /// </summary>
        public void LoadAd() => Assert.Fail("Adapters load by themselves.");
    }

    private sealed class FakeBanner : IBannerAd
    {
        public event Action<IBannerAd>? OnLoadedEvent;

        public List<string> Calls { get; } = [];

        public void Load() => OnLoadedEvent?.Invoke(this);

        public void Show() => Calls.Add("show");

        public void Hide() => Calls.Add("hide");
    }
}
