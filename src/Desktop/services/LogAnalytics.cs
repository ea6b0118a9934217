/*
 * Turns analytics calls into information lines in the log, errors and exceptions included.
 */
namespace Desktop;

/// <summary>Writes events and reports to the log. Nothing leaves the machine.</summary>
internal sealed class LogAnalytics : IAnalytics
{
    public void ReportEvent(string name, IReadOnlyDictionary<string, string?> parameters) =>
        Log.Info($"Analytics event: {name} ({string.Join(", ", parameters.Select(pair => $"{pair.Key} = {pair.Value}"))})");

    /// <summary>
    /// With an empty stack trace the line would end in a space, which the trim removes.
    /// </summary>
    public void ReportError(string message, string stackTrace) => Log.Info($"Analytics error: {message} {stackTrace}".TrimEnd());

    public void ReportUnhandledException(Exception exception) => Log.Info($"Analytics exception: {exception.Message}");
}
