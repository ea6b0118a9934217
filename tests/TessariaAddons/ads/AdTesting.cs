namespace Tests;

public enum AdNetwork
{
    Admob,
    Max,
}

internal static class AdTesting
{
    // Consent, the networks' start and a load each take a frame or two, and wait for nothing else.
    private const int _framesToSettle = 10;

    public static GeneralAdSettings Shipped { get; } = new AppSettings().Ads;

    /// <summary>The shipped settings with the other network's unit ids left empty, and no cool-down.</summary>
    public static GeneralAdSettings Only(AdNetwork network) => network == AdNetwork.Admob
        ? Shipped with { AdCoolDown = 0, ApplovinSettings = new() }
        : Shipped with { AdCoolDown = 0, IsTestAds = false };

    public static TestOptions Options(GeneralAdSettings ads, Action<TestApp>? arrange = null) =>
        new() { Settings = settings => settings with { Ads = ads }, Arrange = arrange };

    /// <summary>An app with no page, whose networks have answered their first loads.</summary>
    public static TestApp Boot(GeneralAdSettings ads, Action<TestApp>? arrange = null)
    {
        var app = new TestApp(Options(ads, arrange));
        app.LetAdsAnswer();
        return app;
    }

    /// <summary>Asks for a full-screen ad. The list collects every answer, also those to come.</summary>
    public static List<AdsResult> Request(AdFormat format)
    {
        var ads = AdsController.Instance;
        Action<Action<AdsResult>> show = format switch
        {
            AdFormat.Interstitial => ads.ShowInterAd,
            AdFormat.Rewarded => ads.ShowRewardAd,
            _ => ads.ShowAppOpenAd,
        };
        List<AdsResult> answers = [];
        show(answers.Add);
        return answers;
    }

    extension(TestApp app)
    {
        public bool SeesFullScreenAd => app.Sees("Close ad");

        /// <summary>The pieces of the native ads that have been clicked.</summary>
        public IEnumerable<string> AdClicks => app.Log.Infos
            .Where(line => line.StartsWith("Native ad clicked: ", StringComparison.Ordinal))
            .Select(line => line.Split(": ")[1]);

        public AdScript ScriptOf(AdNetwork network) => network == AdNetwork.Admob ? app.Host.Admob.Script : app.Host.Max.Script;

        public void LetAdsAnswer() => app.Frames(_framesToSettle);

        public void CloseAd()
        {
            Assert.True(app.SeesFullScreenAd);
            app.Tap("Close ad");
            app.LetAdsAnswer();
        }
    }
}

/// <summary>Counts the loads of one format, and fails them while it has an error code.</summary>
internal sealed class AdLoads(AdFormat format, int? errorCode = null)
{
    public int? ErrorCode { get; set; } = errorCode;

    public int Count { get; private set; }

    public void Watch(AdScript script) => script.LoadError = (asked, _) =>
    {
        if (asked != format)
        {
            return null;
        }

        Count++;
        return ErrorCode;
    };

    public void AssertNextComesAfter(TestApp app, int seconds)
    {
        var before = Count;
        app.Wait(seconds - 0.125);
        Assert.Equal(before, Count);
        app.Wait(0.125);
        Assert.Equal(before + 1, Count);
    }
}
