/*
 * Builds the four ad units from their ids, and their constructors subscribe them to the SDK's
 * events. No ad is requested until the SDK reports that it has initialised.
 */
namespace TessariaAddons.Applovin;

/// <summary>Owns the four ad units of AppLovin MAX and starts its SDK.</summary>
public sealed class ApplovinController(ApplovinParameters parameters)
{
    public readonly ApplovinParameters Parameters = parameters;
    public readonly BannerAd BannerAd = new(parameters.BannerAdUnitId);
    public readonly InterAd InterAd = new(parameters.InterstitialAdUnitId);
    public readonly RewardAd RewardAd = new(parameters.RewardedAdUnitId);
    public readonly AppOpenAd AppOpenAd = new(parameters.AppOpenAdUnitId);

    public void Initialize()
    {
        var sdk = Ambient.Platform.Max;
        // Subscribed before Initialize, so that the event is heard even if it is raised during
        // that call.
        sdk.Initialized += OnSdkInitialized;
        sdk.SetSdkKey(Parameters.SdkKey);
        sdk.Initialize();
    }

    private void OnSdkInitialized()
    {
        BannerAd.LoadAd();
        InterAd.LoadAd();
        RewardAd.LoadAd();
        AppOpenAd.LoadAd();
    }
}
