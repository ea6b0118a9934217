namespace SampleCatalogue;

/// <summary>One picture in the making: its canvas, colours and chance, and the strokes that all its parts use.</summary>
internal sealed class Easel : IDisposable
{
    public const int Width = 1280;
    public const int Height = 720;

    private readonly SKPaint _paint = new() { IsAntialias = true };
    private readonly Random _random;

    public Easel(Scene scene, int seed)
    {
        // Scrambled, because Random starts alike for close seeds and ignores the sign.
        var scrambled = (ulong)(uint)seed * 0x9E3779B97F4A7C15;
        _random = new Random((int)((scrambled ^ scrambled >> 29) * 0xBF58476D1CE4E5B9 >> 33));
        Scene = scene;
        Palette = Palette.Of(scene);
        var isSunLow = scene.Light is Light.Dawn or Light.Dusk or Light.Golden or Light.Autumn;
        Sun = new(Width / 2 + Between(130, 360) * Pick(-1, 1), isSunLow ? Between(215, 280) : Between(110, 170));
    }

    public SKSurface Surface { get; } = SKSurface.Create(new SKImageInfo(Width, Height));

    public SKCanvas Canvas => Surface.Canvas;

    public Scene Scene { get; }

    public Palette Palette { get; }

    public SKPoint Sun { get; }

    public bool IsDark => Scene.Light is Light.Night or Light.Twilight or Light.Aurora;

    public float Between(float low, float high) => float.Lerp(low, high, _random.NextSingle());

    public T Pick<T>(params ReadOnlySpan<T> choices) => choices[_random.Next(choices.Length)];

    /// <summary>The one shared paint, good until the next call.</summary>
    public SKPaint Solid(SKColor color)
    {
        _paint.Shader = null;
        _paint.Color = color;
        return _paint;
    }

    /// <summary>The one shared paint, with a gradient from top to bottom.</summary>
    public SKPaint Fade(float top, float bottom, params SKColor[] colors) =>
        Shade(SKShader.CreateLinearGradient(new(0, top), new(0, bottom), colors, SKShaderTileMode.Clamp));

    /// <summary>A gradient across the whole width. Plain rows are several times faster than a shader.</summary>
    public void Wash(float top, float bottom, SKColor from, SKColor to)
    {
        for (var y = top; y < bottom; y++)
        {
            Canvas.DrawRect(0, y, Width, 1, Solid(Palette.Mix(from, to, (y - top) / (bottom - top))));
        }
    }

    public void Glow(float x, float y, float radius, SKColor color, byte alpha)
    {
        SKColor[] colors = [color.WithAlpha(alpha), color.WithAlpha((byte)(alpha / 3)), color.WithAlpha(0)];
        var shader = SKShader.CreateRadialGradient(new(x, y), radius, colors, [0, 0.4f, 1], SKShaderTileMode.Clamp);
        Canvas.DrawRect(x - radius, y - radius, radius * 2, radius * 2, Shade(shader));
    }

    public void Fill(ReadOnlySpan<SKPoint> outline, SKPaint paint)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly(outline, true);
        using var path = builder.Detach();
        Canvas.DrawPath(path, paint);
    }

    public void Fill(string pathData, SKColor color)
    {
        using var path = SKPath.ParseSvgPathData(pathData);
        Canvas.DrawPath(path, Solid(color));
    }

    /// <summary>Moves the origin and scales, until the result is disposed.</summary>
    public SKAutoCanvasRestore At(float x, float y, float scaleX, float scaleY)
    {
        var restore = new SKAutoCanvasRestore(Canvas);
        Canvas.Translate(x, y);
        Canvas.Scale(scaleX, scaleY);
        return restore;
    }

    public void Dispose()
    {
        _paint.Dispose();
        Surface.Dispose();
    }

    private SKPaint Shade(SKShader shader)
    {
        using (shader)
        {
            _paint.Color = SKColors.Black;
            _paint.Shader = shader;
            return _paint;
        }
    }
}
