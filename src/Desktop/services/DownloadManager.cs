/*
 * Runs downloads without making the caller wait, each with its own notification in the tray.
 * Enqueue checks the file name and starts the work, which fetches into a temporary file in the
 * target folder while showing progress. Only a complete, successful response is then moved to its
 * final name. Failures after the name check are logged and shown in the notification, not thrown
 * to the caller.
 */
namespace Desktop;

/// <summary>
/// The empty default for FileName is refused by Enqueue, so a name has to be set before the request
/// is queued.
/// </summary>
internal sealed record DownloadRequest(string Url, string FileName = "", string Title = "", string Description = "");

/// <summary>Downloads into the Downloads folder in the background. It overwrites nothing and leaves no partial file.</summary>
internal sealed class DownloadManager(string folder)
{
    /// <summary>
    /// New temporary files and the clean-up must use the same prefix, or leftovers would not be
    /// recognised.
    /// </summary>
    private const string _temporaryPrefix = ".tessaria-addons-";

    private readonly NotificationTray _tray = new();

    public void RemoveAbandonedFiles() => TemporaryFiles.RemoveAbandoned(folder, recursive: false, _temporaryPrefix);

    public void Enqueue(DownloadRequest request)
    {
        // The name must stay directly inside the folder. The backslash is added because it is a
        // valid name character on some systems.
        if (request.FileName is "" or "." or ".." || request.FileName.IndexOfAny([.. Path.GetInvalidFileNameChars(), '\\']) >= 0)
        {
            throw new JavaException($"java.lang.IllegalArgumentException: '{request.FileName}' is not a plain file name");
        }

        // Nobody awaits this task, so Download has to handle its own exceptions.
        Download(request, _tray.Add(request.Title, request.Description)).Forget();
    }

    private async Task Download(DownloadRequest request, DownloadNotification notification)
    {
        try
        {
            // Sharing a folder with the final file lets the later move be a rename instead of a
            // copy.
            var temporaryPath = TemporaryFiles.NewPathIn(Directory.CreateDirectory(folder).FullName, _temporaryPrefix);
            var transfer = Runtime.Current.Http.Get(request.Url, temporaryPath);
            try
            {
                // The notification is destroyed only with the scene, when the app quits.
                while (!transfer.IsDone && !notification.IsDestroyed)
                {
                    notification.ShowProgress(transfer.Progress);
                    await Task.Yield();
                }

                if (transfer.IsDone)
                {
                    Finish(request, transfer, temporaryPath, notification);
                }
            }
            finally
            {
                // This is reached on every way out, including after success, when the file has
                // already been moved.
                transfer.Abort();
            }
        }
        catch (Exception exception)
        {
            Log.Error($"The download of {request.Url} could not be saved: {exception.Message}");
            notification.ShowFailure("notification.not-saved");
        }
    }

    private void Finish(DownloadRequest request, FileRequest transfer, string temporaryPath, DownloadNotification notification)
    {
        // A file error is thrown before the response is looked at, so that Download reports it as
        // "not saved" and not as a failed connection.
        transfer.ThrowIfFileFailed();
        if (transfer is { ResponseCode: LoadStatus.Ok, Error: null })
        {
            notification.ShowSaved(MoveIntoPlace(temporaryPath, request.FileName));
        }
        else
        {
            Log.Error($"The download of {request.Url} failed: {transfer.ResponseCode} {transfer.Error}");
            notification.ShowFailure(transfer.HasConnectionFailed ? "notification.failed" : "notification.unavailable");
        }
    }

    /// <summary>Takes the first free one of pack.zip, pack-1.zip, pack-2.zip…</summary>
    private string MoveIntoPlace(string temporaryPath, string wantedName)
    {
        for (var number = 0; ; number++)
        {
            // Only the last extension is split off: "pack.tar.gz" becomes "pack.tar-1.gz".
            var name = number == 0 ? wantedName : $"{Path.GetFileNameWithoutExtension(wantedName)}-{number}{Path.GetExtension(wantedName)}";
            var path = Path.Join(folder, name);
            try
            {
                // The move itself finds out whether the name is taken, by a file or a folder. An
                // IOException with nothing at that path has another cause, so it leaves the loop
                // and reaches Download.
                File.Move(temporaryPath, path, overwrite: false);
                return name;
            }
            catch (IOException) when (Path.Exists(path))
            {
                // Taken: try the next.
            }
        }
    }
}
