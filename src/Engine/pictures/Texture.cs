using SkiaSharp;

namespace Engine;

/// <summary>A picture's size and source. It holds no pixels: those are made when it is shown, at the size it is shown.</summary>
public abstract class Texture
{
    private protected Texture(int width, int height) => (Width, Height) = (width, height);

    public int Width { get; }

    public int Height { get; }

    /// <summary>Reads a picture file's header off the main thread. It fails for what is no picture or is too large.</summary>
    public static Task<Texture> LoadAsync(string path) => Task.Run<Texture>(() => FileTexture.Open(path));

    /// <summary>A vector picture: coloured shapes over each other, the last in front.</summary>
    public static Texture FromShapes(int width, int height, params (Shape Shape, Color Color)[] layers) =>
        new VectorTexture(width, height, layers);

    /// <summary>An independent texture of the same picture. The source never changes, so it can be shared.</summary>
    public Texture Copy() => (Texture)MemberwiseClone();

    /// <summary>Draws the picture into the rectangle (0, 0, Width, Height) of a canvas scaled by <paramref name="scale"/>.</summary>
    public abstract void Render(SKCanvas canvas, float scale);

    private sealed class VectorTexture(int width, int height, (Shape Shape, Color Color)[] layers) : Texture(width, height)
    {
        public override void Render(SKCanvas canvas, float scale)
        {
            using var paint = Painter.NewPaint();
            foreach (var (shape, color) in layers)
            {
                paint.Color = color.ToSkia();
                shape.Draw(canvas, paint);
            }
        }
    }
}
