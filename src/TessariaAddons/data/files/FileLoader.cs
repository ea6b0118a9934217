/*
 * Turns a file key into a file under the save folder. Load turns away a call while busy, checks
 * the key, answers at once if the file is there, and otherwise leaves the transfer to the raw
 * loader. The status or exception of that transfer is then mapped to a LoadResult. The catalogue's
 * key passes only while IsOverwriteFile is set, so set that flag before using Load or IsLoaded.
 */
using System.Net;

namespace TessariaAddons;

/// <summary>Fetches one file by its key into the data folder, which is also the cache. Failures become results.</summary>
public class FileLoader : IFileLoader
{
    private const string _catalogueKey = $"{FillFilePathes.AddonsFolderName}/{FillFileNames.ObjectsListDataBaseFileName}";

    private readonly string _fileKey;
    private readonly string _pathToFile;
    private readonly WebRequestRawLoader _rawLoader = new();

    public FileLoader(string fileKey)
    {
        _fileKey = fileKey;
        // Join, unlike Combine, does not let a key that starts with a slash replace the folder.
        _pathToFile = Path.Join(FillFilePathes.PathToSaveData, fileKey);
        _rawLoader.OnProgressUpdate += progress => OnProgressUpdate?.Invoke(progress);
    }

    public event Action<float>? OnProgressUpdate;

    public bool IsOverwriteFile { get; set; }

    public string PathToFile => _pathToFile;

    public bool IsLoading => _rawLoader.IsLoading;

    /// <summary>
    /// The key is tested without CheckKey, so merely asking logs no refusal.
    /// </summary>
    public bool IsLoaded => (IsForCatalogue || FillFilePathes.NamesDownloadedFile(_fileKey)) && File.Exists(_pathToFile);

    // Only the start-up page overwrites, so a key out of the catalogue cannot pass for the catalogue's own.
    private bool IsForCatalogue => IsOverwriteFile && _fileKey == _catalogueKey;

    public async Task<LoadResult> Load(CancellationToken token)
    {
        if (IsLoading)
        {
            return LoadResult.InProgress;
        }

        // CheckKey refuses the catalogue's own name, hence the exemption in front of it.
        if (!IsForCatalogue && !FillFilePathes.CheckKey(_fileKey))
        {
            return LoadResult.InternalError;
        }

        // With a file present and no overwriting, the network is not touched.
        return File.Exists(_pathToFile) && !IsOverwriteFile ? LoadResult.Success : await LoadWithTryCatch(token);
    }

    private static LoadResult ResultOf(Exception failure)
    {
        // The arms are tried from the top, so the exception's type decides before the tests for
        // access and disk space. A TaskCanceledException counts as Cancel, being derived from
        // OperationCanceledException.
        var result = failure switch
        {
            OperationCanceledException => LoadResult.Cancel,
            HttpRequestException or WebException => LoadResult.ConnectionError,
            FileNotFoundException or ArgumentException or PathTooLongException or UriFormatException => LoadResult.InternalError,
            _ when failure.IsAccessDenied() => LoadResult.NoAccess,
            _ when failure.IsDiskFull() || failure.Message.Contains("Disk full.") => LoadResult.DiskIsFull,
            _ => LoadResult.UnknownError,
        };

        // Only an unforeseen failure is reported; a cancellation or a full disk is not even logged
        // here.
        if (result == LoadResult.UnknownError)
        {
            failure.LogAndReport();
        }
        else if (result is not (LoadResult.Cancel or LoadResult.DiskIsFull))
        {
            Log.Exception(failure);
        }

        return result;
    }

    private async Task<LoadResult> LoadWithTryCatch(CancellationToken token)
    {
        try
        {
            // It is awaited inside the try, because a failure in a task that was merely handed
            // back would miss the catch.
            var status = await _rawLoader.Load(FillFilePathes.AddressOf(_fileKey), PathToFile, IsOverwriteFile, token);
            return status.GetLoadResult();
        }
        catch (Exception exception)
        {
            return ResultOf(exception);
        }
    }
}

/// <summary>The loader for the keys that the catalogue uses.</summary>
public sealed class FillFileLoader(string fileKey) : FileLoader($"{FillFilePathes.AddonsFolderName}/{fileKey}");
