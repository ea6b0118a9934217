using SkiaSharp;

namespace Engine;

/// <summary>A vector outline in SVG path notation, y down. It is filled, or stroked when given a stroke width.</summary>
public sealed class Shape(string pathData, float strokeWidth = 0)
{
    // The most that a shape is enlarged on a big window.
    private const float _precision = 8;

    // A stroke is turned into its outline once, not in every frame.
    private readonly Lazy<SKPath> _outline = new(() => Outline(pathData, strokeWidth));

    internal void Draw(SKCanvas canvas, SKPaint paint) => canvas.DrawPath(_outline.Value, paint);

    private static SKPath Outline(string pathData, float strokeWidth)
    {
        using var path = SKPath.ParseSvgPathData(pathData) ?? throw new FormatException($"Not a path: {pathData}");
        using var pen = Painter.NewPaint();
        pen.IsStroke = strokeWidth > 0;
        pen.StrokeWidth = strokeWidth;
        return pen.GetFillPath(path, _precision);
    }
}
