/*
 * Raises events around a load of the wrapped loader: the start, then success if there was one,
 * then the end with whatever result came back.
 */
namespace TessariaAddons;

public sealed class FileLoaderWithEvents(IFileLoader fileLoader) : FileLoaderDecorator(fileLoader)
{
    public event Action? OnLoadingStart;

    public event Action<LoadResult>? OnLoadEnd;

    public event Action? OnSuccessLoadEnd;

    public override bool IsLoading => _fileLoader.IsLoading;

    public override async Task<LoadResult> Load(CancellationToken token)
    {
        if (IsLoading)
        {
            return LoadResult.InProgress;
        }

        OnLoadingStart?.Invoke();
        // An exception from here, such as a cancellation during a retry pause, skips both end
        // events.
        var result = await _fileLoader.Load(token);
        if (result == LoadResult.Success)
        {
            OnSuccessLoadEnd?.Invoke();
        }

        OnLoadEnd?.Invoke(result);
        return result;
    }
}
