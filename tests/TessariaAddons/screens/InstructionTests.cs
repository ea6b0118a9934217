/*
 * Checks the short and long instruction pages and the dropdown that chooses between instruction
 * types. Page tests go through the settings and tell which block is shown by comparing enabled
 * labels with localized texts. Dropdown tests show the control alone and let a few frames pass,
 * because its options are filled by lookups that end later. A new locale starts a new fill, so the
 * order of locale changes, switching off and frames matters.
 */
namespace Tests;

public class InstructionTests
{
    /// <summary>
    /// Joined with the page name these give text keys: "long" and "world" make "long.world".
    /// </summary>
    private static readonly string[] _kinds = ["addon", "world", "skins"];

    [Fact]
    public void Settings_lead_to_the_addon_instructions_and_back_one_level_at_a_time()
    {
        using var app = TestApp.AtSettings();

        app.Tap("Instructions");
        app.Tap("Read the full guide");
        Assert.Equal(["addon"], Blocks(app, "long"));

        app.Tap("Back");
        // The first step back leads from the long page to the short one, and the second to the
        // settings.
        Assert.Equal(["addon"], Blocks(app, "short"));
        app.Tap("Back");
        Assert.True(app.Sees("Language"));
    }

    [Theory]
    [InlineData(InstructionType.World, "world")]
    [InlineData(InstructionType.Skins, "skins")]
    public void Both_pages_show_only_the_block_of_their_type(InstructionType type, string kind)
    {
        using var app = AtShortPage(type);
        Assert.Equal([kind], Blocks(app, "short"));

        app.Tap("Read the full guide");

        Assert.Equal([kind], Blocks(app, "long"));
    }

    /// <summary>
    /// Shaders is a named value without a block, while 7 is a number the enum does not name; each
    /// has its own message.
    /// </summary>
    [Theory]
    [InlineData(InstructionType.Shaders, "InstructionType Shaders не поддерживается")]
    [InlineData((InstructionType)7, "Неизвестный InstructionType = 7")]
    public void A_type_without_a_block_is_logged_and_the_empty_page_can_still_be_left(InstructionType type, string error)
    {
        using var app = AtShortPage(type);

        // Comparing the whole list also proves that the error was logged once.
        Assert.Equal([error], app.Log.TakeErrors());
        Assert.Empty(Blocks(app, "short"));
        app.Tap("Back");
        Assert.True(app.Sees("Language"));
    }

    [Fact]
    public void The_dropdown_reports_every_choice_and_keeps_none()
    {
        using var app = new TestApp();
        var (menu, dropdown) = ShowDropdown(app, "settings", "instructions");
        var choices = new List<InstructionType>();
        menu.OnClick += choices.Add;
        // The options need some frames to arrive before the list can be opened.
        app.Frames(2);

        // "Settings" is picked twice in a row on purpose: a dropdown that kept its choice would
        // see no change the second time and report nothing.
        foreach (var option in new[] { "Settings", "Settings", "Instructions" })
        {
            app.Click(dropdown.SceneObject.WorldRect.Center);
            app.Tap(option);
            Assert.Equal("", dropdown.CaptionText.Text);
        }

        // The texts are borrowed from other places: in this test "Settings" stands for Skins and
        // "Instructions" for World.
        Assert.Equal([InstructionType.Skins, InstructionType.Skins, InstructionType.World], choices);
    }

    [Fact]
    public void The_dropdown_holds_only_its_newest_fill_and_does_not_fill_while_switched_off()
    {
        using var app = new TestApp();
        var (menu, dropdown) = ShowDropdown(app, "settings", "instructions");

        // No frame runs between the two changes, so the Russian fill is overtaken by the German
        // one. If both were kept, there would be four options instead of two.
        app.SelectLocale("ru");
        app.SelectLocale("de");
        Assert.Equal(["Einstellungen", "Anleitung"], Options());

        app.SelectLocale("ru");
        // Switching off comes while the Russian fill is still under way. That fill must not land,
        // and the change to English must not start another until the menu is switched on again.
        menu.SetActive(false);
        app.SelectLocale("en");
        Assert.Empty(Options());

        menu.SetActive(true);
        Assert.Equal(["Settings", "Instructions"], Options());

        IEnumerable<string> Options()
        {
            // Frames run before the options are read, so that a late fill has time to show itself.
            app.Frames(3);
            return dropdown.Options.Select(option => option.Text);
        }
    }

    [Fact]
    public void A_failed_lookup_is_logged_and_leaves_the_dropdown_empty()
    {
        using var app = new TestApp();
        // One of the two keys is good, yet the dropdown must stay empty and not show half of its
        // options.
        var (_, dropdown) = ShowDropdown(app, "settings", "no.such.key");

        app.RunUntil(() => app.Log.HasErrors);

        Assert.Contains("no.such.key", Assert.Single(app.Log.TakeErrors()));
        Assert.Empty(dropdown.Options);
    }

    /// <summary>
    /// Opens the short page on top of the settings for a given type. The type is set before the
    /// page is opened, since the page picks its block by it; the caller disposes the app.
    /// </summary>
    private static TestApp AtShortPage(InstructionType type)
    {
        var app = TestApp.AtSettings();
        var page = app.Resolve<ViewFactory>().CreateSubPage<ShortInstructionSubPageView>();
        page.ViewModel.InstructionType = type;
        app.The<SettingsSubPageView>().SubPageStack.OpenView(page);
        app.FinishTransitions();
        return app;
    }

    // Switched on, whether or not scrolled into view.
    private static IEnumerable<string> Blocks(TestApp app, string page) =>
        _kinds.Where(kind => app.All<Label>().Exists(label => label.IsEnabled && label.Text == app.Text($"{page}.{kind}")));

    private static (InstructionDropdown Menu, Dropdown Dropdown) ShowDropdown(TestApp app, string skinsKey, string worldKey)
    {
        var menu = new InstructionDropdown(
            new(InstructionType.Skins, Strings.Entry(skinsKey)), new(InstructionType.World, Strings.Entry(worldKey)));
        // The menu is attached to the dropdown's own scene object, which is why the control can be
        // fetched from there afterwards.
        app.Show(Kit.Column(Kit.Dropdown().With(menu)));
        return (menu, menu.SceneObject.Get<Dropdown>());
    }
}
