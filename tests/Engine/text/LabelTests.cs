/*
 * Checks how labels wrap, cut, shrink, read markup and find links, mostly by comparing the pixels
 * they draw. Show puts a label in a fixed place on a black ground, and Ink lists the points there
 * that aren't black, so two texts look alike when their lists are equal. The tests on arbitrary
 * and overlong text only ask a label for its preferred height and show nothing.
 */
using SkiaSharp;

namespace Tests;

public class LabelTests
{
    private const float _width = 200;
    private const string _long = "Слова and words, enough of them to need several lines in a narrow label";

    private static readonly TextStyle _plain = new(16);
    /// <summary>
    /// The link colour is what turns markup on: the plain style draws tags as ordinary characters.
    /// Blue also lets a test pick out link pixels.
    /// </summary>
    private static readonly TextStyle _rich = _plain with { LinkColor = new Color(0, 0, 255) };

    [Theory]
    [InlineData(_long)]
    [InlineData("Donaudampfschifffahrtsgesellschaftskapitänsmützenabzeichenherstellungsbetrieb")]
    public void A_long_text_wraps_or_is_cut_and_never_leaves_its_width(string text)
    {
        using var app = new TestApp();
        // An empty text still takes up one line, which gives the unit for counting lines below.
        var line = Show(app, "", _plain).SceneObject.Size.Y;

        foreach (var maxLines in new int?[] { null, 2, 1 })
        {
            var label = Show(app, text, _plain with { MaxLines = maxLines });

            var lines = (int)MathF.Round(label.SceneObject.Size.Y / line);
            // Without a limit the text must take three to six lines. With one it must fill exactly
            // that many.
            Assert.InRange(lines, maxLines ?? 3, maxLines ?? 6);
            // Ink looks 50 units past the width, so text that runs over would be caught. The lower
            // bound makes sure that the lines are reasonably filled.
            Assert.InRange(Ink(app, label).Max(point => point.X), _width / 2, _width);
        }
    }

    [Theory]
    [InlineData("One\nTwo", "One…")]
    [InlineData("One", "One")]
    public void Only_a_text_that_was_cut_ends_in_an_ellipsis(string text, string shown)
    {
        using var app = new TestApp();

        Assert.Equal(Ink(app, Show(app, shown, _plain)), Ink(app, Show(app, text, _plain with { MaxLines = 1 })));
    }

    [Fact]
    public void A_fitted_text_shrinks_only_as_far_as_it_must_and_may()
    {
        using var app = new TestApp();
        var fitted = new TextStyle(30) { MaxLines = 1, MinSize = 10 };

        // A text that fits keeps size 30, one that is a little too long ends up between 12 and 28,
        // and one that can't fit stops at the minimum of 10 and stays on one line.
        Assert.Equal(HeightOf("Short", new TextStyle(30)), HeightOf("Short", fitted));
        Assert.InRange(HeightOf("Rather too long for it", fitted), HeightOf("A", new(12)), HeightOf("A", new(28)));
        Assert.Equal(HeightOf("A", new TextStyle(10)), HeightOf(_long, fitted));

        float HeightOf(string text, TextStyle style) => Show(app, text, style).SceneObject.Size.Y;
    }

    [Theory]
    [InlineData("a < b <i>c</i>", "a < b <i>c</i>")]
    [InlineData("</b>a<link", "</b>a<link")]
    [InlineData("<color=#F00>a", "<color=#F00>a")]
    [InlineData("&lt;b>a &amp;lt;", "<b>a &lt;")]
    [InlineData("<color=#FFFFFF>a</color>", "a")]
    public void What_is_no_tag_stands_for_itself(string markup, string shown)
    {
        using var app = new TestApp();

        // The expected text is drawn in the plain style, where nothing is read as markup. Entities
        // are decoded once only, so "&amp;lt;" becomes "&lt;" and not "<". In the last case the
        // tag is valid, but its white is the label's own colour.
        Assert.Equal(Ink(app, Show(app, shown, _plain)), Ink(app, Show(app, markup, _rich)));
    }

    [Fact]
    public void Tags_make_text_bold_or_coloured_and_links_are_found_where_they_are_drawn()
    {
        using var app = new TestApp();
        Assert.NotEqual(Ink(app, Show(app, "Word", _rich)), Ink(app, Show(app, "<b>Word</b>", _rich)));

        // The id of the second link holds an equals sign itself, so only the first one may
        // separate the tag's name from its value.
        const string markup = "<link=one>One</link>\n<color=#FF0000>Red</color>\nand <link=a=b>a link that takes two lines</link>";
        var label = Show(app, markup, _rich);

        Assert.Equal(["one", "a=b"], label.Links);
        // Blue pixels must lead to both links, by their index in Links, and red ones to -1, which
        // means no link.
        Assert.Equal([0, 1], LinksUnder(SKColors.Blue));
        Assert.Equal([-1], LinksUnder(SKColors.Red));

        IEnumerable<int> LinksUnder(SKColor color) =>
            Ink(app, label).Where(point => app.PixelAt(point) == color).Select(label.FindLinkAt).Distinct().Order();
    }

    [Fact]
    public void No_text_from_a_catalogue_breaks_the_layout()
    {
        using var app = new TestApp();
        string[] pieces =
        [
            "word", "W", " ", "   ", "\n", "\r\n", "\t", "\0", "\u00AD", "\u200B", "\u2028", "\u2029", "\u0301", "\u0085",
            "\u202B", "\u202C", "\u202E", "\u200F", "\u001C", "\u000B", "\u2067\n\u2069", "12", "(", ")",
            "\uD800", "\uDC00", "\uFFFF", "😀", "👩‍👩‍👧", "שלום", "مرحبا", "日本語", "हिन्दी", "<b>", "</b>", "<link=x>",
        ];
        TextStyle[] styles = [_plain, _rich, _plain with { MaxLines = 1, MinSize = 15 }, _rich with { MaxLines = 2 }];
        // The fixed seed gives the same texts on each run, and a failing text is passed on as the
        // assertion's message.
        var random = new Random(1);

        for (var i = 0; i < 2000; i++)
        {
            var text = string.Concat(random.GetItems(pieces, random.Next(1, 12)));
            var label = new Label(styles[i % styles.Length]);
            // Widths go through 0, 40 and 80 while the styles go round in fours, so each style
            // meets each width. Even a width of zero must give a positive height.
            Assert.True(label.GetPreferredHeight(text, width: i % 3 * 40) > 0, text);
        }
    }

    [Theory]
    [InlineData("Слова and words ", 700, false)]
    [InlineData("Слова and words ", 800, true)]
    [InlineData("a\n", 900, false)]
    [InlineData("a\n", 1100, true)]
    [InlineData("aŉ", 1100, true)]
    [InlineData("ש 1 2 3 4 5", 100, true)]
    public void A_text_is_cut_at_its_length_or_sooner_if_it_has_too_many_runs(string piece, int count, bool isCut)
    {
        using var app = new TestApp();
        var label = new Label(_plain);
        var text = string.Concat(Enumerable.Repeat(piece, count));

        // More lines at the end can't change the height if the text was already cut before them.
        // The 16-character piece survives 700 times (11,200 characters) but not 800 times
        // (12,800). "a\n" is cut by 2,200 characters, because there the number of runs is the
        // limit.
        Assert.Equal(isCut, label.GetPreferredHeight(text, _width) == label.GetPreferredHeight(text + "\n\nMore", _width));
    }

    // White on black in the top-left corner, over any shown before.
    private static Label Show(TestApp app, string text, TextStyle style)
    {
        var label = new Label(style) { Text = text, Color = new Color(255, 255, 255) };
        // The stack gives the label a width of 200 and the height it prefers, so tests can read
        // the wrapped height from Size.Y as soon as Show returns.
        var column = new SceneObject("Column").Pin(Vector2.UnitY, new(_width, 800)).With(new Stack(Axis.Vertical));
        column.Holding(new SceneObject("Text").With(label));
        app.Show(new SceneObject("Ground").With(new Image { Color = Color.Black }).Holding(column));
        return label;
    }

    private static List<Vector2> Ink(TestApp app, Label label)
    {
        var area = label.SceneObject.WorldRect;
        var points =
            from y in Enumerable.Range((int)area.Min.Y, (int)area.Size.Y)
            from x in Enumerable.Range(0, (int)_width + 50)
            select new Vector2(x + 0.5f, y + 0.5f);
        // The list must be filled here and not lazily, since the next Show covers these pixels.
        return [.. points.Where(point => app.PixelAt(point) != SKColors.Black)];
    }
}
