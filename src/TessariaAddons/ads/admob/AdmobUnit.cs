/*
 * Holds the load state that the ad formats share. A subclass's LoadAd calls TryBeginLoad, and the
 * SDK's answer must lead to EndLoad or OnFailedToLoad, which free the unit for another request. A
 * failure other than no fill calls LoadAd again after a pause.
 */
namespace TessariaAddons.Admob;

/// <summary>How every AdMob unit loads: one request at a time, a pause after a failure, and never again after no fill.</summary>
public abstract class AdmobUnit(string adId, AdmobController admobController, string loadFailurePrefix)
{
    private protected readonly string _adId = adId;
    private protected readonly AdmobController _admobController = admobController;

    /// <summary>
    /// Consecutive failures wait 2, 4, 8 and then 8 seconds each time; a successful load starts the
    /// count anew.
    /// </summary>
    private readonly RequestRetryDelayer _retryDelayer = new(maxRetryAttempt: 3);
    private volatile bool _isLoading;
    private volatile bool _isRecieveNoFill;

    private protected IAdmobSdk Sdk => _admobController.Sdk;

    public abstract void LoadAd();

    private protected bool TryBeginLoad()
    {
        if (string.IsNullOrEmpty(_adId) || !_admobController.IsInitialized || _isLoading || _isRecieveNoFill)
        {
            return false;
        }

        _isLoading = true;
        return true;
    }

    private protected void EndLoad()
    {
        _isLoading = false;
        _retryDelayer.Reset();
    }

    private protected void OnFailedToLoad(AdmobError? error)
    {
        _isLoading = false;
        Log.Info(loadFailurePrefix + error?.Message);
        // A null error does not match the code, so it is retried like any other failure.
        if (error?.Code == AdmobError.NoFillCode)
        {
            _isRecieveNoFill = true;
        }
        else
        {
            RetryAfterPause().Forget();
        }
    }

    private async Task RetryAfterPause()
    {
        await _retryDelayer.Wait();
        Sdk.ExecuteOnMainThread(LoadAd);
    }
}
