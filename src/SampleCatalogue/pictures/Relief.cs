/*
 * Lays translucent shapes over a ridge that Land has already filled. DrawMountains adds snow if
 * asked, then shadows with a jagged crest; DrawDunes adds shadows with a smooth, curved one. Both
 * rely on DrawShadows, which finds summits and shades the slope that faces away from the sun. Y
 * grows downwards throughout, so a minimum is a summit and Max pushes a point down.
 */
namespace SampleCatalogue;

/// <summary>Snow and shadow, which give a flat layer its form.</summary>
internal static class Relief
{
    public static void DrawMountains(Easel easel, Ridge ridge, float bottom, bool hasSnow)
    {
        if (hasSnow)
        {
            var snowline = Ridge.Rugged(easel, ridge.Top + 160, 55).Points.Select(point =>
            {
                var fringe = 14 * MathF.Sin(point.X / 8) * MathF.Sin(point.X / 21) + easel.Between(-3, 3);
                return new SKPoint(point.X, MathF.Max(ridge.At(point.X), point.Y + fringe));
            });
            var snow = Palette.Mix(easel.Palette.Sun, easel.Palette.Far, easel.IsDark ? 0.45f : 0.08f);
            var paint = easel.Fade(ridge.Top, ridge.Top + 160, snow, snow.WithAlpha(220), snow.WithAlpha(70));
            // Goes out along the ridge and back along the snowline; without Reverse the outline
            // would cross itself.
            easel.Fill([.. ridge.Points, .. snowline.Reverse()], paint);
        }

        DrawShadows(easel, ridge, bottom, depth => 9 * MathF.Sin(depth * 17) + easel.Between(-5, 5) + depth * 45);
    }

    /// <summary>
    /// The crest swings in a curve: about 52 pixels away from the sun at a depth of 0.25, and about
    /// 74 towards it at 1.
    /// </summary>
    public static void DrawDunes(Easel easel, Ridge ridge, float bottom) =>
        DrawShadows(easel, ridge, bottom, depth => 75 * MathF.Sin(depth * 6.5f) - depth * 90);

    /// <summary>Shades each summit's far side from the sun. The sway bends the crest as it comes down, from 0 to 1.</summary>
    private static void DrawShadows(Easel easel, Ridge ridge, float bottom, Func<float, float> sway)
    {
        const int steps = 24;
        var away = easel.Sun.X < Easel.Width / 2 ? 1 : -1;
        // Walking away from the sun means that the points after a summit are its shaded slope. The
        // reversed points are a copy, so the ridge keeps its order.
        SKPoint[] points = away > 0 ? ridge.Points : [.. Enumerable.Reverse(ridge.Points)];
        var shadow = Palette.Mix(easel.Palette.Near, easel.Palette.Zenith, 0.3f);
        for (var i = 0; i < points.Length - 1; i++)
        {
            // A summit has no higher point within 14 places on either side.
            if (points[i].Y > Around(points, i).Min())
            {
                continue;
            }

            var summit = points[i];
            var start = i++;
            // Goes down to the valley, the lowest point among its neighbours, or to the end of the
            // ridge.
            while (i < points.Length - 1 && points[i].Y < Around(points, i).Max())
            {
                i++;
            }

            // Runs from the bottom up, because the outline arrives at the foot and has to return
            // to the summit.
            var crest = Enumerable.Range(1, steps).Reverse().Select(step => step / (float)steps).Select(depth =>
            {
                // The sway grows over the first fifth of the way down, so the crest begins at the
                // summit itself; at a depth of 0.1 half of it applies.
                var x = summit.X + away * sway(depth) * MathF.Min(1, depth * 5);
                return new SKPoint(x, MathF.Max(ridge.At(x), float.Lerp(summit.Y, bottom, depth)));
            });
            var foot = new SKPoint(points[i].X + away * 90, bottom);
            var paint = easel.Fade(summit.Y, bottom, shadow.WithAlpha(85), shadow.WithAlpha(45), shadow.WithAlpha(0));
            easel.Fill([.. points[start..(i + 1)], foot, .. crest], paint);
        }
    }

    // Wide enough to pass over the small bumps of a slope.
    private static IEnumerable<float> Around(SKPoint[] points, int index) =>
        points[Math.Max(0, index - 14)..Math.Min(points.Length, index + 15)].Select(point => point.Y);
}
