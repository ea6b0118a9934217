namespace TessariaAddons;

/// <summary>The first adapter that has an ad serves the request. If it fails, no other is tried.</summary>
public abstract class FullScreenAdWaterfall<TAd>
    where TAd : class, IFullScreenAd
{
    private readonly LinkedList<TAd> _ads = new();

    public bool IsLoaded => GetLoadedAd() is not null;

    public void AddLastToWaterfall(TAd ad) => _ads.AddLast(ad);

    public TAd? GetLoadedAd() => _ads.FirstOrDefault(ad => ad.IsLoaded);

    public virtual void ShowAd(Action<AdsResult>? callback)
    {
        if (GetLoadedAd() is { } ad)
        {
            ad.ShowAd(callback);
        }
        else
        {
            callback?.Invoke(AdsResult.NotReady);
        }
    }
}

public sealed class InterAdWaterfall : FullScreenAdWaterfall<IInterAd>;

public sealed class RewardAdWaterfall : FullScreenAdWaterfall<IRewardAd>;

public sealed class AppOpenAdWaterfall : FullScreenAdWaterfall<IAppOpenAd>
{
    private bool _isAppOpenClosed = true;

    /// <summary>While one show waits for its answer, a further request gets none.</summary>
    public override void ShowAd(Action<AdsResult>? callback)
    {
        if (_isAppOpenClosed)
        {
            _isAppOpenClosed = !IsLoaded;
            base.ShowAd(callback + OnAnswered);
        }
    }

    private void OnAnswered(AdsResult result) => _isAppOpenClosed = true;
}
