namespace Platform;

/// <summary>What the app needs of AppLovin MAX. Its events are per format, not per ad unit.</summary>
public interface IMaxSdk
{
    event Action? Initialized;

    IMaxBanners Banners { get; }

    IMaxFullScreenAds FullScreenAds(FullScreenFormat format);

    void SetSdkKey(string key);

    void Initialize();
}

public enum MaxErrorCode
{
    Unspecified = -1,
    NoFill = 3,
}

public interface IMaxFullScreenAds
{
    event Action? Loaded;

    event Action<MaxErrorCode>? FailedToLoad;

    event Action<MaxErrorCode>? FailedToDisplay;

    event Action? Hidden;

    /// <summary>Raised for the rewarded format only.</summary>
    event Action<AdReward>? RewardReceived;

    void Load(string unitId);

    bool IsReady(string unitId);

    void Show(string unitId);
}

public interface IMaxBanners
{
    event Action? Loaded;

    event Action<MaxErrorCode>? FailedToLoad;

    /// <summary>Makes the unit's banner, hidden, and starts loading it.</summary>
    void CreateAtTopCenter(string unitId);

    void SetBackgroundColor(string unitId, Color color);

    void Show(string unitId);

    void Hide(string unitId);
}
