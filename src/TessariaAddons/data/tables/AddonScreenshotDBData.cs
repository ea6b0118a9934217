/*
 * Describes the screenshots of addons, one row for each file key, with the SQL that creates the
 * table, adds a row and lists the keys of one addon.
 */
namespace TessariaAddons;

public sealed class AddonScreenshotDBData
{
    public int Id;
    public int AddonId;
    public string ScreenshotFileKey = "";

    public static CreateAddonScreenshotCommand CreateTableCommand => new();

    public static InsertAddonScreenshotCommand InsertCommand => new();

    public static SelectAddonScreenshotFileKeysCommand SelectAddonImageFileKeysCommand => new();
}

public sealed class CreateAddonScreenshotCommand : ICommand
{
    public string Command() =>
        "CREATE TABLE IF NOT EXISTS AddonScreenshotDBData(" +
        "Id INTEGER PRIMARY KEY AUTOINCREMENT," +
        "AddonId INTEGER NOT NULL," +
        "ScreenshotFileKey TEXT NOT NULL," +
        "FOREIGN KEY (AddonId)REFERENCES AddonDBData (Id))";
}

public sealed class InsertAddonScreenshotCommand : ICommand
{
    public AddonScreenshotDBData Value = new();

    /// <summary>
    /// The row's own Id is left to SQLite. Quote doubles an apostrophe, so it's.png is written as
    /// 'it''s.png'.
    /// </summary>
    public string Command() =>
        "INSERT INTO AddonScreenshotDBData(AddonId, ScreenshotFileKey) " +
        Sql.Text($"VALUES({Value.AddonId}, {Sql.Quote(Value.ScreenshotFileKey)})");
}

public sealed class SelectAddonScreenshotFileKeysCommand : ICommand
{
    public int AddonId;

    /// <summary>
    /// An addon without screenshots gives no rows, which ReadRows returns as an empty list. Without
    /// an ORDER BY, the order of the keys is not guaranteed.
    /// </summary>
    public string Command() => Sql.Text($"SELECT ScreenshotFileKey FROM AddonScreenshotDBData WHERE AddonId = {AddonId}");
}
