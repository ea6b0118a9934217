/*
 * Checks the table of texts itself, without starting an app: each translation must match the
 * English in keys, variables and tags, and the instructions must quote buttons by their real
 * captions. One test also follows the guide's advice literally, feeding the quoted option and
 * settings to the command line parser.
 */
using System.Text.RegularExpressions;

namespace Tests;

public partial class StringsTests
{
    [Theory]
    [InlineData("ru")]
    [InlineData("de")]
    public void Every_key_has_a_text_with_the_variables_and_markup_of_the_English(string code)
    {
        var english = Strings.Table["en"];
        var translated = Strings.Table[code];

        // Comparing the sorted keys catches both missing and surplus ones.
        Assert.Equal(english.Keys.Order(), translated.Keys.Order());
        Assert.All(english.Keys, key =>
        {
            Assert.False(string.IsNullOrWhiteSpace(english[key]) || string.IsNullOrWhiteSpace(translated[key]));
            // Both sides are sorted, so a translation may move a variable or tag but not drop, add
            // or rename one.
            Assert.Equal(VariablesAndTags(english[key]), VariablesAndTags(translated[key]));
        });
    }

    /// <summary>
    /// The first value is the instruction, the rest are the buttons whose captions it must contain,
    /// letter for letter.
    /// </summary>
    [Theory]
    [InlineData("short.addon.choose", "addon.get")]
    [InlineData("short.world.choose", "addon.get")]
    [InlineData("short.skins.choose", "addon.get")]
    [InlineData("short.confirm", "preload.install", "confirm.yes")]
    [InlineData("short.download", "method.in-app")]
    [InlineData("short.addon.open", "download.open")]
    [InlineData("short.world.open", "download.open")]
    [InlineData("short.skins.open", "download.open")]
    [InlineData("long.addon", "addon.get", "preload.install")]
    [InlineData("long.world", "addon.get", "preload.install")]
    [InlineData("long.skins", "addon.get", "preload.install")]
    [InlineData("long.download", "method.in-app", "method.system", "download.open")]
    [InlineData("long.trouble", "retry")]
    public void Instructions_call_buttons_by_their_captions_in_every_language(string key, params string[] buttons) =>
        Assert.All(Strings.Table.Values, texts => Assert.All(buttons, button => Assert.Contains(texts[button], texts[key])));

    [Fact]
    public void The_guide_s_advice_on_naming_the_game_works_when_followed() => Assert.All(Strings.Table.Values, texts =>
    {
        using var folder = new TempFolder();
        var advice = texts["long.trouble"];
        // The match is greedy: it runs from the first opening brace to the last closing one on the
        // same line, so nested settings stay whole.
        File.WriteAllText(folder["settings.json"], Regex.Match(advice, @"\{.*\}").Value);

        var options = CommandLine.Parse([Regex.Match(advice, @"--\w+").Value, folder["settings.json"]], TextWriter.Null)!;

        Assert.EndsWith("/tessaria", Assert.Single(options.Settings.HostGame));
    });

    private static IEnumerable<string> VariablesAndTags(string text) => VariableOrTag().Matches(text).Select(match => match.Value).Order();

    /// <summary>
    /// From "{name} &lt;b&gt;x&lt;/b&gt;" it takes {name}, &lt;b&gt; and &lt;/b&gt;. Empty braces
    /// count as well.
    /// </summary>
    [GeneratedRegex(@"\{\w*\}|<[^>]*>")]
    private static partial Regex VariableOrTag();
}
