/*
 * Tests the two wrappers around a file loader: one retries failures after growing pauses, the
 * other turns a load into events. Both wrap a ScriptedLoader, which answers at once from a fixed
 * list of results and notes the time of each attempt. Moving the test clock therefore decides when
 * a retry happens, and the noted times show how long each pause was.
 */
namespace Tests;

public class LoaderDecoratorTests
{
    /// <summary>
    /// The numbers are attempt times in seconds. Pauses run 1, 2, 4 and so on: with a ceiling of 5
    /// they are 1, 2, 4, 5, 5, 5, 5, which puts the attempts at 0, 1, 3, 7, 12, 17, 22 and 27.
    /// Without an argument the pauses stop growing at 32, so the last attempt moves from 63 to 95.
    /// </summary>
    [Theory]
    [InlineData(null, new[] { 0, 1, 3, 7, 15, 31, 63, 95 })]
    [InlineData(5, new[] { 0, 1, 3, 7, 12, 17, 22, 27 })]
    public void Every_failure_is_retried_after_pauses_that_double_up_to_the_ceiling(int? ceiling, int[] expectedSeconds)
    {
        using var app = new TestApp();
        var inner = new ScriptedLoader(
            LoadResult.InProgress,
            LoadResult.DiskIsFull,
            LoadResult.NoAccess,
            LoadResult.InternalError,
            LoadResult.ConnectionError,
            LoadResult.UnknownError,
            LoadResult.InternalError,
            LoadResult.Success);
        var loader = ceiling is null ? new FileLoaderRestartOnError(inner) : new FileLoaderRestartOnError(inner, ceiling.Value);
        // Game time stands still, so the pauses must follow the clock and not the scaled time.
        app.Runtime.Time.Scale = 0;

        var load = loader.Load(default);
        // The first load is in its pause, and a second call is refused without reaching the inner
        // loader.
        Assert.Equal(LoadResult.InProgress, app.Await(loader.Load(default)));
        // Steps of one second let each retry start its next pause on time; a single large jump
        // would distort the later attempts.
        for (var second = 0; second < 100; second++)
        {
            app.Wait(1);
        }

        Assert.Equal(expectedSeconds, inner.Attempts.Select(time => (int)(time - app.Clock.Start).TotalSeconds));
        Assert.Equal(LoadResult.Success, app.Await(load));
        Assert.False(loader.IsLoading);
    }

    [Fact]
    public void A_cancellation_is_returned_from_a_transfer_but_raised_from_a_pause()
    {
        using var app = new TestApp();
        using var cancellation = new CancellationTokenSource();
        var inner = new ScriptedLoader(LoadResult.Cancel, LoadResult.ConnectionError);
        var loader = new FileLoaderRestartOnError(inner);
        // A Cancel result from the inner loader is passed on and not retried.
        Assert.Equal(LoadResult.Cancel, app.Await(loader.Load(default)));

        var load = loader.Load(cancellation.Token);
        cancellation.Cancel();

        // The second attempt failed and its pause had begun, so the cancellation surfaces as an
        // exception and no third attempt follows.
        Assert.ThrowsAny<OperationCanceledException>(() => app.Await(load));
        Assert.Equal(2, inner.Attempts.Count);
        Assert.False(loader.IsLoading);
    }

    [Fact]
    public void A_load_is_told_as_events_and_a_refused_one_raises_none()
    {
        using var app = new TestApp();
        var inner = new ScriptedLoader(LoadResult.NoAccess, LoadResult.Success);
        var loader = new FileLoaderWithEvents(inner);
        var events = new List<string>();
        loader.OnLoadingStart += () => events.Add("start");
        loader.OnProgressUpdate += _ => events.Add("progress");
        loader.OnSuccessLoadEnd += () => events.Add("success");
        loader.OnLoadEnd += result => events.Add($"end:{result}");

        app.Await(loader.Load(default));
        app.Await(loader.Load(default));
        // The script is used up, so a call that reached the inner loader now would throw.
        inner.IsLoading = true;

        Assert.Equal(LoadResult.InProgress, app.Await(loader.Load(default)));
        Assert.Equal("start progress end:NoAccess start progress success end:Success", string.Join(' ', events));
    }

    /// <summary>Answers at once, so that each pause has begun before the clock is moved.</summary>
    private sealed class ScriptedLoader(params LoadResult[] results) : IFileLoader
    {
        public event Action<float>? OnProgressUpdate;

        public List<DateTimeOffset> Attempts { get; } = [];

        public bool IsOverwriteFile { get; set; }

        public string PathToFile => "";

        public bool IsLoading { get; set; }

        public bool IsLoaded => false;

        public Task<LoadResult> Load(CancellationToken token)
        {
            Attempts.Add(Runtime.Current.Clock.GetUtcNow());
            OnProgressUpdate?.Invoke(0);
            // Takes the result that belongs to this attempt; a call beyond the end of the script
            // throws.
            return Task.FromResult(results[Attempts.Count - 1]);
        }
    }
}
