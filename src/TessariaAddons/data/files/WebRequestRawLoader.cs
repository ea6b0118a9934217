namespace TessariaAddons;

/// <summary>One GET into one file. The body goes to a temporary file, so the target is whole or absent.</summary>
public sealed class WebRequestRawLoader
{
    private float _preventProgress = -1;

    /// <summary>At most once a frame, and only when the value has changed.</summary>
    public event Action<float>? OnProgressUpdate;

    public bool IsLoading { get; private set; }

    public async Task<LoadStatus> Load(string urlToDownloadFrom, string filePathToWrite, bool overwriteFile, CancellationToken token)
    {
        if (overwriteFile)
        {
            DeleteIfPresent(filePathToWrite);
        }

        if (File.Exists(filePathToWrite))
        {
            return new LoadStatus(LoadStatus.Ok, null, urlToDownloadFrom);
        }

        var folder = Path.GetDirectoryName(Path.GetFullPath(filePathToWrite))!;
        var temporaryPath = TemporaryFiles.NewPathIn(folder);
        try
        {
            Directory.CreateDirectory(folder);
            using var request = await LoadInternal(urlToDownloadFrom, temporaryPath, token);
            request.ThrowIfFileFailed();
            var status = new LoadStatus(request.ResponseCode, request.Error, urlToDownloadFrom);

            // Another loader of the same key may have been faster; its copy stays.
            if (status.IsWholeFile && !File.Exists(filePathToWrite))
            {
                // A run that was killed could not remove its empty folders.
                DeleteIfWithoutFiles(filePathToWrite);
                File.Move(temporaryPath, filePathToWrite);
            }

            return status;
        }
        finally
        {
            DeleteIfPresent(temporaryPath);
            if (!File.Exists(filePathToWrite))
            {
                DeleteEmptyFolders(folder);
            }
        }
    }

    private static void DeleteIfPresent(string path)
    {
        if (File.Exists(path))
        {
            File.Delete(path);
        }
    }

    // An empty folder would block the key of the same name. From the cache downwards, as the deeper ones may not exist.
    private static void DeleteEmptyFolders(string innermost)
    {
        var folder = FillFilePathes.PathToDownloadedFiles;
        var names = Path.GetRelativePath(folder, innermost).Split(Path.DirectorySeparatorChar);
        foreach (var name in names.TakeWhile(name => name is not ("." or "..") && Directory.Exists(folder)))
        {
            folder = Path.Join(folder, name);
            DeleteIfWithoutFiles(folder);
        }
    }

    private static void DeleteIfWithoutFiles(string folder)
    {
        if (Directory.Exists(folder) && !Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories).Any())
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private async Task<FileRequest> LoadInternal(string urlToDownloadFrom, string filePathToWrite, CancellationToken token)
    {
        IsLoading = true;
        FileRequest? request = null;
        try
        {
            request = Runtime.Current.Http.Get(urlToDownloadFrom, filePathToWrite);
            while (!request.IsDone)
            {
                InvokeOnProgressUpdateIfProgressChanged(request.Progress);
                await Task.Yield();
                token.ThrowIfCancellationRequested();
            }

            return request;
        }
        catch
        {
            request?.Abort();
            throw;
        }
        finally
        {
            IsLoading = false;
            _preventProgress = -1;
        }
    }

    private void InvokeOnProgressUpdateIfProgressChanged(float progress)
    {
        if (!Floats.Approximately(progress, _preventProgress))
        {
            OnProgressUpdate?.Invoke(progress);
            _preventProgress = progress;
        }
    }
}
