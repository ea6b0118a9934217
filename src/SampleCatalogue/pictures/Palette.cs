/*
 * Chooses the seven colours of a scene and blends them. Of starts from the scene's light and, for
 * dunes and mesas in four bright lights, replaces the three land colours while the sky and sun
 * stay. Land then runs through Far, Middle and Near, and the drawing classes use Mix for haze,
 * snow and shadow.
 */
namespace SampleCatalogue;

/// <summary>The colours of one hour: the sky from top to horizon, the sun or moon, and the land from far to near.</summary>
internal sealed record Palette(
    SKColor Zenith, SKColor Sky, SKColor Horizon, SKColor Sun, SKColor Far, SKColor Middle, SKColor Near)
{
    /// <summary>
    /// Lamplight, the same in every palette.
    /// </summary>
    public static SKColor Flame { get; } = new(0xFFFFC66B);

    public static Palette Of(Scene scene)
    {
        // Values are alpha, red, green, blue, in the order of the record's parameters. The last
        // arm serves Light.Autumn and any light without an arm of its own.
        Palette palette = scene.Light switch
        {
            Light.Dawn => new(0xFF6F86C9, 0xFFE9B0C3, 0xFFFFE3BE, 0xFFFFF8E4, 0xFFC5A3C6, 0xFF73679F, 0xFF25274D),
            Light.Night => new(0xFF070D2B, 0xFF172C5E, 0xFF4A73A8, 0xFFEEF4FF, 0xFF36578C, 0xFF1A3160, 0xFF060C22),
            Light.Day => new(0xFF2F83D6, 0xFF7DC2EE, 0xFFE2F4F4, 0xFFFFFDEB, 0xFF86B4D2, 0xFF4A9A78, 0xFF123F36),
            Light.Dusk => new(0xFF35266B, 0xFFCE5277, 0xFFFFB765, 0xFFFFF0C2, 0xFFCB6479, 0xFF6E2F66, 0xFF1B1133),
            Light.Mist => new(0xFF6BA7AE, 0xFFB5D8CE, 0xFFF5F2D8, 0xFFFFFEF2, 0xFFA2C7BB, 0xFF4D8A85, 0xFF12343D),
            Light.Twilight => new(0xFF141348, 0xFF553A96, 0xFFF096B0, 0xFFFFEDE6, 0xFF8F62AB, 0xFF43337E, 0xFF110F31),
            Light.Golden => new(0xFF4F9BAE, 0xFFF0CD8C, 0xFFFFE7A6, 0xFFFFFCE6, 0xFFDDB278, 0xFF8A7F44, 0xFF25301F),
            Light.Aurora => new(0xFF050B24, 0xFF0B2C48, 0xFF24787E, 0xFFD5FFF0, 0xFF235C75, 0xFF10364F, 0xFF04101F),
            Light.Frost => new(0xFF5A86C8, 0xFFAECBEC, 0xFFFDEDE6, 0xFFFFFFFF, 0xFFA3BADF, 0xFF6486BA, 0xFF1D3159),
            _ => new(0xFFD9776B, 0xFFF7AE78, 0xFFFFE5B0, 0xFFFFF9E0, 0xFFE9A277, 0xFFBD532F, 0xFF3D1620),
        };

        // Sand and rock keep their own colour under a bright sky.
        return scene is { Terrain: Terrain.Dunes or Terrain.Mesas, Light: Light.Day or Light.Golden or Light.Mist or Light.Frost }
            ? palette with { Far = Mix(0xFFEDBB8A, palette.Far, 0.25f), Middle = 0xFFD5834D, Near = 0xFF5E2A26 }
            : palette;
    }

    /// <summary>
    /// Blends the channels one by one, alpha included; 0 gives the first colour and 1 the second.
    /// Land relies on this at its joint: a nearness of 0.25 is half-way from Far to Middle, 0.5 is
    /// exactly Middle, and 0.75 is half-way from Middle to Near.
    /// </summary>
    public static SKColor Mix(SKColor from, SKColor to, float amount)
    {
        // The clamp keeps the result between the two ends and so within a byte. From 100 to 200 by
        // 0.25 gives 125.
        byte Channel(byte start, byte end) => (byte)MathF.Round(float.Lerp(start, end, Math.Clamp(amount, 0, 1)));
        return new(Channel(from.Red, to.Red), Channel(from.Green, to.Green), Channel(from.Blue, to.Blue),
            Channel(from.Alpha, to.Alpha));
    }

    /// <summary>The land's colour, from 0 at the horizon to 1 at the viewer's feet.</summary>
    public SKColor Land(float nearness) =>
        nearness < 0.5f ? Mix(Far, Middle, nearness * 2) : Mix(Middle, Near, nearness * 2 - 1);
}
