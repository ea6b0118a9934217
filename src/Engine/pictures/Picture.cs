/*
 * Draws a sprite once, on a decoder thread, into an image its PictureSlot then owns and disposes.
 */
using SkiaSharp;

namespace Engine;

/// <summary>A sprite's pixels exactly as they go to the screen: cropped, scaled and with their corners rounded.</summary>
internal sealed record Picture(SKImage Pixels, SKSizeI Size) : IDisposable
{
    public long Bytes => 4L * Size.Width * Size.Height;

    public static Picture Render(Sprite sprite, SKSizeI size, float cornerRadius)
    {
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        using var outline = new SKRoundRect(SKRect.Create(size), cornerRadius);
        canvas.ClipRoundRect(outline, antialias: true);

        // The larger ratio leaves no gap: a 200 × 100 part in 100 × 100 pixels gets scale 1 and
        // loses 50 at each side.
        var scale = Math.Max(size.Width / sprite.Rect.Size.X, size.Height / sprite.Rect.Size.Y);
        canvas.Translate(size.Width / 2f, size.Height / 2f);
        canvas.Scale(scale);
        // Sprite rectangles count y upwards, the canvas downwards: in a texture 100 high, centre y
        // 30 lies at 70.
        canvas.Translate(-sprite.Rect.Center.X, sprite.Rect.Center.Y - sprite.Texture.Height);
        sprite.Texture.Render(canvas, scale);
        return new Picture(surface.Snapshot(), size);
    }

    public void Dispose() => Pixels.Dispose();
}
