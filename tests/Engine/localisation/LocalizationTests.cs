/*
 * Checks how the language is chosen, kept and applied to texts. The choice is stored in a file
 * named language in the data folder, which tests prepare beforehand or share between two runs.
 * Show puts a label with a LocalizedText on screen, fed from a small table in which German lacks
 * one key and Russian is missing altogether.
 */
namespace Tests;

public class LocalizationTests
{
    private static readonly LocalizedTable<string> _table = new()
    {
        ["en"] = new Dictionary<string, string> { ["ask"] = "Get <link=it>{name}</link> for {versions}?", ["only"] = "English" },
        ["de"] = new Dictionary<string, string> { ["ask"] = "{name} holen?" },
    };

    /// <summary>
    /// French is not offered, so the first case moves on to the next system language, and the
    /// second ends at English. A line break after the remembered code is tolerated, and an unknown
    /// code counts as none.
    /// </summary>
    [Theory]
    [InlineData(null, "fr de ru", "de")]
    [InlineData(null, "fr", "en")]
    [InlineData("ru\n", "de", "ru")]
    [InlineData("klingon", "de", "de")]
    public void A_start_takes_the_remembered_language_else_the_systems_else_english(string? remembered, string system, string expected)
    {
        using var data = new TempFolder();
        if (remembered is not null)
        {
            File.WriteAllText(data["language"], remembered);
        }

        using var app = new TestApp(new() { DataFolder = data.Path, SystemLanguages = system.Split(' ') });

        Assert.Equal(expected, app.Runtime.Localization.SelectedLocale.Code);
    }

    [Fact]
    public void A_chosen_language_is_announced_once_and_outlasts_the_run()
    {
        using var data = new TempFolder();
        var options = new TestOptions { DataFolder = data.Path, SystemLanguages = ["de"] };
        var heard = new List<string>();
        using (var first = new TestApp(options))
        {
            first.Runtime.Localization.SelectedLocaleChanged += locale => heard.Add(locale.Code);
            // German is already selected through the system language, so this announces nothing;
            // of the two calls for English the first does.
            first.SelectLocale("de");
            first.SelectLocale("en");
            first.SelectLocale("en");
        }

        using var second = new TestApp(options);

        Assert.Equal(["en"], heard);
        // The system still asks for German, so English can come from nowhere but the saved choice.
        Assert.Equal("en", second.Runtime.Localization.SelectedLocale.Code);
    }

    [Fact]
    public void A_choice_that_cannot_be_saved_still_holds_for_this_run()
    {
        using var app = new TestApp();
        // A folder of that name stands where the file should go, which makes the save fail.
        Directory.CreateDirectory(Path.Join(app.DataFolder, "language"));

        app.SelectLocale("ru");

        Assert.Equal("ru", app.Runtime.Localization.SelectedLocale.Code);
        Assert.Contains("cannot be saved", Assert.Single(app.Log.TakeErrors()));
    }

    [Fact]
    public void Texts_follow_the_locale_even_if_hidden_meanwhile_and_fall_back_to_english()
    {
        using var app = new TestApp();
        var hidden = Show(app, "ask");
        Show(app, "only");
        hidden.SetVariable("name", "Castle");
        hidden.SetActive(false);

        // The first text is inactive during the change and must catch up when it returns. The
        // second has no German entry and stays English.
        app.SelectLocale("de");
        hidden.SetActive(true);

        Assert.Equal(["Castle holen?", "English"], app.Texts);
        app.SelectLocale("en");
        Assert.StartsWith("Get", app.Texts[0]);
    }

    [Fact]
    public void A_variable_is_plain_text_and_a_missing_one_does_no_harm()
    {
        using var app = new TestApp();
        var text = Show(app, "ask");

        // The value carries a tag, a placeholder and $0, which regex replacements read as the
        // whole match. None may take effect: the sole link stays the template's own, the inserted
        // {versions} remains as written, and the template's unset one becomes an ellipsis.
        text.SetVariable("name", "<link=evil>{versions}$0");
        text.Refresh();

        var label = text.SceneObject.Get<Label>();
        Assert.Equal(["it"], label.Links);
        Assert.EndsWith("{versions}$0</link> for …?", label.Text);
    }

    private static LocalizedText Show(TestApp app, string key)
    {
        var label = new Label(new TextStyle(16) { LinkColor = Color.Black });
        app.Show(new SceneObject("Text").With(label).With(new LocalizedText(new(_table, key)), out var text));
        return text;
    }
}
