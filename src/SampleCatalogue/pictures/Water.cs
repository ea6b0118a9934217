/*
 * Mirrors what is already painted above the water line into the area below it, so sky and land
 * must be drawn first. One snapshot is copied in strips of two units, each shifted sideways as a
 * ripple. A tint, a bright shore line and small glints then go over the reflection.
 */
namespace SampleCatalogue;

internal static class Water
{
    private const int _strip = 2;

    // The reflection is foreshortened, so that the sky has room in it.
    private const float _squeeze = 1.5f;

    public static void Draw(Easel easel, float line)
    {
        var (canvas, palette) = (easel.Canvas, easel.Palette);
        using var view = easel.Surface.Snapshot(new SKRectI(0, 0, Easel.Width, (int)line));
        for (var y = line; y < Easel.Height; y += _strip)
        {
            var depth = y - line;
            // Reads upwards from the line, faster than y moves down: with the line at 400, a depth
            // of 10 shows the strip at 383.
            var source = MathF.Round(line - _strip - depth * _squeeze);
            // The swing grows with depth, from none at the line to at most 5 units at depth 100.
            var ripple = MathF.Round(MathF.Sin(MathF.Sqrt(depth) * 9) * depth * easel.Between(0.01f, 0.05f));
            var strip = SKRect.Create(0, source, Easel.Width, _strip);

            // The unshifted copy fills the gap that the ripple leaves at an edge.
            canvas.DrawImage(view, strip, SKRect.Create(0, y, Easel.Width, _strip), SKSamplingOptions.Default);
            canvas.DrawImage(view, strip, SKRect.Create(ripple, y, Easel.Width, _strip), SKSamplingOptions.Default);
        }

        var deep = Palette.Mix(palette.Zenith, palette.Near, 0.45f);
        easel.Wash(line, Easel.Height, palette.Sky.WithAlpha(70), deep.WithAlpha(150));
        canvas.DrawRect(0, line, Easel.Width, 1.5f, easel.Solid(palette.Horizon.WithAlpha(130)));
        for (var i = 0; i < 80; i++)
        {
            var depth = easel.Between(6, Easel.Height - line);
            var isGlitter = i % 2 == 0 && easel.Scene.Light != Light.Aurora;
            // Glitter widens towards the viewer, to 50 units either side of the sun at depth 100.
            // Under an aurora no sun is drawn, so those glints scatter too.
            var x = isGlitter ? easel.Sun.X + easel.Between(-1, 1) * (20 + depth * 0.3f) : easel.Between(0, Easel.Width);
            var paint = easel.Solid(palette.Sun.WithAlpha((byte)(isGlitter ? 120 : 35)));
            canvas.DrawOval(x, line + depth, easel.Between(8, 22 + depth * 0.2f), 0.8f + depth * 0.004f, paint);
        }
    }
}
