namespace Platform;

/// <summary>Its handlers may be called on any thread, with the error or with null.</summary>
public interface IConsentSdk
{
    void UpdateConsentInformation(ConsentRequest request, Action<FormError?> onUpdated);

    /// <summary>Calls back when the form has been dismissed, or at once when none is required.</summary>
    void LoadAndShowFormIfRequired(Action<FormError?> onDismissed);
}

public sealed record ConsentRequest(bool TagForUnderAgeOfConsent);

public sealed record FormError(string Message);
