/*
 * Strokes SVG path data, laid out on a 24-unit grid, in one colour on a transparent 128-pixel
 * square and returns it as PNG bytes.
 */
namespace SampleCatalogue;

internal static class TabIcon
{
    private const int _size = 128;
    private const float _grid = 24;

    public static SKColor Active { get; } = new(0xFF45DBA5);

    public static SKColor Passive { get; } = new(0xFFA5AFC3);

    public static byte[] Png(string pathData, SKColor color)
    {
        using var surface = SKSurface.Create(new SKImageInfo(_size, _size));
        using var path = SKPath.ParseSvgPathData(pathData);
        using var paint = new SKPaint
        {
            Color = color,
            IsAntialias = true,
            IsStroke = true,
            StrokeWidth = 2,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        surface.Canvas.Clear();
        // The factor is 128 / 24, about 5.33, so the stroke of 2 becomes nearly 11 pixels wide.
        // The grid is a float because whole-number division would give 5.
        surface.Canvas.Scale(_size / _grid);
        surface.Canvas.DrawPath(path, paint);

        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }
}
