/*
 * Carries a colour as four bytes and converts it for markup and for Skia.
 */
using SkiaSharp;

namespace Engine;

/// <summary>The default value is transparent.</summary>
public readonly record struct Color(byte Red, byte Green, byte Blue, byte Alpha = 255)
{
    public static Color Black { get; } = new(0, 0, 0);

    /// <summary>
    /// Bits above the lower 24 are dropped and the result is opaque: 0xFF8000 gives 255, 128, 0.
    /// </summary>
    public static Color FromRgb(int rgb) => new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    public Color Faded(float opacity) => this with { Alpha = (byte)MathF.Round(Alpha * Math.Clamp(opacity, 0, 1)) };

    /// <summary>As markup takes it: #RRGGBB.</summary>
    public override string ToString() => $"#{Red:X2}{Green:X2}{Blue:X2}";

    internal SKColor ToSkia() => new(Red, Green, Blue, Alpha);
}
