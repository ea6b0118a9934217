/*
 * Turns tagged text into a flat list of styled spans for TextShaper and collects the link ids on
 * the way. Parse looks at each '<', and Apply keeps a stack of styles: an opening tag pushes a
 * changed copy of the top one, a closing tag pops it, so nested tags add up.
 */
using System.Globalization;

namespace Engine;

internal sealed record TextSpan(string Text, bool IsBold = false, Color? Color = null, int? Link = null);

/// <summary>
/// The tags of a rich text: <c>&lt;b&gt;</c>, <c>&lt;color=#RRGGBB&gt;</c> and <c>&lt;link=id&gt;</c>, each with its
/// closing tag. Anything else stands for itself.
/// </summary>
public static class Markup
{
    /// <summary>Makes a text show as it is, whatever it holds.</summary>
    public static string Escape(string text) => text.Replace("&", "&amp;").Replace("<", "&lt;");

    internal static List<TextSpan> Parse(string markup, Color linkColor, List<string> links)
    {
        var spans = new List<TextSpan>();
        var open = new Stack<TextSpan>([new TextSpan("")]);
        var textStart = 0;
        for (var start = markup.IndexOf('<'); start >= 0; start = markup.IndexOf('<', start + 1))
        {
            var end = markup.IndexOf('>', start);
            var before = open.Peek();
            // A '<' inside a tag already taken is skipped: in "<link=a<b>x" the first tag ends at
            // 9, textStart is 10 and the '<' at 7 is passed over.
            if (end > 0 && start >= textStart && Apply(markup[(start + 1)..end], open, linkColor, links))
            {
                spans.Add(before with { Text = Unescape(markup[textStart..start]) });
                textStart = end + 1;
            }
        }

        spans.Add(open.Peek() with { Text = Unescape(markup[textStart..]) });
        return spans;
    }

    /// <summary>
    /// The ampersand comes last, so "&amp;amp;lt;" yields "&amp;lt;" and not "&lt;".
    /// </summary>
    private static string Unescape(string text) => text.Replace("&lt;", "<").Replace("&amp;", "&");

    private static bool Apply(string tag, Stack<TextSpan> open, Color linkColor, List<string> links)
    {
        switch (tag.Split('=', 2))
        {
            case ["b"]:
                open.Push(open.Peek() with { IsBold = true });
                return true;
            case ["color", ['#', .. var hex]] when hex.Length == 6 && int.TryParse(hex, NumberStyles.HexNumber, null, out var rgb):
                open.Push(open.Peek() with { Color = Color.FromRgb(rgb) });
                return true;
            case ["link", var id]:
                // The count before the id is added is that id's index in the list.
                open.Push(open.Peek() with { Color = linkColor, Link = links.Count });
                links.Add(Unescape(id));
                return true;
            // A closing tag pops the innermost style whatever its kind; the base style must stay
            // for Peek.
            case ["/b" or "/color" or "/link"] when open.Count > 1:
                open.Pop();
                return true;
            default:
                return false;
        }
    }
}
