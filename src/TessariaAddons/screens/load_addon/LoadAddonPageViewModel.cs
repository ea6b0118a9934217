/*
 * Runs the model's download for the page and reports it through start, progress and end events. A
 * failure thrown while loading is logged and announced as InternalError, while a cancellation ends
 * the run without OnLoadEnd.
 */
namespace TessariaAddons;

/// <summary>Once stopped or disposed it raises nothing more.</summary>
public sealed class LoadAddonPageViewModel : AddonViewModel<LoadAddonPageModel>
{
    public LoadAddonPageViewModel(LoadAddonPageModel model)
        : base(model) => model.OnAddonLoadProgress += progress => OnLoadProgress?.Invoke(progress);

    public event Action? OnLoadStart;

    public event Action<float>? OnLoadProgress;

    public event Action<LoadResult>? OnLoadEnd;

    public void LoadAddon() => LoadAndAnnounce(_cts.Token).QuietOnCancel().Forget();

    public void StopLoading() => _cts.Cancel();

    public AddonOpenResult OpenAddon() => _model.OpenAddon();

    private async Task LoadAndAnnounce(CancellationToken token)
    {
        OnLoadStart?.Invoke();
        // Stands if LoadAddon throws, so the page still gets its end event and can offer a retry.
        var result = LoadResult.InternalError;
        try
        {
            result = await _model.LoadAddon(token);
        }
        catch (Exception exception) when (exception is not OperationCanceledException)
        {
            // The addon's key could not be read.
            Log.Exception(exception);
        }

        // A load may also return a result after the token was cancelled; throwing here keeps that
        // result from being announced.
        token.ThrowIfCancellationRequested();
        OnLoadEnd?.Invoke(result);
    }
}
