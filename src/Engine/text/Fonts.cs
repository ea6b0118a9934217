/*
 * Chooses typefaces for TextShaper, whose text blocks take the shared instance as their font
 * mapper. Its constructor also registers it as the library's matcher for characters the chosen
 * font lacks. Both lookups use concurrent caches, because fonts may be warmed up on another
 * thread.
 */
using System.Collections.Concurrent;
using SkiaSharp;
using Topten.RichTextKit;

namespace Engine;

/// <summary>Inter where it is installed, else the system's font. Every answer is kept: asking the system is slow.</summary>
internal sealed class Fonts : FontMapper, ICharacterMatcher
{
    private const string _family = "Inter";

    private readonly ConcurrentDictionary<int, SKTypeface> _byWeight = new();
    private readonly ConcurrentDictionary<(int Weight, int Character), SKTypeface?> _fallbacks = new();

    private Fonts() => FontFallback.CharacterMatcher = this;

    public static Fonts Shared { get; } = new();

    public override SKTypeface TypefaceFromStyle(IStyle style, bool ignoreFontVariants) =>
        _byWeight.GetOrAdd(style.FontWeight, static weight =>
            SKFontManager.Default.MatchFamily(_family, Upright(weight))
            ?? SKFontManager.Default.MatchFamily("sans-serif", Upright(weight))
            ?? SKTypeface.FromFamilyName(null, Upright(weight)));

    /// <summary>
    /// Only weight and character form the key, so family, width, slant and languages cannot change
    /// the answer. A null is cached as well.
    /// </summary>
    public SKTypeface? MatchCharacter(string familyName, int weight, int width, SKFontStyleSlant slant, string[] bcp47, int character) =>
        _fallbacks.GetOrAdd((weight, character), static key =>
            SKFontManager.Default.MatchCharacter(null, Upright(key.Weight), null, key.Character));

    private static SKFontStyle Upright(int weight) => new(weight, (int)SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);
}
