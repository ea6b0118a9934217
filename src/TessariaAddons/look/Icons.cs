/*
 * Holds the app's icons as vector shapes written in path text. Most go through Line, which gives
 * them one stroke width, while Mark and FullHeart are filled. Circle, Tile and Star return text,
 * not shapes, so that several pieces can be joined into one path; each closes itself and ends with
 * a space for that reason.
 */
namespace TessariaAddons;

/// <summary>Each is drawn on a grid of 24 by 24.</summary>
public static class Icons
{
    private const string _heart = "M12 20 C7 16.2 3.5 13 3.5 9 A4.4 4.4 0 0 1 12 7.4 A4.4 4.4 0 0 1 20.5 9 C20.5 13 17 16.2 12 20 Z";

    /// <summary>
    /// Three tiles and, in the place of the fourth, a diamond around (16.5, 7).
    /// </summary>
    public static readonly Shape Mark = new(Tile(3, 4) + Tile(3, 13) + Tile(12, 13) + "M16.5 2.2 L21.3 7 L16.5 11.8 L11.7 7 Z");
    public static readonly Shape Back = Line("M14.5 5 L7.5 12 L14.5 19");
    public static readonly Shape Next = Line("M9.5 6.5 L15 12 L9.5 17.5");
    public static readonly Shape Down = Line("M6.5 9.5 L12 15 L17.5 9.5");
    public static readonly Shape Close = Line("M6.5 6.5 L17.5 17.5 M17.5 6.5 L6.5 17.5");
    public static readonly Shape Check = Line("M5 12.5 L10 17.5 L19 7");
    /// <summary>
    /// The second stroke, only 0.1 long, is the dot.
    /// </summary>
    public static readonly Shape Alert = Line("M12 5.5 V13.5 M12 18.2 V18.3");
    public static readonly Shape Download = Line("M12 4 V15 M7 10.5 L12 15.5 L17 10.5 M5 20 H19");
    public static readonly Shape Heart = Line(_heart);
    public static readonly Shape FullHeart = new(_heart);
    public static readonly Shape Picture = Line("M4 5 H20 V19 H4 Z M4 16 L9.5 10.5 L15 16 L17 14 L20 17 M15.8 9 H15.9");
    /// <summary>
    /// Radii alternate between 9.3 and 7 over 16 steps, which makes eight teeth; the angle of 0.11
    /// gives teeth and gaps their flat ends. The circle is the hub.
    /// </summary>
    public static readonly Shape Settings = Line(Star(16, step => step % 2 == 0 ? 9.3f : 7, flat: 0.11f) + Circle(12, 12, 2.8f));
    /// <summary>
    /// Ten steps make five tips at 9.3 and five notches at 4.4. With no flat angle both points of a
    /// step coincide, so the tips are sharp.
    /// </summary>
    public static readonly Shape Rate = Line(Star(10, step => step % 2 == 0 ? 9.3f : 4.4f, flat: 0));
    public static readonly Shape Book = Line("M12 7 Q8 4.5 3.5 5.5 V18 Q8 17 12 19.5 Q16 17 20.5 18 V5.5 Q16 4.5 12 7 V19.5");
    public static readonly Shape Shield = Line("M12 3 L19.5 6 V11.5 Q19.5 18 12 21 Q4.5 18 4.5 11.5 V6 Z M9 12 L11.2 14.2 L15 10");
    public static readonly Shape Apps = Line("M4.5 4.5 h6 v6 h-6 Z M13.5 4.5 h6 v6 h-6 Z M4.5 13.5 h6 v6 h-6 Z M13.5 13.5 h6 v6 h-6 Z");

    public static readonly Shape Share =
        Line(Circle(6, 12, 2.5f) + Circle(17.5f, 6, 2.5f) + Circle(17.5f, 18, 2.5f) + "M8.3 10.8 L15.2 7.2 M8.3 13.2 L15.2 16.8");

    /// <summary>The app's mark on its tile, for the window.</summary>
    public static Texture AppIcon => Texture.FromShapes(
        24, 24, (new Shape("M6 0 H18 Q24 0 24 6 V18 Q24 24 18 24 H6 Q0 24 0 18 V6 Q0 0 6 0 Z"), Theme.Accent), (Mark, Theme.OnAccent));

    private static Shape Line(string path) => new(path, strokeWidth: 1.8f);

    /// <summary>
    /// Two half circles, because a single arc whose ends meet draws nothing. Circle(12, 12, 2.8)
    /// starts at 9.2, goes 5.6 to the right and comes back.
    /// </summary>
    private static string Circle(float x, float y, float r) =>
        FormattableString.Invariant($"M{x - r} {y} a{r} {r} 0 1 0 {2 * r} 0 a{r} {r} 0 1 0 {-2 * r} 0 Z ");

    /// <summary>
    /// A square of 7.5 with corners rounded by 1. It starts half a unit below y: Tile(3, 4) spans 3
    /// to 10.5 across and 4.5 to 12 down.
    /// </summary>
    private static string Tile(int x, int y) =>
        FormattableString.Invariant($"M{x + 1} {y + 0.5f} h5.5 q1 0 1 1 v5.5 q0 1 -1 1 h-5.5 q-1 0 -1 -1 v-5.5 q0 -1 1 -1 Z ");

    /// <summary>An outline around the centre whose radius changes with each step; a step's tip is cut flat by an angle.</summary>
    private static string Star(int steps, Func<int, float> radius, float flat)
    {
        // Each step gives two points, one on either side of its angle. Angles run clockwise from
        // the top, hence sine for x and minus cosine for y, which grows downwards: step 0 with
        // radius 9.3 and no flat angle lies at (12, 2.7).
        var points =
            from step in Enumerable.Range(0, steps)
            from side in (float[])[-flat, flat]
            let angle = (MathF.Tau * step / steps) + side
            select FormattableString.Invariant($"{12 + (radius(step) * MathF.Sin(angle))} {12 - (radius(step) * MathF.Cos(angle))}");
        return $"M{string.Join(" L", points)} Z ";
    }
}
