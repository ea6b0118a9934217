/*
 * Checks the language dropdown and the flag carousel together: both must show the selected locale,
 * change it and follow changes made elsewhere. Some tests use the app's settings screen, while
 * others build the pair with Pickers to control when it is destroyed or hidden. AssertBothShow is
 * the common check; it relies on the carousel's children standing in the order of Strings.Locales.
 */
namespace Tests;

public class LanguagePickerTests
{
    [Fact]
    public void Both_pickers_open_on_the_selected_locale_with_a_flag_for_each()
    {
        using var app = TestApp.AtSettings(new() { SystemLanguages = ["ru"] });
        var options = app.The<Dropdown>().Options;
        var flags = Strings.Locales.Select(locale => app.Runtime.Localization.Get(Flags.Entry, locale)).ToList();

        Assert.Equal(["English", "Русский", "Deutsch"], options.Select(option => option.Text));
        Assert.Equal(flags, options.Select(option => option.Image));
        AssertBothShow(app, "ru");

        // The lowest bands of the Russian and the German flag: red and gold.
        var children = app.The<FixedScrollRect>().Content.Children;
        // The flags are not drawn at once, so the pixels are awaited. The colours are written with
        // alpha first, and the bands are read 16 below the centre because y points up.
        app.RunUntil(() => LowestBand(children[1]) == 0xFFD8342B && LowestBand(children[2]) == 0xFFFFCE00);

        uint LowestBand(SceneObject flag) => (uint)app.PixelAt(flag.WorldRect.Center - new Vector2(0, 16));
    }

    [Fact]
    public void Either_picker_or_anything_else_changes_the_locale_once_and_both_follow()
    {
        using var app = TestApp.AtSettings();
        var changes = new List<string>();
        app.Runtime.Localization.SelectedLocaleChanged += locale => changes.Add(locale.Code);

        // The first tap opens the list by its caption, and the second picks an entry.
        app.Tap("English");
        app.Tap("Deutsch");
        AssertBothShow(app, "de");

        var middle = app.The<FixedScrollRect>().SceneObject.WorldRect.Center;
        // A drag to the right goes one child back, from German at index 2 to Russian at index 1.
        app.Drag([middle, middle + new Vector2(20, 0)]);
        AssertBothShow(app, "ru");

        app.SelectLocale("en");
        AssertBothShow(app, "en");
        // One entry for each change: a picker that follows must not select the locale a second
        // time.
        Assert.Equal(["de", "ru", "en"], changes);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(5)]
    public void Pickers_destroyed_at_any_point_of_their_start_go_no_further(int frames)
    {
        using var app = new TestApp();
        var pickers = Pickers(out var dropdown, out var carousel);
        // In case 0 the pickers are destroyed from within their own start, and the later Destroy
        // call then meets an object already destroyed.
        app.Show(pickers.With(new StartAction(frames == 0 ? pickers.Destroy : () => { })));
        // Showing already runs the start, so one frame is taken off: case 1 destroys the pickers
        // right after it.
        app.Frames(frames - 1);

        pickers.Destroy();
        app.Frame();
        // Counted after the destruction has taken effect; filling that went on would add options,
        // and the change of locale would move the value or the child.
        var options = dropdown.Options.Count;
        app.Frames(4);
        app.SelectLocale("de");

        Assert.Equal((options, 0, 0), (dropdown.Options.Count, dropdown.Value, carousel.CurrentChild));
    }

    [Fact]
    public void Pickers_hidden_while_they_fill_work_when_they_are_shown_again()
    {
        using var app = new TestApp();
        var pickers = app.Show(Pickers(out _, out _));

        pickers.SetActive(false);
        app.Frames(5);
        // The locale changes while the pickers are inactive, so they have to catch up when they
        // are switched on.
        app.SelectLocale("de");
        pickers.SetActive(true);

        AssertBothShow(app, "de");
    }

    private static SceneObject Pickers(out Dropdown dropdown, out FixedScrollRect carousel)
    {
        var list = Kit.Dropdown().With(new LanguageDropdown(Strings.Entry("language.name"), Flags.Entry));
        dropdown = list.Get<Dropdown>();
        return Kit.Column(
            list,
            new ScrollRectWithEvents(Axis.Horizontal).Around(Kit.Row()).High(60)
                .With(new FixedScrollRect(), out carousel)
                .With(new LanguageScrollRect(LanguageFlag.Template), out var picker)
                .With(new StartAction(() => picker.Initialize().QuietOnCancel().Forget())));
    }

    private static void AssertBothShow(TestApp app, string code)
    {
        app.FinishTransitions();
        var carousel = app.The<FixedScrollRect>();
        var index = Strings.Locales.ToList().FindIndex(locale => locale.Code == code);
        Assert.Equal(code, app.Runtime.Localization.SelectedLocale.Code);
        Assert.Equal(app.Text("language.name"), app.The<Dropdown>().CaptionText.Text);
        Assert.Equal(0, Vector2.Distance(carousel.SceneObject.WorldRect.Center, carousel.Content.Children[index].WorldRect.Center), 0.01f);
    }
}
