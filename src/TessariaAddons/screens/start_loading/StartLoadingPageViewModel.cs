namespace TessariaAddons;

public sealed class StartLoadingPageViewModel(StartLoadingPageModel model) : IDisposable
{
    private readonly StartLoadingPageModel _model = model;
    private readonly CancellationTokenSource _token = new();

    public event Action? OnLoadStart;

    /// <summary>The download fills the first half, the waiting steps the second.</summary>
    public event Action<float>? OnLoadProgress;

    public event Action<LoadResult>? OnLoadEnd;

    public int ExtraDelay
    {
        get => _model.ExtraDelay;
        set => _model.ExtraDelay = value;
    }

    public void Load() => LoadAndAnnounce(_token.Token).QuietOnCancel().Forget();

    public void Dispose() => _token.CancelAndDispose();

    private async Task LoadAndAnnounce(CancellationToken token)
    {
        OnLoadStart?.Invoke();
        var result = await _model.LoadObjectListDB(InvokeOnLoadingProgressObjectListDB, token);
        if (result == LoadResult.Success)
        {
            result = await OpenDatabases();
        }

        if (result == LoadResult.Success)
        {
            await _model.WaitExtraDelay(InvokeOnLoadingProgressExtraDelay, token);
        }

        token.ThrowIfCancellationRequested();
        OnLoadEnd?.Invoke(result);
    }

    private async Task<LoadResult> OpenDatabases()
    {
        try
        {
            await _model.OpenObjectListDB();
            await _model.OpenObjectListSaveDB();
            return LoadResult.Success;
        }
        catch (Exception exception)
        {
            // Closed now, so that a retry can replace the file and open both afresh.
            Log.Exception(exception);
            _model.CloseDatabases();
            return LoadResult.InternalError;
        }
    }

    private void InvokeOnLoadingProgressObjectListDB(float value) => InvokeOnLoadingProgress(0, 0.5f, value);

    private void InvokeOnLoadingProgressExtraDelay(float value) => InvokeOnLoadingProgress(0.5f, 1, value);

    private void InvokeOnLoadingProgress(float min, float max, float value) => OnLoadProgress?.Invoke(((max - min) * value) + min);
}
