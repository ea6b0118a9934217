using SkiaSharp;

namespace Engine;

/// <summary>
/// One run of the engine. Its host, a window or a test, feeds it input and time and gives it a canvas to draw on.
/// The thread that makes it is the main thread.
/// </summary>
public sealed class Runtime : IDisposable
{
    private const int _windDownFrames = 3;
    private static readonly AsyncLocal<Runtime?> _current = new();

    private readonly SynchronizationContext? _outerContext = SynchronizationContext.Current;
    private readonly Painter _painter;
    private readonly Contacts _contacts = new();
    private int _drawnVersion = -1;

    public Runtime(RuntimeOptions options)
    {
        _current.Value = this;
        SynchronizationContext.SetSynchronizationContext(MainThread);

        DataFolder = options.DataFolder;
        Clock = options.Clock;
        LogSink = options.LogSink;
        Screen = options.Screen;
        Scene = new Scene(this);
        Input = new Input(Scene);
        Localization = new Localization(options.Locales, options.SystemLanguages, Path.Join(DataFolder, "language"));
        Http = new HttpFileClient(Clock);
        Pictures = new PictureCache(new Decoders(options.LowerThreadPriority));
        _painter = new Painter(Screen);
    }

    /// <summary>The run that the calling code belongs to. It follows awaits and tasks, so runs can exist side by side.</summary>
    public static Runtime Current => _current.Value ?? throw new InvalidOperationException("No runtime is running here.");

    public string DataFolder { get; }

    /// <summary>Wall-clock time, which no time scale stops.</summary>
    public TimeProvider Clock { get; }

    public Screen Screen { get; }

    public MainThread MainThread { get; } = new();

    public GameTime Time { get; } = new();

    public Scene Scene { get; }

    public Input Input { get; }

    public Localization Localization { get; }

    public HttpFileClient Http { get; }

    public PictureCache Pictures { get; }

    public bool IsQuitRequested { get; private set; }

    public bool NeedsRedraw => _drawnVersion != Scene.Version;

    internal ILogSink LogSink { get; }

    public void Quit() => IsQuitRequested = true;

    /// <summary>Runs one frame that stands for <paramref name="elapsedSeconds"/> of real time.</summary>
    public void Frame(float elapsedSeconds)
    {
        MainThread.BeginFrame();
        Time.BeginFrame(elapsedSeconds);
        Pictures.StartDecoding();
        Input.Dispatch();
        Scene.Settle();
        MainThread.RunDue();
        Scene.RunFrameCallbacks();
        Time.AdvanceTweens();
        Scene.RunAfterFrameCallbacks();
        Scene.RemoveDestroyed();
        _contacts.Step(Scene);
        Input.UpdateHover();
    }

    /// <summary>Draws the scene over the whole screen, at <paramref name="pixelsPerUnit"/>.</summary>
    public void Draw(SKCanvas canvas, float pixelsPerUnit)
    {
        Scene.PixelsPerUnit = pixelsPerUnit;
        _drawnVersion = Scene.Version;
        Pictures.BeginDrawing();
        _painter.Paint(canvas, pixelsPerUnit, Scene.Placements);
    }

    /// <summary>Destroys every object, then gives what they cancelled a few frames to notice and clean up.</summary>
    public void EndScene()
    {
        foreach (var root in Scene.Root.Children)
        {
            root.Destroy();
        }

        Scene.RemoveDestroyed();
        for (var i = 0; i < _windDownFrames; i++)
        {
            MainThread.BeginFrame();
            MainThread.RunDue();
        }
    }

    public void Dispose()
    {
        EndScene();
        Http.Dispose();
        Pictures.Decoders.Dispose();
        _painter.Dispose();
        SynchronizationContext.SetSynchronizationContext(_outerContext);
    }
}
