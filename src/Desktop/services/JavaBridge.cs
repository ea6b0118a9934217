/*
 * Maps Java class, method and field names to desktop services, using Handle objects in place of
 * Java ones. A handle matches each call by method name and argument types, and anything unmatched
 * throws a JavaException worded like the Java error. For a download, the app builds a request from
 * a parsed Uri, refines it through its setters, gets the download service from the activity and
 * enqueues the request there.
 */
namespace Desktop;

/// <summary>Answers the calls that the app makes by name with the desktop's own services.</summary>
internal sealed class JavaBridge(ContentOpener contentOpener, DownloadManager downloads, Toasts toasts) : IJavaBridge
{
    private const string _requestClass = "android.app.DownloadManager$Request";
    private const string _downloadService = "download";
    /// <summary>
    /// This is both the value of DIRECTORY_DOWNLOADS and the only directory that a request accepts,
    /// so the two cannot drift apart.
    /// </summary>
    private const string _downloadsDirectory = "Download";

    /// <summary>
    /// An unknown class fails here, at the lookup, whereas an unknown method fails only when it is
    /// called.
    /// </summary>
    public IJavaHandle FindClass(string className) => className switch
    {
        IJavaBridge.PlayerClassName => new Handle(className) { [IJavaBridge.CurrentActivityField] = Activity() },
        "android.os.Environment" => new Handle(className) { ["DIRECTORY_DOWNLOADS"] = _downloadsDirectory },
        _requestClass => new Handle(className) { ["VISIBILITY_VISIBLE_NOTIFY_COMPLETED"] = 1 },
        "android.net.Uri" => new Handle(className, call => call is ("parse", [string url]) ? new Handle(className) { Value = url } : null),
        "android.widget.Toast" => new Handle(className, call => call is ("makeText", [Handle, string text, int]) ? Toast(text) : null)
        {
            ["LENGTH_SHORT"] = 0,
        },
        "com.brindlemoor.kovel.gameplugin.ContentOpener" => new Handle(
            className, call => call is ("OpenContent", [Handle, string path]) ? Done(() => contentOpener.OpenContent(path)) : null),
        _ => throw new JavaException($"java.lang.ClassNotFoundException: {className}"),
    };

    /// <summary>
    /// The argument must be a handle that carries a string, as the one from Uri.parse does. An
    /// activity handle has no Value and is refused.
    /// </summary>
    public IJavaHandle NewObject(string className, params object[] arguments) =>
        (className, arguments) is (_requestClass, [Handle { Value: string url }])
            ? Request(new DownloadRequest(url))
            : throw new JavaException($"java.lang.NoSuchMethodError: new {className}");

    /// <summary>
    /// Each setter returns a new handle around a changed copy and leaves its receiver alone. Calls
    /// must therefore be chained: after setTitle, only the returned handle has the title.
    /// </summary>
    private static Handle Request(DownloadRequest request) => new(_requestClass, call => call switch
    {
        ("setNotificationVisibility", [int]) => Request(request),
        ("setTitle", [string title]) => Request(request with { Title = title }),
        ("setDescription", [string description]) => Request(request with { Description = description }),
        ("setDestinationInExternalPublicDir", [_downloadsDirectory, string name]) => Request(request with { FileName = name }),
        _ => null,
    })
    {
        // This is how enqueue gets the finished record back out of the handle.
        Value = request,
    };

    /// <summary>
    /// The action runs at once, and what it throws reaches the app. A void call still needs a
    /// handle as its result, because null would mean that the method does not exist.
    /// </summary>
    private static Handle Done(Action action)
    {
        action();
        return new Handle("void");
    }

    private Handle Activity() =>
        new("android.app.Activity", call => call is ("getSystemService", [_downloadService]) ? DownloadService() : null)
        {
            ["DOWNLOAD_SERVICE"] = _downloadService,
        };

    /// <summary>
    /// A handle carrying anything but a DownloadRequest does not match, so enqueueing a Uri gives
    /// NoSuchMethodError.
    /// </summary>
    private Handle DownloadService() => new(
        "android.app.DownloadManager",
        call => call is ("enqueue", [Handle { Value: DownloadRequest request }]) ? Done(() => downloads.Enqueue(request)) : null);

    private Handle Toast(string text) => new("android.widget.Toast", call => call is ("show", []) ? Done(() => toasts.Show(text)) : null);

    /// <param name="answer">Gives null for a call that the class does not have.</param>
    private sealed class Handle(string className, Func<(string Method, object[] Arguments), Handle?>? answer = null) : IJavaHandle
    {
        private readonly Dictionary<string, object> _staticFields = [];

        public object? Value { get; init; }

        public object this[string staticField]
        {
            // Having only an init accessor, fields can be set in an object initializer and are
            // read through GetStatic.
            init => _staticFields[staticField] = value;
        }

        /// <summary>
        /// A handle without an answer function has no methods at all, so each call on it throws.
        /// </summary>
        public object? Call(string method, params object[] arguments) =>
            answer?.Invoke((method, arguments)) ?? throw new JavaException($"java.lang.NoSuchMethodError: {className}.{method}");

        /// <summary>
        /// The type must match exactly as boxed: LENGTH_SHORT is an int, and asking for it as a
        /// long fails like a missing field.
        /// </summary>
        public T GetStatic<T>(string field) => _staticFields.GetValueOrDefault(field) is T value
            ? value
            : throw new JavaException($"java.lang.NoSuchFieldError: {className}.{field}");

        public void Dispose()
        {
            // It holds nothing that needs releasing.
        }
    }
}
