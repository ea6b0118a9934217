namespace TessariaAddons;

/// <summary>Tries again without end, after pauses of real time that double up to <paramref name="maxCooldown"/> seconds.</summary>
public sealed class FileLoaderRestartOnError(IFileLoader fileLoader, int maxCooldown = 32) : FileLoaderDecorator(fileLoader)
{
    private readonly int _maxCooldown = maxCooldown;
    private bool _isLoading;

    public override bool IsLoading => _isLoading;

    /// <summary>A cancellation during a pause is raised, not returned.</summary>
    public override Task<LoadResult> Load(CancellationToken token) =>
        IsLoading ? Task.FromResult(LoadResult.InProgress) : LoadWhileError(token);

    private async Task<LoadResult> LoadWhileError(CancellationToken token)
    {
        _isLoading = true;
        try
        {
            var result = await _fileLoader.Load(token);
            for (var pause = 1; result is not (LoadResult.Success or LoadResult.Cancel); pause = UpCooldown(pause))
            {
                await Task.Delay(TimeSpan.FromSeconds(pause), Runtime.Current.Clock, token);
                result = await _fileLoader.Load(token);
            }

            return result;
        }
        finally
        {
            _isLoading = false;
        }
    }

    private int UpCooldown(int cooldown) => Math.Min(_maxCooldown, 2 * cooldown);
}
