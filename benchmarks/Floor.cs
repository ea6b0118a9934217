/*
 * Opens a plain SDL window, draws cards into its pixels with Skia and reports the CPU share and
 * frame times as lines on standard output. Run draws one frame without pictures, loads them,
 * scrolls to warm up and only then measures. Draw and Scroll share the offset and the picture
 * array, so each call continues where the last one stopped.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Benchmarks;

/// <summary>The least that such a window can cost: SDL and Skia alone, scrolling four picture cards.</summary>
internal static unsafe class Floor
{
    private const int _width = 432;
    private const int _height = 864;
    private const int _cardStep = 296;

    public static void Run(string picturesFolder)
    {
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO);
        var window = SDL_CreateWindow("Floor", _width, _height, 0);
        var target = SDL_GetWindowSurface(window);
        // Skia draws straight into the window surface's own memory, so size, colour type and pitch
        // must match it.
        using var surface = SKSurface.Create(
            new SKImageInfo(_width, _height, SKColorType.Bgra8888, SKAlphaType.Premul), target->pixels, target->pitch);
        using var paint = new SKPaint { IsAntialias = true };
        using var font = new SKFont(SKTypeface.FromFamilyName("Inter"), 16);
        // Four nulls still make Draw paint four cards, only without images.
        var pictures = new SKImage?[4];
        var offset = 0;

        // The app's first frame has no picture to decode either.
        Draw();
        pictures = Array.ConvertAll(Directory.GetFiles(picturesFolder), Load);

        // These times are dropped, so the measured run starts warm.
        Scroll(frames: 120);
        List<double> times = [];
        Pacer.Tell("cpu", Pacer.CpuDuring(() => times = Scroll(frames: 600)));
        Pacer.Tell("median", times.Percentile(50));
        Pacer.Tell("p99", times.Percentile(99));

        // The collection expression runs all frames at once; a bare Select would draw nothing
        // until read.
        List<double> Scroll(int frames) => [.. Enumerable.Range(0, frames).Select(_ => Pacer.Frame(Draw))];

        void Draw()
        {
            SDL_PumpEvents();
            // The offset returns to 0 after 296 / 8 = 37 frames.
            offset = (offset + 8) % _cardStep;
            surface.Canvas.Clear(new SKColor(0x0E, 0x11, 0x18));
            foreach (var (index, picture) in pictures.Index())
            {
                var top = (index * _cardStep) - offset;
                paint.Color = new SKColor(0x1A, 0x1F, 0x2B);
                surface.Canvas.DrawRoundRect(16, top, 400, 280, 16, 16, paint);
                if (picture is not null)
                {
                    surface.Canvas.DrawImage(picture, 24, top + 8, SKSamplingOptions.Default);
                }

                paint.Color = SKColors.White;
                surface.Canvas.DrawText("A picture card", 32, top + 258, SKTextAlign.Left, font, paint);
            }

            SDL_UpdateWindowSurface(window);
        }
    }

    private static SKImage Load(string path)
    {
        // Decoding and scaling happen once here, which keeps them out of the frame times.
        using var whole = SKBitmap.Decode(path);
        using var shown = whole.Resize(new SKSizeI(384, 216), new SKSamplingOptions(SKFilterMode.Linear));
        return SKImage.FromBitmap(shown);
    }
}
