namespace Platform;

/// <summary>What the app needs of AdMob. Every callback and event may arrive on the SDK's own thread.</summary>
public interface IAdmobSdk
{
    /// <summary>In units of 1/160 inch.</summary>
    const float StandardBannerHeight = 50;

    event Action<AppState>? AppStateChanged;

    void Initialize(Action onComplete);

    /// <summary>Runs the action on the main thread, in a later frame.</summary>
    void ExecuteOnMainThread(Action action);

    void Load(FullScreenFormat format, string unitId, Action<IAdmobFullScreenAd?, AdmobError?> onResult);

    /// <summary>A banner of the standard size at the top of the screen. It shows once loaded, unless hidden.</summary>
    IAdmobBannerView CreateTopBannerView(string unitId);

    INativeAdLoader CreateNativeAdLoader(string unitId);
}

public enum AppState
{
    Background = 0,
    Foreground = 1,
}

public enum FullScreenFormat
{
    Interstitial,
    Rewarded,
    AppOpen,
}

public sealed record AdmobError(int Code, string Message)
{
    public const int NoFillCode = 3;
}

public sealed record AdReward(string Label, int Amount);

public interface IAdmobFullScreenAd
{
    event Action? Closed;

    event Action<AdmobError>? FailedToDisplay;

    bool CanShow { get; }

    void Show(Action<AdReward>? onRewardEarned);

    void Destroy();
}

public interface IAdmobBannerView
{
    event Action? Loaded;

    event Action<AdmobError>? FailedToLoad;

    void Load();

    void Show();

    void Hide();

    void Destroy();
}
