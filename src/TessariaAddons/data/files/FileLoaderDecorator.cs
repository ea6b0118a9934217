/*
 * Passes everything through to the wrapped loader except IsLoading and Load, which a subclass
 * defines because it may be busy while the inner loader rests, as in a pause between tries.
 */
namespace TessariaAddons;

/// <summary>A loader around another, whose file and progress it passes on.</summary>
public abstract class FileLoaderDecorator : IFileLoader
{
    private protected readonly IFileLoader _fileLoader;

    protected FileLoaderDecorator(IFileLoader fileLoader)
    {
        _fileLoader = fileLoader;
        // The event is read anew at each report, so later subscribers are served too.
        _fileLoader.OnProgressUpdate += progress => OnProgressUpdate?.Invoke(progress);
    }

    public event Action<float>? OnProgressUpdate;

    public bool IsOverwriteFile
    {
        get => _fileLoader.IsOverwriteFile;
        set => _fileLoader.IsOverwriteFile = value;
    }

    public string PathToFile => _fileLoader.PathToFile;

    public abstract bool IsLoading { get; }

    public bool IsLoaded => _fileLoader.IsLoaded;

    public abstract Task<LoadResult> Load(CancellationToken token);
}
