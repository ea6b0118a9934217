/*
 * Runs the start-up sequence and reports it by events: download the catalogue, open and check it,
 * open the favourites, then wait the extra steps. LoadDatabases turns every outcome but
 * cancellation into a LoadResult and keeps the reason in Failure, which is set before OnLoadEnd is
 * raised. Listeners must subscribe before Load, and a load may be repeated after a failure.
 * Dispose cancels the token that all loads share, after which no end is announced.
 */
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

    /// <summary>Why the last load that failed did so.</summary>
    public StartUpFailure Failure { get; private set; }

    /// <summary>
    /// Fire and forget: the caller learns the outcome from the events, and a cancelled load ends
    /// silently.
    /// </summary>
    public void Load() => LoadAndAnnounce(_token.Token).QuietOnCancel().Forget();

    public void Dispose() => _token.CancelAndDispose();

    /// <summary>
    /// For a download that reported its failure without throwing. Results with no arm of their own,
    /// InternalError among them, count as a missing catalogue.
    /// </summary>
    private static StartUpFailure FailureOf(LoadResult result) => result switch
    {
        LoadResult.ConnectionError => StartUpFailure.NoConnection,
        LoadResult.DiskIsFull => StartUpFailure.DiskIsFull,
        LoadResult.NoAccess => StartUpFailure.NoAccess,
        _ => StartUpFailure.NoCatalogue,
    };

    /// <summary>
    /// The order matters: a StartUpException already carries its reason, so it is taken before the
    /// general tests. Damaged favourites thus stay DamagedFavourites, while an InvalidDataException
    /// from the catalogue's table check ends as NoCatalogue.
    /// </summary>
    private static StartUpFailure FailureOf(Exception exception) => exception switch
    {
        StartUpException known => known.Failure,
        _ when exception.IsDiskFull() => StartUpFailure.DiskIsFull,
        _ when exception.IsAccessDenied() => StartUpFailure.NoAccess,
        _ => StartUpFailure.NoCatalogue,
    };

    private async Task LoadAndAnnounce(CancellationToken token)
    {
        OnLoadStart?.Invoke();
        var result = await LoadDatabases(token);
        if (result == LoadResult.Success)
        {
            // Only a success waits; a failure is announced at once.
            await _model.WaitExtraDelay(InvokeOnLoadingProgressExtraDelay, token);
        }

        // Opening the databases takes no token, and with no waiting steps nothing else would
        // notice a cancellation. This check keeps OnLoadEnd from reaching a page that is already
        // destroyed.
        token.ThrowIfCancellationRequested();
        OnLoadEnd?.Invoke(result);
    }

    private async Task<LoadResult> LoadDatabases(CancellationToken token)
    {
        try
        {
            var result = await _model.LoadObjectListDB(InvokeOnLoadingProgressObjectListDB, token);
            if (result != LoadResult.Success)
            {
                // Neither database is open at this point, so there is nothing to close before a
                // retry.
                Failure = FailureOf(result);
                return result;
            }

            await _model.OpenObjectListDB();
            await _model.OpenObjectListSaveDB();
            return LoadResult.Success;
        }
        catch (Exception exception)
        {
            // Quitting closes the databases under a check that is still running.
            token.ThrowIfCancellationRequested();
            Log.Exception(exception);
            Failure = FailureOf(exception);

            // Closed now, so that a retry can replace the file and open both afresh.
            _model.CloseDatabases();
            // Tells the page only that the load failed. The text it shows comes from Failure.
            return LoadResult.InternalError;
        }
    }

    /// <summary>
    /// A download at 0.4 puts the bar at 0.2.
    /// </summary>
    private void InvokeOnLoadingProgressObjectListDB(float value) => InvokeOnLoadingProgress(0, 0.5f, value);

    /// <summary>
    /// With five waiting steps, the second reports 0.4, and the bar stands at 0.5 * 0.4 + 0.5 =
    /// 0.7.
    /// </summary>
    private void InvokeOnLoadingProgressExtraDelay(float value) => InvokeOnLoadingProgress(0.5f, 1, value);

    /// <summary>
    /// Maps a value from 0 to 1 onto the stretch between min and max, so each phase can report its
    /// own progress without knowing about the other.
    /// </summary>
    private void InvokeOnLoadingProgress(float min, float max, float value) => OnLoadProgress?.Invoke(((max - min) * value) + min);
}
