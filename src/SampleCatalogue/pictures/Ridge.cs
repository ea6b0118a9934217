/*
 * Builds skylines as a row of points, one every 5 units across the picture. Each factory draws its
 * random values from the easel, combines noise curves into a level function and hands it to the
 * private constructor, which samples it at once. Afterwards Points is fixed, and the other members
 * only read it. Y grows downwards, so a height is subtracted from the foot.
 */
namespace SampleCatalogue;

/// <summary>The skyline of one layer of land, from the picture's left edge to its right.</summary>
internal sealed class Ridge
{
    private const int _step = 5;

    private Ridge(Func<float, float> level) =>
        Points = [.. Enumerable.Range(0, Easel.Width / _step + 1).Select(i => new SKPoint(i * _step, level(i * _step)))];

    public SKPoint[] Points { get; }

    public float Top => Points.Min(point => point.Y);

    public float Bottom => Points.Max(point => point.Y);

    public static Ridge Rolling(Easel easel, float foot, float height)
    {
        var (broad, fine) = (Noise(easel, 400), Noise(easel, 150));
        return new(x => foot - height * (0.82f * broad(x) + 0.18f * fine(x)));
    }

    public static Ridge Rugged(Easel easel, float foot, float height)
    {
        var (broad, fine, grit) = (Noise(easel, 230, isSharp: true), Noise(easel, 62, isSharp: true), Noise(easel, 17));
        return new(x => foot - height * (0.8f * broad(x) + 0.17f * fine(x) + 0.03f * grit(x)));
    }

    public static Ridge Terraced(Easel easel, float foot, float height)
    {
        var (broad, grit) = (Noise(easel, 190), Noise(easel, 20));
        return new(x =>
        {
            var rock = broad(x);
            // Two steep ramps make the cliffs: one climbs while rock goes from 0.36 to about 0.44,
            // the other from 0.58 to about 0.65. Above 0.66 all but the grit is constant, which
            // leaves flat tops.
            var cliffs = 0.45f * Math.Clamp((rock - 0.58f) * 14, 0, 1) + 0.15f * Math.Clamp((rock - 0.36f) * 12, 0, 1);
            return foot - height * (cliffs + 0.55f * MathF.Min(rock, 0.66f) + 0.025f * grit(x));
        });
    }

    /// <summary>Land that rises around <paramref name="centre"/> and sinks to its foot at both sides.</summary>
    public static Ridge Mound(Easel easel, float foot, float height, float centre, float reach)
    {
        var fine = Noise(easel, 60);
        return new(x => foot - height * Smooth(Math.Max(0, 1 - MathF.Abs(x - centre) / reach)) * (0.85f + 0.15f * fine(x)));
    }

    /// <summary>
    /// Rounds down to a sampled point: x = 12 gives index 2, the point at 10. Values outside the
    /// picture take the nearest end.
    /// </summary>
    public float At(float x) => Points[Math.Clamp((int)(x / _step), 0, Points.Length - 1)].Y;

    public SKPoint[] Outline(float bottom) => [.. Points, new(Easel.Width, bottom), new(0, bottom)];

    private static float Smooth(float amount) => amount * amount * (3 - 2 * amount);

    // High and low values take turns, so that no skyline comes out flat.
    private static Func<float, float> Noise(Easel easel, float spacing, bool isSharp = false)
    {
        var shift = easel.Between(0, 2);
        var stretch = spacing * easel.Between(0.8f, 1.25f);
        // The largest index read is the whole part of Width / stretch plus 3, as shift adds up to
        // 2 and the interpolation 1, so five spare values suffice.
        var values = Enumerable.Range(0, (int)(Easel.Width / stretch) + 5)
            .Select(i => i % 2 == 0 ? easel.Between(0, 0.4f) : easel.Between(0.5f, 1))
            .ToArray();
        return x =>
        {
            var position = x / stretch + shift;
            var amount = position % 1;
            return float.Lerp(values[(int)position], values[(int)position + 1], isSharp ? amount : Smooth(amount));
        };
    }
}
