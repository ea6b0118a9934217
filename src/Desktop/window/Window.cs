/*
 * Opens a resizable SDL window and lets a caller paint its content there through Skia. The
 * constructor starts SDL's video, picks a size that suits the display and creates the window;
 * Dispose undoes this. Present and ToContent both rely on Fit, so drawing and pointer positions
 * agree on where the content lies. CanvasOn keeps a Skia surface over SDL's pixel memory from
 * frame to frame and replaces it when that memory changes.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Desktop;

/// <summary>
/// Besides a failed start, an unsupported pixel format raises this, so it can also come out of
/// Present.
/// </summary>
public sealed class NoDisplayException(string reason) : Exception($"No display is available for the window ({reason}).");

/// <summary>The native window. Skia draws on the CPU, straight into its surface.</summary>
public sealed unsafe class Window : IDisposable
{
    private const int _frameAllowance = 48;
    private const int _iconSize = 128;

    private readonly Vector2 _design;
    private readonly SDL_Window* _window;
    private readonly SDL_Cursor* _hand;
    /// <summary>
    /// The Skia surface with the address and size of the SDL pixels it was made for. The pixels
    /// belong to SDL; only the Skia surface is disposed of here.
    /// </summary>
    private (nint Pixels, int Width, int Height, SKSurface Surface)? _target;
    private bool _showsHand;

    /// <param name="design">The size of its content at scale 1, whose proportions it keeps.</param>
    public Window(string title, Vector2 design)
    {
        // The order matters: InitialScale divides by the design size and asks SDL about displays,
        // which needs video to be running.
        _design = design;
        StartVideo();
        var size = Vector2.Round(design * InitialScale());
        _window = SDL_CreateWindow(
            title, (int)size.X, (int)size.Y, SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        if (_window is null)
        {
            throw new NoDisplayException(SDL_GetError() ?? "");
        }

        SDL_SetWindowMinimumSize(_window, (int)design.X / 3, (int)design.Y / 3);
        // Equal lower and upper limits lock the proportions while the user resizes.
        SDL_SetWindowAspectRatio(_window, design.X / design.Y, design.X / design.Y);
        _hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
    }

    public static string? DownloadsFolder => SDL_GetUserFolder(SDL_Folder.SDL_FOLDER_DOWNLOADS);

    /// <summary>
    /// An unknown rate, or one below 30, counts as 60, so callers can divide by it.
    /// </summary>
    public float RefreshRate =>
        SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(_window)) is var mode && mode is not null && mode->refresh_rate >= 30
            ? mode->refresh_rate
            : 60;

    public static List<string> SystemLanguages()
    {
        using var locales = SDL_GetPreferredLocales();
        var languages = new List<string>();
        // When SDL returns no list, the comparison with null is false and the result is empty.
        for (var i = 0; i < locales?.Count; i++)
        {
            languages.Add(PtrToStringUTF8(locales[i].language) ?? "");
        }

        return languages;
    }

    public static bool CopyToClipboard(string text) => SDL_SetClipboardText(text);

    public void SetIcon(Texture icon)
    {
        using var bitmap = new SKBitmap(_iconSize, _iconSize, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        var scale = (float)_iconSize / icon.Width;
        canvas.Clear();
        canvas.Scale(scale);
        icon.Render(canvas, scale);
        // The SDL surface only borrows the bitmap's pixels, so the bitmap has to live until the
        // surface is destroyed. SDL names the format by the bits of a 32-bit number and Skia by
        // the bytes in memory, so on little-endian machines ARGB8888 and Bgra8888 are the same
        // layout.
        var surface = SDL_CreateSurfaceFrom(
            _iconSize, _iconSize, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(_window, surface);
        SDL_DestroySurface(surface);
    }

    public void ShowHand(bool showsHand)
    {
        // Callers may ask on every frame; SDL hears of it only when the answer changes.
        if (_showsHand != showsHand)
        {
            _showsHand = showsHand;
            SDL_SetCursor(showsHand ? _hand : SDL_GetDefaultCursor());
        }
    }

    /// <summary>From the window's coordinates to those of its content, where y points up.</summary>
    public Vector2 ToContent(float x, float y)
    {
        // Mouse events use window coordinates, which differ from pixels on a dense display, hence
        // the window's size here and the surface's in Present. With a design of 360 by 640 in a
        // window of 720 by 1400, the scale is 2 and the corner (0, 60), so the point (360, 260)
        // becomes (180, 100) and, with y turned upwards, (180, 540).
        int width, height;
        SDL_GetWindowSize(_window, &width, &height);
        var (corner, scale) = Fit(width, height);
        var point = (new Vector2(x, y) - corner) / scale;
        return point with { Y = _design.Y - point.Y };
    }

    /// <summary>Has the content drawn, at so many pixels to its unit, and shows it.</summary>
    public void Present(Action<SKCanvas, float> draw, Color margins)
    {
        var surface = SDL_GetWindowSurface(_window);
        if (surface is null)
        {
            return;
        }

        var canvas = CanvasOn(surface);
        var (corner, scale) = Fit(surface->w, surface->h);
        // Without margins the clear is skipped, and the drawing itself has to cover the old
        // pixels.
        if (_design * scale != new Vector2(surface->w, surface->h))
        {
            canvas.Clear(new SKColor(margins.Red, margins.Green, margins.Blue));
        }

        // The canvas is reused, so without the reset each frame's translation would add to the
        // last. The scale is not applied here but passed on to the drawing.
        canvas.ResetMatrix();
        canvas.Translate(corner.X, corner.Y);
        draw(canvas, scale);
        SDL_UpdateWindowSurface(_window);
    }

    public void Dispose()
    {
        // The Skia surface goes before the window that owns its pixels, and SDL itself goes last.
        _target?.Surface.Dispose();
        SDL_DestroyCursor(_hand);
        SDL_DestroyWindow(_window);
        SDL_Quit();
    }

    private static void StartVideo()
    {
        // SDL reads these hints as it starts or later, so they are set before SDL_Init. They leave
        // the process's signals alone, let the screensaver run, and make the click that focuses
        // the window count as a click in it too.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
        {
            // Looking for Wayland where there is none takes time and prints an error.
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        }

        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw new NoDisplayException(SDL_GetError() ?? "");
        }

        switch (SDL_GetCurrentVideoDriver())
        {
            // SDL can start with these drivers although there is no desktop to show a window on,
            // so they are treated as a failure.
            case "offscreen" or "dummy" or "evdev":
                SDL_Quit();
                throw new NoDisplayException("no window system is running");
            case "x11":
                // Shared memory is several times cheaper here than a detour through OpenGL.
                SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
                break;
        }
    }

    private float InitialScale()
    {
        // Takes the display's content scale, at least 1, unless the window would not fit. With a
        // design of 360 by 640, a content scale of 2 and 1920 by 1040 usable, 1040 less 48 leaves
        // 992, and 992 / 640 gives 1.55. The mask rounds an odd height down to an even one.
        var display = SDL_GetPrimaryDisplay();
        var wanted = Math.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect room;
        return SDL_GetDisplayUsableBounds(display, &room) && room.h > 2 * _frameAllowance
            ? Math.Min(wanted, Fit(room.w, (room.h - _frameAllowance) & ~1).Scale)
            : wanted;
    }

    // A window manager may ignore the proportions; the content is then centred between margins.
    private (Vector2 Corner, float Scale) Fit(int width, int height)
    {
        // The tighter direction sets the scale, so the content is never cut off; the other
        // direction gets the margins.
        var scale = Math.Min(width / _design.X, height / _design.Y);
        return (Vector2.Round((new Vector2(width, height) - (_design * scale)) / 2), scale);
    }

    private SKCanvas CanvasOn(SDL_Surface* surface)
    {
        // SDL may supply other pixel memory, for example after a resize, and drawing through the
        // old address would then write to memory no longer in use.
        if (_target is not { } target || (target.Pixels, target.Width, target.Height) != (surface->pixels, surface->w, surface->h))
        {
            _target?.Surface.Dispose();
            var colorType = surface->format switch
            {
                SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888 => SKColorType.Bgra8888,
                SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888 => SKColorType.Rgba8888,
                SDL_PixelFormat.SDL_PIXELFORMAT_RGB565 => SKColorType.Rgb565,
                var other => throw new NoDisplayException($"its pixel format {other} is not supported"),
            };
            var info = new SKImageInfo(surface->w, surface->h, colorType, SKAlphaType.Premul);
            _target = target = (surface->pixels, surface->w, surface->h, SKSurface.Create(info, surface->pixels, surface->pitch));
        }

        return target.Surface.Canvas;
    }
}
