namespace TessariaAddons;

public enum AdsResult
{
    /// <summary>The ad was shown and closed, or its reward was earned.</summary>
    Watched = 0,

    /// <summary>A rewarded ad was closed without its reward.</summary>
    NotWatched = 1,

    NotReady = 2,

    /// <summary>The ad failed to display.</summary>
    Error = 3,
}

public interface IBannerAd
{
    event Action<IBannerAd>? OnLoadedEvent;

    void Show();

    void Hide();
}

public interface IFullScreenAd
{
    bool IsLoaded { get; }

    /// <summary>Answers exactly once: at once with <see cref="AdsResult.NotReady"/>, or when the ad is over.</summary>
    void ShowAd(Action<AdsResult>? callback);

    void LoadAd();
}

public interface IInterAd : IFullScreenAd;

public interface IRewardAd : IFullScreenAd;

public interface IAppOpenAd : IFullScreenAd;
