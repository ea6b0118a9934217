/*
 * Loads pictures from real files and checks the sprite or texture that results, the limits on what
 * is accepted, and cancellation at an awkward moment. Load and NewFile write given bytes to a
 * random name in the application's data folder and read them back through the loader. The
 * cancellation test swaps in its own synchronization context to hold the step between the worker
 * and the main thread.
 */
using SkiaSharp;

namespace Tests;

public class SpriteLoaderTests
{
    [Fact]
    public void A_sprite_covers_its_whole_picture_around_the_centre()
    {
        using var app = new TestApp();

        var sprite = app.Await(Load(app, TestCatalogue.Png(256, 128, SKColors.Red)));

        Assert.Equal((new Rect(0, 0, 256, 128), new Vector2(0.5f), 100), (sprite.Rect, sprite.Pivot, sprite.PixelsPerUnit));
    }

    [Fact]
    public void What_is_no_picture_or_over_64_megapixels_fails_with_an_ordinary_error()
    {
        using var app = new TestApp();

        // 8000 x 8000 is exactly 64,000,000 pixels and still passes; one more row gives 64,008,000
        // and fails below.
        Assert.Equal(8000, app.Await(Load(app, Gif(8000, 8000))).Texture.Height);
        // An empty file, a text and an oversized picture all have to end in the same exception
        // type.
        Assert.All(
            [[], "<html>Not found</html>"u8.ToArray(), Gif(8000, 8001)],
            (byte[] file) => Assert.Throws<InvalidDataException>(() => app.Await(Load(app, file))));
    }

    [Fact]
    public void A_load_cancelled_before_the_main_thread_has_its_result_gives_no_texture()
    {
        using var app = new TestApp();
        using var cancellation = new CancellationTokenSource();
        var path = NewFile(app, TestCatalogue.Picture);
        var handOver = new HeldContext();
        // Set before the load starts, because an await captures the context that is current at
        // that moment.
        SynchronizationContext.SetSynchronizationContext(handOver);
        Task load;
        do
        {
            // A worker that is very quick leaves nothing to hand over.
            load = SpriteLoader.LoadTextureFromFile(path, cancellation.Token);
        }
        while (load.IsCompleted);
        // The application's own context returns before anything is awaited, so that its frames can
        // run continuations again.
        SynchronizationContext.SetSynchronizationContext(app.Runtime.MainThread);
        var resume = app.Await(handOver.Posted.Task);

        // The worker is done but the main thread has not resumed, so the loader has to look at the
        // token once more after the hand-over.
        cancellation.Cancel();
        resume();

        Assert.ThrowsAny<OperationCanceledException>(() => app.Await(load));
    }

    private static Task<Sprite> Load(TestApp app, byte[] file) => SpriteLoader.LoadSpriteFromFile(NewFile(app, file), default);

    private static string NewFile(TestApp app, byte[] content)
    {
        var path = Path.Join(app.DataFolder, Path.GetRandomFileName());
        File.WriteAllBytes(path, content);
        return path;
    }

    /// <summary>One pixel on a canvas of any size.</summary>
    private static byte[] Gif(ushort width, ushort height) =>
    [
        .. "GIF89a"u8, .. BitConverter.GetBytes(width), .. BitConverter.GetBytes(height),
        .. Convert.FromHexString("800000000000FFFFFF2C00000000010001000002024401003B"),
    ];

    /// <summary>Holds back what a worker hands to the main thread.</summary>
    private sealed class HeldContext : SynchronizationContext
    {
        public TaskCompletionSource<Action> Posted { get; } = new();

        /// <summary>
        /// Stores the continuation without running it. A second post would throw, since the source
        /// accepts one result.
        /// </summary>
        public override void Post(SendOrPostCallback d, object? state) => Posted.SetResult(() => d(state));
    }
}
