using SkiaSharp;

namespace Engine;

/// <summary>A vector outline in SVG path notation, y down. It is filled, or stroked when given a stroke width.</summary>
public sealed class Shape(string pathData, float strokeWidth = 0)
{
    private readonly Lazy<SKPath> _path =
        new(() => SKPath.ParseSvgPathData(pathData) ?? throw new FormatException($"Not a path: {pathData}"));

    internal void Draw(SKCanvas canvas, SKPaint paint)
    {
        paint.Style = strokeWidth > 0 ? SKPaintStyle.Stroke : SKPaintStyle.Fill;
        paint.StrokeWidth = strokeWidth;
        canvas.DrawPath(_path.Value, paint);
        paint.Style = SKPaintStyle.Fill;
    }
}
