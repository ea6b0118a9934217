/*
 * Creates the units with a reference to itself, through which they reach the SDK and check
 * IsInitialized. Initialize starts the SDK; its completion sets the flag and then requests the
 * first load of every unit on the main thread.
 */
namespace TessariaAddons.Admob;

/// <summary>Owns AdMob's five ad units and starts its SDK.</summary>
public sealed class AdmobController
{
    public readonly AdmobParameters Parameters;
    public readonly BannerAd BannerAd;
    public readonly InterAd InterAd;
    public readonly RewardAd RewardAd;
    public readonly NativeAdController NativeAdController;
    public readonly AppOpenAdController AppOpenAd;

    public AdmobController(AdmobParameters parameters, bool isTest)
    {
        // Test mode replaces all the configured ids, so a format left empty there is switched on
        // too.
        var keys = isTest ? AdmobKeys.TestKeys : parameters.Keys;
        Parameters = parameters;
        BannerAd = new BannerAd(keys.BannerAdId, this);
        InterAd = new InterAd(keys.InterstitialAdId, this);
        RewardAd = new RewardAd(keys.RewardedAdId, this);
        NativeAdController = new NativeAdController(keys.NativeAdId, this);
        AppOpenAd = new AppOpenAdController(keys.AppOpenAdId, this);
    }

    public bool IsInitialized { get; private set; }

    /// <summary>
    /// Set by an initializer, which runs before the constructor's body, so the units can already
    /// use it while they are being built.
    /// </summary>
    internal IAdmobSdk Sdk { get; } = Ambient.Platform.Admob;

    public void Initialize() => Sdk.Initialize(OnInitializationComplete);

    public void LoadAd()
    {
        AppOpenAd.LoadAd();
        BannerAd.LoadAd();
        InterAd.LoadAd();
        RewardAd.LoadAd();
        NativeAdController.LoadAd();
    }

    private void OnInitializationComplete()
    {
        // Must be set before LoadAd runs, since the units refuse to load without it.
        IsInitialized = true;
        Sdk.ExecuteOnMainThread(LoadAd);
    }
}
