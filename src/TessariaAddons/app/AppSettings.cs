/*
 * Holds the app's defaults as a record whose properties are set only at creation, so a variant is
 * made with an initialiser or a with expression. Ambient passes the chosen instance on to the rest
 * of the app.
 */
namespace TessariaAddons;

/// <summary>The app's settings, with the values it is shipped with.</summary>
public record AppSettings
{
    /// <summary>The file server's base address.</summary>
    public string Server { get; init; } = "";

    public int StartUpDelaySeconds { get; init; } = 1;

    public string StoreAddress { get; init; } = "https://store.example.com";

    public string DeveloperName { get; init; } = "Example Studio";

    /// <summary>
    /// The disabler layer is a bit mask, not a layer number: 1 &lt;&lt; 8 gives 256, and the click
    /// guard tests it against 1 shifted by a collider's layer.
    /// </summary>
    public GeneralAdSettings Ads { get; init; } = new()
    {
        IsTestAds = true,
        AdCoolDown = 60,
        AdmobSettings = new() { NativePoolSize = 1, NativeDisablerLayer = 1 << Layers.AdCover },
        ApplovinSettings = new()
        {
            SdkKey = "placeholder-sdk-key",
            BannerAdUnitId = "placeholder-banner",
            InterstitialAdUnitId = "placeholder-interstitial",
            RewardedAdUnitId = "placeholder-rewarded",
            AppOpenAdUnitId = "placeholder-app-open",
        },
    };
}
