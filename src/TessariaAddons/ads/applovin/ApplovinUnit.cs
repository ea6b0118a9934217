namespace TessariaAddons.Applovin;

/// <summary>How every AppLovin MAX unit loads: one request at a time, and again after a pause whatever the failure.</summary>
public abstract class ApplovinUnit(string adId, string loadFailurePrefix)
{
    private protected readonly string _adId = adId;
    private protected readonly RequestRetryDelayer _retryDeleyer = new(maxRetryAttempt: 6);
    private protected volatile bool _isLoading;

    private protected bool HasId => !string.IsNullOrEmpty(_adId);

    public void LoadAd()
    {
        if (HasId && !_isLoading)
        {
            _isLoading = true;
            RequestAd();
        }
    }

    private protected abstract void RequestAd();

    private protected void OnFailedToLoad(MaxErrorCode errorInfo)
    {
        _isLoading = false;
        Log.Info(loadFailurePrefix + errorInfo);
        RetryAfterPause().Forget();
    }

    private protected async Task RetryAfterPause()
    {
        await _retryDeleyer.Wait();
        LoadAd();
    }
}
