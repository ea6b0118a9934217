namespace TessariaAddons;

/// <summary>The string table. A text may hold {variables}, and markup where its label reads that.</summary>
public static partial class Strings
{
    public const string AppName = "Tessaria Addons";

    private const string _favouritesFile = FillFileNames.ObjectsListSaveDataBaseFileName;
    private const string _settingsSample = """{ "HostGame": ["/opt/tessaria/tessaria"] }""";
    private const string _settingsOption = "--settings settings.json";

    /// <summary>The languages on offer, in display order. The first is the fallback.</summary>
    public static LocalizedTable<string> Table { get; } = new() { ["en"] = English(), ["ru"] = Russian(), ["de"] = German() };

    public static IReadOnlyList<Locale> Locales { get; } = [.. Table.Keys.Select(code => new Locale(code))];

    public static Localized<string> Entry(string key) => new(Table, key);

    private static string Bright(string text) => $"<b><color={Theme.Ink}>{text}</color></b>";

    private static string Accented(string text) => $"<color={Theme.Accent}>{text}</color>";

    private static string Sections(params (string Heading, string Text)[] sections) =>
        string.Join("\n\n", Array.ConvertAll(sections, section => $"{Bright(section.Heading)}\n{section.Text}"));
}
