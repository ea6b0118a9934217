namespace Platform;

/// <summary>May be called from any thread.</summary>
public interface IAnalytics
{
    void ReportEvent(string name, IReadOnlyDictionary<string, string?> parameters);

    void ReportError(string message, string stackTrace);

    void ReportUnhandledException(Exception exception);
}
