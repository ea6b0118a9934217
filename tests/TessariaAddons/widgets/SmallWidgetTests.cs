/*
 * Lays out small widgets for real and measures what comes of it. The safe zone needs only a bare
 * Runtime with a made-up screen; the other tests use a TestApp, whose Show adds the widget to the
 * scene and runs a frame, so a first layout has been done when it returns. The y axis points up,
 * so a lower line of text has a smaller y.
 */
namespace Tests;

public class SmallWidgetTests
{
    /// <summary>
    /// The safe area ends at 40 + 2300 = 2340. The banner takes 137.5 off that at 440 dpi, and
    /// nothing when the dpi is 0.
    /// </summary>
    [Theory]
    [InlineData(440, 2340 - 137.5f)]
    [InlineData(0, 2340)]
    public void The_safe_zone_is_the_safe_area_less_a_banner_at_the_top(float dpi, float top)
    {
        using var folder = new TempFolder();
        using var runtime = new Runtime(new RuntimeOptions
        {
            DataFolder = folder.Path,
            LogSink = new TestLog(),
            Clock = TimeProvider.System,
            Screen = new Screen(new(1080, 2400)) { Dpi = dpi, SafeArea = new(0, 40, 1080, 2300) },
            Locales = Strings.Locales,
        });

        var zone = runtime.Scene.Add(new SceneObject("Zone").With(new SaveZoneFitter())).WorldRect;

        Assert.Equal(0, Vector2.Distance(new(0, 40), zone.Min), 0.01f);
        Assert.Equal(0, Vector2.Distance(new(1080, top), zone.Max), 0.01f);
    }

    [Fact]
    public void A_rebounding_label_fits_its_height_after_a_change_of_text_or_width()
    {
        using var app = new TestApp();
        var node = app.Show(new SceneObject("Text").With(new ReboundingTextLabel(new(16)), out var label).Pin(new(0.5f), new(400, 500)));

        label.Text = "Three short words";
        // Setting the text does not resize the node at once; the height is fitted in the next
        // frame.
        Assert.NotEqual(label.GetPreferredHeight(label.Text, 400), node.Size.Y);
        app.Frame();
        var line = node.Size.Y;
        Assert.InRange(line, 16, 32);

        // At 400 wide the words share one line; at 60 each takes its own, hence three times the
        // height.
        node.SetWidth(60);
        app.Frame();
        Assert.Equal(3 * line, node.Size.Y, 3f);
    }

    [Fact]
    public void A_rebounding_label_that_sizes_its_font_keeps_its_height()
    {
        using var app = new TestApp();
        var label = new ReboundingTextLabel(new(16) { MinSize = 10 }) { Text = "Words" };

        var node = app.Show(new SceneObject("Text").With(label).Pin(new(0.5f), new(400, 500)));

        Assert.Equal(500, node.Size.Y);
    }

    [Fact]
    public void A_click_opens_the_link_under_it_and_plain_text_opens_nothing()
    {
        using var app = new TestApp();
        var label = new Label(Theme.Prose.Rich.Style)
        {
            Text = "<link=https://a.example/>First link</link>\nPlain text\n<link=https://b.example/?x=1>Second link</link>",
        };
        var node = app.Show(new SceneObject("Text").With(label).With(new LinkInText()).Pin(new(0.5f), new(300)));
        // The text is centred in the node, so the middle height is the plain line, and a third of
        // the text's height below it is the second link.
        var plain = node.WorldRect.Center with { X = node.WorldRect.Min.X + 20 };
        var secondLink = plain - new Vector2(0, label.GetPreferredHeight(label.Text, 300) / 3);

        app.Click(plain);
        // Level with the second link, but past the end of its text.
        app.Click(secondLink + new Vector2(200, 0));
        app.Click(secondLink);

        // The browser is a child process that writes to a file, so the address turns up some
        // frames later.
        app.RunUntil(() => app.OpenedInBrowser.Length > 0);
        Assert.Equal(["https://b.example/?x=1"], app.OpenedInBrowser);
    }
}
