/*
 * Paints the placements in list order, so later ones cover earlier ones. Paint sets the canvas,
 * scale, clip and opacity, then each graphic calls back into the drawing methods, which rely on
 * that state and work only during Paint. They share one SKPaint, which Brush recolours for each
 * call with the placement's opacity applied. Placements that are hidden or off screen are only
 * prepared.
 */
using SkiaSharp;

namespace Engine;

/// <summary>Draws graphics, which think in world units with y up, on a canvas that counts pixels with y down.</summary>
internal sealed class Painter(Screen screen) : IDisposable
{
    private readonly SKPaint _paint = NewPaint();
    private SKCanvas _canvas = null!;
    private Rect? _clip;
    private float _opacity;

    // The colour of the whole screen, while nothing else has been drawn on it.
    private Color? _blank;

    public float PixelsPerUnit { get; private set; }

    public static SKPaint NewPaint() => new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };

    public void Paint(SKCanvas canvas, float pixelsPerUnit, IReadOnlyList<Placement> placements)
    {
        _canvas = canvas;
        PixelsPerUnit = pixelsPerUnit;
        var outside = canvas.Save();
        _blank = null;
        _clip = null;
        for (var i = 0; i < placements.Count; i++)
        {
            var placement = placements[i];
            if (placement.SceneObject.Graphic is not { } graphic)
            {
                continue;
            }

            if (placement.Opacity <= 0 || !placement.IsOnScreen)
            {
                graphic.Prepare(this, placement.Bounds);
                continue;
            }

            // A canvas clip can only shrink, so a new one starts from the state saved before the
            // first. Neighbours in the list with the same clip share it. As the field starts out
            // null, the first visible graphic sets one in any case.
            if (_clip != placement.Clip)
            {
                _clip = placement.Clip;
                canvas.RestoreToCount(outside);
                canvas.Save();
                canvas.ClipRect(ToPixels(placement.Clip));
            }

            _opacity = placement.Opacity;
            // A graphic that throws is logged, and the ones after it are still drawn.
            Log.Guard((Painter: this, Graphic: graphic, placement.Bounds), static it => it.Painter.Draw(it.Graphic, it.Bounds));
        }

        canvas.RestoreToCount(outside);
    }

    /// <summary>
    /// Image requests its picture at this size and DrawPicture compares with it, so both must round
    /// alike for the copy to stay pixel for pixel.
    /// </summary>
    public SKSizeI ToPixelSize(Rect bounds) =>
        new((int)MathF.Round(bounds.Size.X * PixelsPerUnit), (int)MathF.Round(bounds.Size.Y * PixelsPerUnit));

    public void FillRect(Rect bounds, float cornerRadius, Color color)
    {
        // Canvas, page and sub-page each have a ground of their own, which shows only during a slide.
        if (color.Alpha == 0 || bounds.IsEmpty || color == _blank)
        {
            return;
        }

        var radius = cornerRadius * PixelsPerUnit;
        if (radius > 0)
        {
            _canvas.DrawRoundRect(ToPixels(bounds), radius, radius, Brush(color));
        }
        else
        {
            // Whole pixels keep the edges sharp, without a half-covered row that blends with what
            // lies behind.
            _canvas.DrawRect(SKRectI.Round(ToPixels(bounds)), Brush(color));
            // This must follow the drawing, because Brush clears the field. Only an opaque,
            // unclipped fill of the whole screen counts; the same colour drawn over it at any
            // opacity would change nothing and is skipped.
            _blank = color.Faded(_opacity).Alpha == 255 && bounds == _clip && bounds.Size == screen.Size ? color : null;
        }
    }

    /// <summary>Draws a share of the circle inside the bounds, clockwise from the top.</summary>
    public void StrokeArc(Rect bounds, float width, float share, Color color)
    {
        _paint.Style = SKPaintStyle.Stroke;
        _paint.StrokeWidth = width * PixelsPerUnit;
        // A stroke lies half on each side of its path, so the path moves in by half the width: a
        // ring of width 4 in bounds of 20 follows a circle of 16 and reaches out to exactly 20. A
        // share of 0.25 sweeps 90 degrees.
        _canvas.DrawArc(ToPixels(bounds.Inflate(-width / 2)), -90, 360 * share, useCenter: false, Brush(color));
        // The other methods use the same paint and expect it to fill.
        _paint.Style = SKPaintStyle.Fill;
    }

    public void DrawPicture(Rect bounds, Picture picture)
    {
        // A picture is made at the size it is shown, and is then copied pixel for pixel. It is stretched only
        // while the window is being resized.
        var corner = SKPointI.Round(ToPixels(bounds).Location);
        var size = ToPixelSize(bounds);
        var sampling = new SKSamplingOptions(size == picture.Size ? SKFilterMode.Nearest : SKFilterMode.Linear);
        // Of the brush only the alpha matters to an image, so black carries just the opacity.
        _canvas.DrawImage(picture.Pixels, SKRect.Create(corner, size), sampling, Brush(Color.Black));
    }

    public void DrawShape(Rect bounds, Shape shape, float scale, Color color)
    {
        EnterTopLeft(bounds, scale);
        shape.Draw(_canvas, Brush(color));
        _canvas.Restore();
    }

    public void DrawText(Rect bounds, ShapedText text, Color color)
    {
        EnterTopLeft(bounds, 1);
        foreach (var run in text.Runs)
        {
            _canvas.DrawText(run.Glyphs, 0, 0, Brush(run.Color ?? color));
        }

        foreach (var link in text.LinkAreas)
        {
            // y points down here, so the underline lies 2 units below the baseline.
            _canvas.DrawRect(link.Area.Left, link.Baseline + 2, link.Area.Width, 1, Brush(link.Color));
        }

        _canvas.Restore();
    }

    public void Dispose() => _paint.Dispose();

    private void Draw(Graphic graphic, Rect bounds)
    {
        var rotation = graphic.SceneObject.Rotation;
        if (rotation == 0)
        {
            graphic.Draw(this, bounds);
            return;
        }

        var pixels = ToPixels(bounds);
        _canvas.Save();
        // The canvas turns clockwise for positive angles, so the negated one makes a positive
        // rotation turn counterclockwise, about the centre of the bounds.
        _canvas.RotateDegrees(-rotation, pixels.MidX, pixels.MidY);
        graphic.Draw(this, bounds);
        _canvas.Restore();
    }

    /// <summary>
    /// Moves the origin to the top-left corner, on a whole pixel, with y down. The caller must
    /// restore the canvas afterwards.
    /// </summary>
    private void EnterTopLeft(Rect bounds, float scale)
    {
        _canvas.Save();
        _canvas.Translate(SKPointI.Round(ToPixels(bounds).Location));
        _canvas.Scale(PixelsPerUnit * scale);
    }

    private SKPaint Brush(Color color)
    {
        _blank = null;
        _paint.Color = color.Faded(_opacity).ToSkia();
        return _paint;
    }

    /// <summary>
    /// Flips y: on a screen 100 high at 2 pixels per unit, bounds from y 10 to 30 get their top at
    /// 200 - 60 = 140 and a height of 40.
    /// </summary>
    private SKRect ToPixels(Rect bounds) => SKRect.Create(
        bounds.Min.X * PixelsPerUnit,
        MathF.Round(screen.Size.Y * PixelsPerUnit) - (bounds.Max.Y * PixelsPerUnit),
        bounds.Size.X * PixelsPerUnit,
        bounds.Size.Y * PixelsPerUnit);
}
