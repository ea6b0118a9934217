/*
 * Asks the platform for the consent state, shows the form if one is required, and then runs the
 * caller's callback. The SDK's handlers only raise a flag; OnFrame sees it and makes the call,
 * which moves it to the main thread. Errors are logged and reported but still raise the flag, so
 * they don't hold up the caller.
 */
namespace TessariaAddons;

/// <summary>Runs the consent step and then, whatever its outcome, calls back once on the main thread.</summary>
public sealed class ConsentFormRequester : Component
{
    // Set on the SDK's thread, read once a frame.
    private volatile bool _needInvokeCallback;
    private Action? _callback;

    public void RequestConsent(Action consentCallback)
    {
        _callback = consentCallback;
        Ambient.Platform.Consent.UpdateConsentInformation(new ConsentRequest(TagForUnderAgeOfConsent: false), OnConsentInfoUpdated);
    }

    public void SetDirtyNeedInvokeCallback() => _needInvokeCallback = true;

    protected override void OnFrame()
    {
        if (_needInvokeCallback)
        {
            // Taken and cleared before the call, so the callback may itself request consent again
            // without losing the new one.
            var callback = _callback;
            _callback = null;
            _needInvokeCallback = false;
            callback?.Invoke();
        }
    }

    private void OnConsentInfoUpdated(FormError? formError)
    {
        if (formError is null)
        {
            // The flag stays down here, because the answer must wait until the form step is over.
            Ambient.Platform.Consent.LoadAndShowFormIfRequired(OnConsentFormDissmised);
            return;
        }

        _needInvokeCallback = true;
        Log.Error(formError.Message);
        Ambient.Platform.Analytics.ReportUnhandledException(new InvalidOperationException(formError.Message));
    }

    private void OnConsentFormDissmised(FormError? formError)
    {
        _needInvokeCallback = true;
        if (formError is not null)
        {
            Log.Error(formError.Message);
            Ambient.Platform.Analytics.ReportError(formError.Message, Environment.StackTrace);
        }
    }
}
