using SkiaSharp;
using Topten.RichTextKit;

namespace Engine;

/// <summary>Breaks a text into lines and glyphs.</summary>
public static class TextShaper
{
    // Several screens of small print. Laying out much more, as a hostile text could ask, would stall the frame loop.
    private const int _maxLength = 12_000;
    private const int _maxLineLength = 300;

    // The layout's time grows with the square of the number of runs, so there is a second limit on what can start one.
    private const int _maxRunStarts = 1_000;
    private const int _boldWeight = 600;

    /// <summary>Loads the fonts and the Unicode tables. Another thread can do so while the window opens.</summary>
    public static void WarmUp(params ReadOnlySpan<TextStyle> styles)
    {
        foreach (var style in styles)
        {
            Shape("Warm up", style, 100).Dispose();
        }
    }

    internal static ShapedText Shape(string text, TextStyle style, float? maxWidth)
    {
        text = Shorten(text, style.MaxLines * _maxLineLength ?? _maxLength);
        var links = new List<string>();
        var spans = style.LinkColor is { } linkColor ? Markup.Parse(text, linkColor, links) : [new TextSpan(text)];
        var block = Lay(spans, style, style.Size, maxWidth);
        for (var size = style.Size - 1; size >= style.MinSize && IsCut(block); size--)
        {
            block.Clear();
            block = Lay(spans, style, size, maxWidth);
        }

        var extent = new Vector2(MathF.Ceiling(block.MeasuredWidth) + 1, MathF.Ceiling(block.MeasuredHeight));
        var shaped = new ShapedText(maxWidth, extent, links);
        using var builder = new SKTextBlobBuilder();
        foreach (var line in block.Lines)
        {
            foreach (var run in line.Runs.Where(run => run.Glyphs.Length > 0 && run.RunKind != FontRunKind.TrailingWhitespace))
            {
                AddRun(shaped, builder, line, run);
            }
        }

        block.Clear();
        return shaped;
    }

    // The block's own Truncated is also set when the text just fills its last allowed line.
    private static bool IsCut(TextBlock block) => block.Lines[^1].Runs.Any(run => run.RunKind == FontRunKind.Ellipsis);

    private static string Shorten(string text, int maxLength)
    {
        var length = 0;
        var isMixed = false;
        for (var runStarts = 0; length < Math.Min(text.Length, maxLength) && runStarts < _maxRunStarts; length++)
        {
            // After right-to-left text, even a blank between two digits is a run.
            isMixed |= IsRightToLeft(text[length]);
            runStarts += isMixed || !IsInMainFont(text[length]) ? 1 : 0;
        }

        return length == text.Length ? text : text[..(char.IsHighSurrogate(text[length - 1]) ? length - 1 : length)] + "…";
    }

    // Everyday Latin and Cyrillic. A line break is not among them.
    private static bool IsInMainFont(char c) =>
        c is (>= ' ' and <= '~') or (>= '\u00A0' and <= '\u00FF') or (>= '\u0400' and <= '\u045F');

    // The scripts, their presentation forms, their high surrogates, and the marks that force the direction.
    private static bool IsRightToLeft(char c) =>
        c is (>= '\u0590' and <= '\u08FF') or (>= '\uFB1D' and <= '\uFDFF') or (>= '\uFE70' and <= '\uFEFC')
            or '\uD802' or '\uD803' or '\uD83A' or '\uD83B' or '\u200F' or '\u202B' or '\u202E';

    // The invisible direction isolates go, because the layout throws on a pair that has a line break between them.
    private static string Clean(string text) =>
        string.Concat(text.ReplaceLineEndings("\n").Replace('\t', ' ').Split('\u2066', '\u2067', '\u2068', '\u2069'));

    private static TextBlock Lay(List<TextSpan> spans, TextStyle style, float size, float? maxWidth)
    {
        var block = new TextBlock
        {
            FontMapper = Fonts.Shared,
            MaxWidth = maxWidth is { } width ? Math.Max(width, size) : null,
            MaxLines = style.MaxLines,
            Alignment = style.Alignment == Align.Center ? TextAlignment.Center : TextAlignment.Left,
        };

        // An empty text is one line high, so that nothing moves when it arrives.
        foreach (var span in spans.Where(span => span.Text.Length > 0).DefaultIfEmpty(new TextSpan(" ")))
        {
            var weight = span.IsBold ? _boldWeight : style.Weight;
            block.AddText(Clean(span.Text), new SpanStyle(span) { FontSize = size, FontWeight = weight, LineHeight = style.LineSpacing });
        }

        return block;
    }

    private static void AddRun(ShapedText shaped, SKTextBlobBuilder builder, TextLine line, FontRun run)
    {
        var span = ((SpanStyle)run.Style).Span;
        using var font = new SKFont(run.Typeface, run.Style.FontSize) { Subpixel = true, Hinting = SKFontHinting.None };
        builder.AddPositionedRun(run.Glyphs.AsSpan(), font, run.GlyphPositions.AsSpan());
        if (builder.Build() is { } glyphs)
        {
            shaped.Runs.Add((glyphs, span.Color));
        }

        if (span is { Link: { } index, Color: { } color })
        {
            var area = SKRect.Create(run.XCoord, line.YCoord, run.Width, line.Height);
            shaped.LinkAreas.Add(new LinkArea(index, area, MathF.Round(line.YCoord + line.BaseLine), color));
        }
    }

    private sealed class SpanStyle(TextSpan span) : Style
    {
        public TextSpan Span => span;
    }
}
