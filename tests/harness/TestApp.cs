using System.Diagnostics;
using Microsoft.Extensions.Time.Testing;
using SkiaSharp;

namespace Tests;

/// <summary>
/// The whole app without a window, on the real renderer, with its own server, data folder and clock. It must be made
/// and used on one thread, inside a test method that does not await.
/// </summary>
public sealed partial class TestApp : IDisposable
{
    public const float FrameSeconds = 1f / 60;

    // Only there so that a test that can never go on fails instead of hanging.
    private static readonly TimeSpan _patience = TimeSpan.FromSeconds(60);

    private readonly TempFolder _folder = new();
    private SKBitmap _screen = new((int)AppScene.Screen.Size.X, (int)AppScene.Screen.Size.Y);
    private SKCanvas _canvas;
    private bool _hasQuit;

    /// <summary>Boots the engine, the platform and the scene's services, but opens no page.</summary>
    public TestApp(TestOptions? options = null)
    {
        options ??= new TestOptions();
        _canvas = new SKCanvas(_screen);
        DataFolder = Directory.CreateDirectory(options.DataFolder ?? _folder["data"]).FullName;
        if (options.HasConsented)
        {
            File.WriteAllText(Path.Join(DataFolder, "consent"), "accepted");
        }

        var settings = new DesktopSettings
        {
            Server = Server.Address,
            StartUpDelaySeconds = 0,
            DownloadsFolder = DownloadsFolder,
            HostGame = Recorder("game"),
            Ads = options.Ads ? new AppSettings().Ads : new GeneralAdSettings(),
        };
        Host = new DesktopApp(new Surroundings(DataFolder, options.Settings(settings), Log)
        {
            Clock = Clock,
            SystemLanguages = options.SystemLanguages,
            Browser = options.Browser ?? Recorder("browser"),
            CopyToClipboard = text => (Clipboard = text) is not null,
        });
        Server.ServeCatalogue([12, 3]);
        options.Arrange?.Invoke(this);
    }

    public DesktopApp Host { get; }

    public Runtime Runtime => Host.Runtime;

    public TestServer Server { get; } = new();

    public TestLog Log { get; } = new();

    /// <summary>The wall clock. Frames do not move it; <see cref="Wait"/> does.</summary>
    public FakeTimeProvider Clock { get; } = new();

    public string DataFolder { get; }

    public string DownloadsFolder => _folder["Downloads"];

    public string? Clipboard { get; private set; }

    /// <summary>The paths that real child processes standing in for the game were given.</summary>
    public string[] HandedToGame => Recorded("game");

    public string[] OpenedInBrowser => Recorded("browser");

    public float PixelsPerUnit { get; private set; } = 1;

    /// <summary>As drawn after the last frame. The point counts pixels, which are units until the screen is resized.</summary>
    public SKColor PixelAt(Vector2 point) => _screen.GetPixel((int)point.X, _screen.Height - 1 - (int)point.Y);

    public string[] CachedFiles(string pattern = "*") => TempFolder.FilesIn(Path.Join(DataFolder, "FillData", "v1"), pattern);

    public T Resolve<T>()
        where T : notnull => Host.Scene.Container.Resolve<T>();

    /// <summary>Injects a tree and puts it on a canvas of its own above the pages, then runs a frame.</summary>
    public SceneObject Show(SceneObject tree)
    {
        Host.Scene.Container.AddToScene(new SceneObject("Test canvas").With(new Canvas { SortingOrder = 1 }).Holding(tree));
        Frame();
        return tree;
    }

    /// <summary>Runs one frame, and draws if anything has changed.</summary>
    public void Frame(float seconds = FrameSeconds)
    {
        Runtime.Frame(seconds);
        if (Runtime.NeedsRedraw)
        {
            Runtime.Draw(_canvas, PixelsPerUnit);
        }
    }

    public void Resize(float pixelsPerUnit)
    {
        _canvas.Dispose();
        _screen.Dispose();
        PixelsPerUnit = pixelsPerUnit;
        var size = AppScene.Screen.Size * pixelsPerUnit;
        _screen = new SKBitmap((int)size.X, (int)size.Y);
        _canvas = new SKCanvas(_screen);
        Runtime.Draw(_canvas, pixelsPerUnit);
    }

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Frame();
        }
    }

    /// <summary>Lets every slide and fade finish.</summary>
    public void FinishTransitions()
    {
        Frame();
        Frame(seconds: 0.6f);
    }

    /// <summary>Moves the wall clock and runs the few frames that what was waiting for it needs.</summary>
    public void Wait(double seconds)
    {
        Clock.Advance(TimeSpan.FromSeconds(seconds));
        Frames(4);
    }

    /// <summary>Runs frames while workers, the server or child processes get on with it.</summary>
    public void RunUntil(Func<bool> condition)
    {
        var start = Stopwatch.GetTimestamp();
        while (!condition())
        {
            if (Stopwatch.GetElapsedTime(start) > _patience)
            {
                Assert.Fail($"It never happened. On screen: {string.Join(" | ", Texts)}. Errors: {string.Join(" | ", Log.TakeErrors())}");
            }

            Frame();
            Thread.Sleep(1);
        }
    }

#pragma warning disable RS0030 // The task has completed by then, so nothing blocks.
    /// <summary>Runs frames until the task has ended, and ends as it did.</summary>
    public void Await(Task task)
    {
        RunUntil(() => task.IsCompleted);
        task.GetAwaiter().GetResult();
    }

    public T Await<T>(Task<T> task)
    {
        Await((Task)task);
        return task.Result;
    }
#pragma warning restore RS0030

    /// <summary>Ends the app as closing its window would, and keeps its files to look at.</summary>
    public void Quit()
    {
        if (!_hasQuit)
        {
            _hasQuit = true;
            Host.Dispose();
        }
    }

    public void Dispose()
    {
        // What exiting cancels is logged by some widgets, and is no fault of the test.
        try
        {
            Log.AssertNoErrors();
        }
        finally
        {
            Quit();
            Server.Dispose();
            _canvas.Dispose();
            _screen.Dispose();
            _folder.Dispose();
        }
    }

    private string[] Recorder(string name) => ["/bin/sh", "-c", "printf '%s\\n' \"$1\" >> \"$0\"", _folder[name]];

    private string[] Recorded(string name) => File.Exists(_folder[name]) ? File.ReadAllLines(_folder[name]) : [];
}
