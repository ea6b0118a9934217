namespace TessariaAddons;

public sealed record GeneralAdSettings
{
    /// <summary>AdMob uses the network's sample unit ids.</summary>
    public bool IsTestAds { get; init; }

    /// <summary>Seconds without a full-screen ad after one has been watched.</summary>
    public float AdCoolDown { get; init; } = 5;

    public ApplovinParameters ApplovinSettings { get; init; } = new();

    public AdmobParameters AdmobSettings { get; init; } = new();

    public GameAdsParameters GameAdsSettings { get; init; } = new();
}

public sealed record AdmobParameters
{
    public AdmobKeys Keys { get; init; } = new();

    /// <summary>A native ad is loaded only while fewer than this wait for a container.</summary>
    public int NativePoolSize { get; init; }

    /// <summary>A mask of the layers whose colliders switch a native ad's click areas off.</summary>
    public int NativeDisablerLayer { get; init; }
}

/// <summary>An empty unit id switches its format off.</summary>
public sealed record AdmobKeys
{
    public static readonly AdmobKeys TestKeys = new()
    {
        BannerAdId = "ca-app-pub-3940256099942544/6300978111",
        InterstitialAdId = "ca-app-pub-3940256099942544/1033173712",
        RewardedAdId = "ca-app-pub-3940256099942544/5224354917",
        NativeAdId = "ca-app-pub-3940256099942544/2247696110",
        AppOpenAdId = "ca-app-pub-3940256099942544/9257395921",
    };

    public string BannerAdId { get; init; } = "";

    public string InterstitialAdId { get; init; } = "";

    public string RewardedAdId { get; init; } = "";

    public string NativeAdId { get; init; } = "";

    public string AppOpenAdId { get; init; } = "";
}

/// <summary>An empty unit id switches its format off. Not a record, whose text form would show the key.</summary>
public sealed class ApplovinParameters
{
    public string SdkKey { get; init; } = "";

    public string BannerAdUnitId { get; init; } = "";

    public string InterstitialAdUnitId { get; init; } = "";

    public string RewardedAdUnitId { get; init; } = "";

    public string AppOpenAdUnitId { get; init; } = "";
}

public sealed record GameAdsParameters
{
    public string GameId { get; init; } = "";
}
