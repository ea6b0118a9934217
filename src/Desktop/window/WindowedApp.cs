/*
 * Connects a native window to the app and drives both from one loop. The constructor builds the
 * app from the settings and the system's facilities and starts its scene. Run then calls Frame at
 * the display's pace: it drains the window's events into the app's input, advances the runtime and
 * draws only if the window or the runtime asks for it. Handle keeps the stale and minimised flags
 * that decide this.
 */
using System.Diagnostics;
using SDL;
using static SDL.SDL3;

namespace Desktop;

/// <summary>The app in a window: it turns the window's events into input, and draws when something has changed.</summary>
public sealed class WindowedApp : IDisposable
{
    // After a stall, animations go on from where they were instead of jumping to their end.
    private const float _longestFrameSeconds = 0.1f;
    /// <summary>
    /// In nanoseconds, as SDL's event timestamps are: 15 milliseconds.
    /// </summary>
    private const ulong _echoNanoseconds = 15_000_000;

    private readonly Window _window;
    /// <summary>
    /// Set from the start, so that the first frame draws even if nothing has changed.
    /// </summary>
    private bool _isStale = true;
    private bool _isMinimised;
    private ulong _lastPressTime;

    public WindowedApp(Window window, string dataFolder, DesktopSettings settings)
    {
        _window = window;
        // An empty setting means no choice was made: the user's own downloads folder is taken, or
        // the default if SDL knows none.
        if (settings.DownloadsFolder.Length == 0)
        {
            settings = settings with { DownloadsFolder = Window.DownloadsFolder ?? SystemDefaults.DownloadsFolder };
        }

        App = new DesktopApp(new Surroundings(dataFolder, settings, new ConsoleLog())
        {
            SystemLanguages = Window.SystemLanguages(),
            Browser = SystemDefaults.Browser,
            CopyToClipboard = Window.CopyToClipboard,
        });
        App.Scene.Start();
        App.Runtime.MainThread.Post(() => _window.SetIcon(Icons.AppIcon));
    }

    public DesktopApp App { get; }

    private Input Input => App.Runtime.Input;

    /// <summary>The fonts load on another thread meanwhile.</summary>
    public static Window OpenWindow()
    {
        _ = Task.Run(() => TextShaper.WarmUp(Theme.Display.Style, Theme.Body.Style));
        return new Window(Strings.AppName, AppScene.Screen.Size);
    }

    /// <summary>Runs a frame for each refresh of the display, until the app quits or is told to stop.</summary>
    public void Run(CancellationToken stop)
    {
        // Read once, so a later change of display does not alter the pace.
        var interval = TimeSpan.FromSeconds(1 / _window.RefreshRate);
        var previous = Stopwatch.GetTimestamp();
        while (!App.Runtime.IsQuitRequested && !stop.IsCancellationRequested)
        {
            var start = Stopwatch.GetTimestamp();
            // Measured from start to start, so the time slept counts as elapsed too.
            Frame((float)Stopwatch.GetElapsedTime(previous, start).TotalSeconds);
            previous = start;
            // Sleeps for what is left of the interval: at 60 Hz, a frame that took 5 ms waits
            // about 11.7 ms. A late frame gives a negative rest, which must become zero before the
            // cast to an unsigned number.
            SDL_DelayNS((ulong)Math.Max(0, (interval - Stopwatch.GetElapsedTime(start)).TotalNanoseconds));
        }
    }

    /// <summary>Tells whether it drew.</summary>
    public unsafe bool Frame(float elapsedSeconds)
    {
        // The queue is emptied before the runtime advances, so input takes effect in this very
        // frame.
        for (SDL_Event next; SDL_PollEvent(&next);)
        {
            Handle(next);
        }

        App.Runtime.Frame(Math.Min(elapsedSeconds, _longestFrameSeconds));
        _window.ShowHand(Input.IsOverClickable);
        // While minimised, the runtime still advances but nothing is drawn, and the stale flag
        // stays set for the return.
        if (_isMinimised || !(_isStale || App.Runtime.NeedsRedraw))
        {
            return false;
        }

        _isStale = false;
        _window.Present(App.Runtime.Draw, Theme.Ground);
        App.Runtime.Pictures.StartDecoding();
        return true;
    }

    /// <summary>
    /// Only the app is disposed of; the window was passed in and stays with the caller.
    /// </summary>
    public void Dispose() => App.Dispose();

    private void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                App.Runtime.Quit();
                break;
            // The window's picture has to be renewed here even though nothing in the scene
            // changed.
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                _isStale = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED
                or SDL_EventType.SDL_EVENT_WINDOW_RESTORED
                or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                _isMinimised = e.Type == SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED;
                // Restoring or maximising also clears the minimised flag, and the picture is drawn
                // anew.
                _isStale = true;
                App.SetMinimised(_isMinimised);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE:
                Input.LeaveScreen();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Input.MovePointer(_window.ToContent(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN:
                Press(e.button);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Input.ReleasePointer();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Input.TurnWheel(new Vector2(e.wheel.x, e.wheel.y));
                break;
            // A held key repeats its event; only the first press counts as going back.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when e.key.key == SDL_Keycode.SDLK_ESCAPE && !e.key.repeat:
                Input.PressBack();
                break;
        }
    }

    private void Press(in SDL_MouseButtonEvent e)
    {
        // Under some window managers a very quick click arrives twice, far closer together than a finger could manage.
        if (e.timestamp - _lastPressTime < _echoNanoseconds)
        {
            return;
        }

        _lastPressTime = e.timestamp;
        if (e.Button == SDLButton.SDL_BUTTON_LEFT)
        {
            // The pointer is moved first, so that the press lands where it happened even if no
            // motion event came before it.
            Input.MovePointer(_window.ToContent(e.x, e.y));
            Input.PressPointer();
        }
        else if (e.Button == SDLButton.SDL_BUTTON_X1)
        {
            Input.PressBack();
        }
    }
}
