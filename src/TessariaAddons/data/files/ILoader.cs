namespace TessariaAddons;

public enum LoadResult
{
    /// <summary>The loader was busy, and nothing was started.</summary>
    InProgress = 0,
    Success = 1,
    Cancel = 2,
    DiskIsFull = 3,
    NoAccess = 4,
    InternalError = 5,
    ConnectionError = 6,
    UnknownError = 7,
}

public interface ILoader
{
    /// <summary>From 0 to 1.</summary>
    event Action<float>? OnProgressUpdate;

    bool IsLoading { get; }

    bool IsLoaded { get; }

    Task<LoadResult> Load(CancellationToken token);
}

public interface IFileLoader : ILoader
{
    /// <summary>When true, a file that is already there is deleted and downloaded again.</summary>
    bool IsOverwriteFile { get; set; }

    string PathToFile { get; }
}
