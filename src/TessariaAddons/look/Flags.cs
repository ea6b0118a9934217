/*
 * Draws the flags from vector shapes, so no image files are needed. Each locale gets its own small
 * table with one sprite under a shared key, and Entry joins them for lookup by locale.
 */
namespace TessariaAddons;

/// <summary>The asset table of each locale's flag.</summary>
public static class Flags
{
    private const string _key = "flag";
    private const string _saltire = "M0 0 L60 40 M60 0 L0 40";
    private const string _cross = "M30 0 V40 M0 20 H60";

    /// <summary>
    /// Layers are painted in order, later ones on top. A red stroke of 2.8 over a white one of 8
    /// leaves a white edge of 2.6 on both sides.
    /// </summary>
    public static Localized<Sprite> Entry { get; } = new(
        new()
        {
            ["en"] = Flag(
                (new(Band(0)), 0x1B3A8C),
                (new(_saltire, 8), 0xFFFFFF),
                (new(_saltire, 2.8f), 0xD2233C),
                (new(_cross, 13), 0xFFFFFF),
                (new(_cross, 7.5f), 0xD2233C)),
            ["ru"] = Tricolour(0xFFFFFF, 0x1C4FB5, 0xD8342B),
            ["de"] = Tricolour(0x050505, 0xDD1F1F, 0xFFCE00),
        },
        _key);

    /// <summary>
    /// Each band runs from its third down to the bottom edge, and the next one covers the surplus,
    /// so no gap can show between them. Band(1) starts at about 13.33; the invariant format keeps
    /// the decimal point that path text needs.
    /// </summary>
    private static string Band(int third) => FormattableString.Invariant($"M0 {third * 40f / 3} H60 V40 H0 Z");

    private static Dictionary<string, Sprite> Tricolour(int top, int middle, int bottom) =>
        Flag((new(Band(0)), top), (new(Band(1)), middle), (new(Band(2)), bottom));

    private static Dictionary<string, Sprite> Flag(params (Shape Shape, int Rgb)[] layers) => new()
    {
        [_key] = Texture2DConverterToSprite.Convert(
            Texture.FromShapes(60, 40, [.. layers.Select(layer => (layer.Shape, Color.FromRgb(layer.Rgb)))])),
    };
}
