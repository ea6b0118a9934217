/*
 * Turns the response code and error text of one transfer into a LoadResult. A whole file is a
 * success and a 404 an internal error. Code 0 or 200 with an error text is judged by the first
 * known phrase in that text, and whatever is left is unknown. Getting the result may log and send
 * reports, so ask once per transfer.
 */
namespace TessariaAddons;

/// <summary>What one transfer gave.</summary>
public readonly struct LoadStatus(long responseCode, string? error, string urlToFile)
{
    public const long Ok = 200;
    private const long _noResponse = 0;
    private const long _notFound = 404;

    // In the order in which they are tried.
    private static readonly (string Text, LoadResult Result, bool ReportsEvent)[] _knownErrors =
    [
        ("Request aborted", LoadResult.Cancel, false),
        ("Cannot resolve destination host", LoadResult.ConnectionError, true),
        ("Cannot connect to destination host", LoadResult.ConnectionError, true),
        ("Failed to receive data", LoadResult.ConnectionError, true),
        ("Received no data in response", LoadResult.ConnectionError, true),
        ("SSL CA certificate error", LoadResult.InternalError, false),
        ("Unable to complete SSL connection", LoadResult.InternalError, false),
        ("502 HTTP/1.1 502 Bad Gateway", LoadResult.InternalError, true),
        ("Request timeout", LoadResult.ConnectionError, true),
    ];

    public readonly long ResponseCode = responseCode;
    public readonly string? Error = error;
    public readonly string UrlToFile = urlToFile;

    /// <summary>
    /// Only 200 will do: a 206 with part of a file fails this even without an error text.
    /// </summary>
    public bool IsWholeFile => ResponseCode == Ok && string.IsNullOrEmpty(Error);

    /// <summary>Also sends the analytics reports that belong to the result.</summary>
    public LoadResult GetLoadResult()
    {
        if (IsWholeFile)
        {
            return LoadResult.Success;
        }

        // A transfer that breaks after a good header has failed on the network, just as one that got no answer.
        if (ResponseCode is _noResponse or Ok && !string.IsNullOrEmpty(Error))
        {
            return GetNetworkResult(Error);
        }

        if (ResponseCode == _notFound)
        {
            return LoadResult.InternalError;
        }

        // Codes such as 500 end here, and so does code 0 without an error text.
        ReportError();
        return LoadResult.UnknownError;
    }

    private LoadResult GetNetworkResult(string errorText)
    {
        // The first match returns, so the order of the table decides when a text holds two
        // phrases. The search minds case and looks anywhere in the text: one that holds only
        // "Request timeout" passes eight entries, then sends the event and gives ConnectionError.
        foreach (var (_, result, reportsEvent) in _knownErrors.Where(known => errorText.Contains(known.Text)))
        {
            if (reportsEvent)
            {
                ReportEvent();
            }

            return result;
        }

        // A text that matches no phrase is sent both as an error and as an event.
        ReportError();
        ReportEvent();
        return LoadResult.UnknownError;
    }

    private void ReportEvent()
    {
        var parameters = new Dictionary<string, string?> { ["Error"] = Error, ["UrlToFile"] = UrlToFile };
        Ambient.Platform.Analytics.ReportEvent("Connection error", parameters);
        // Error is not null here, as GetLoadResult checks it before it takes the path to this
        // method.
        Log.Info(Error!);
    }

    private void ReportError()
    {
        // A null error leaves its place empty, so code 500 gives "500", two spaces and the
        // address.
        var message = FormattableString.Invariant($"{ResponseCode} {Error} {UrlToFile}");
        Log.Error(message);
        Ambient.Platform.Analytics.ReportError(message, "");
    }
}
