namespace TessariaAddons;

/// <summary>Queues a download with the system's download manager, and does not follow it.</summary>
public static class NativeFileLoader
{
    private const string _requestClassName = "android.app.DownloadManager$Request";
    private const string _uriClassName = "android.net.Uri";

    // A failure at the first use is kept, and raised again at every later one.
    private static readonly RunLocal<Lazy<Handles>> _handles = new(() => new(() => new Handles(Ambient.Platform.Java)));

    /// <summary>The file is named as the address ends, but with a '#' as it was before it went into the address.</summary>
    public static void Load(string url) =>
        _handles.Value.Value.Enqueue(url, fileName: url[(url.LastIndexOf('/') + 1)..].Replace("%23", "#"));

    private sealed class Handles
    {
        private readonly IJavaHandle _uriClass;
        private readonly IJavaHandle _requestClass;
        private readonly int _visibilityConst;
        private readonly string _directoryDownloads;
        private readonly IJavaHandle _downloadManager;

        public Handles(IJavaBridge java)
        {
            _uriClass = java.FindClass(_uriClassName);
            _requestClass = java.FindClass(_requestClassName);
            _visibilityConst = _requestClass.GetStatic<int>("VISIBILITY_VISIBLE_NOTIFY_COMPLETED");
            using var environment = java.FindClass("android.os.Environment");
            _directoryDownloads = environment.GetStatic<string>("DIRECTORY_DOWNLOADS");
            using var activity = java.GetCurrentActivity();
            _downloadManager = activity.Call<IJavaHandle>("getSystemService", activity.GetStatic<string>("DOWNLOAD_SERVICE"));
        }

        public void Enqueue(string url, string fileName)
        {
            var uri = _uriClass.Call<IJavaHandle>("parse", url);
            var request = Ambient.Platform.Java.NewObject(_requestClassName, uri)
                .Call<IJavaHandle>("setNotificationVisibility", _visibilityConst)
                .Call<IJavaHandle>("setTitle", fileName)
                .Call<IJavaHandle>("setDescription", "Downloading")
                .Call<IJavaHandle>("setDestinationInExternalPublicDir", _directoryDownloads, fileName);
            _downloadManager.Call("enqueue", request);
        }
    }
}
