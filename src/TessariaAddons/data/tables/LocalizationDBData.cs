/*
 * Builds the SQL for the table of translated texts, where other tables point to a row by Id. The
 * set of locales is not fixed here: it shapes the columns when the table is created, and inserts
 * and lookups must use the same codes. All of them get column names from Column, which keeps the
 * statements in step.
 */
using GeneralData;

namespace TessariaAddons;

/// <summary>One text of the catalogue, with a column for each locale.</summary>
public sealed class LocalizationDBData
{
    public int Id;
    public LocalizedStringInDB LocalizedString = new();

    public static CreateLocalizationCommand CreateTableCommand => new();

    public static InsertLocalizationCommand InsertCommand => new();

    public static SelectAllLocalizationColumnsCommand SelectAllCommand => new();

    public static SelectLocalizedStringCommand SelectLocalizedStringCommand => new();

    /// <summary>
    /// "en" becomes "enLocalizedString".
    /// </summary>
    internal static string Column(string locale) => locale + "LocalizedString";
}

public sealed class CreateLocalizationCommand : ICommand
{
    /// <summary>
    /// Set this before Command is called; left empty, it gives a table with nothing but Id.
    /// </summary>
    public string[] Locales = [];

    public string Command() =>
        "CREATE TABLE IF NOT EXISTS LocalizationDBData(Id INTEGER PRIMARY KEY AUTOINCREMENT" +
        string.Concat(Locales.Select(locale => $",{LocalizationDBData.Column(locale)} TEXT")) + ")";
}

public sealed class InsertLocalizationCommand : ICommand
{
    private const string _separator = ", ";

    public LocalizationDBData Value = new();

    /// <summary>
    /// Value.Id is left out, so SQLite numbers the row. Columns and values are joined separately
    /// and match only because both lists have the same order. At least one locale is needed, as
    /// SQLite rejects an empty column list.
    /// </summary>
    public string Command() =>
        $"INSERT INTO LocalizationDBData({string.Join(_separator, Value.LocalizedString.Locales.Select(LocalizationDBData.Column))})" +
        $"VALUES({string.Join(_separator, Value.LocalizedString.Values.Select(Sql.Quote))})";
}

public sealed class SelectLocalizedStringCommand : ICommand
{
    public int Id;

    /// <summary>A locale's code. It goes into the statement unquoted.</summary>
    public string Locale = "";

    public string Command() => Sql.Text($"SELECT {LocalizationDBData.Column(Locale)} FROM LocalizationDBData WHERE Id = {Id}");
}

public sealed class SelectAllLocalizationColumnsCommand : ICommand
{
    public string Command() => "SELECT * FROM LocalizationDBData";
}
