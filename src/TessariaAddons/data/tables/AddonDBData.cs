/*
 * Describes an addon's row and the SQL that creates, fills and reads its table. Names and
 * descriptions are held as ids of localization rows, and files as keys. The static properties give
 * a new command each time, whose fields the caller sets before running it.
 */
namespace TessariaAddons;

public sealed class AddonDBData
{
    public int Id;
    public int AddonNameLocalizationId;
    public string PreviewImageFileKey = "";

    // Spelled so in the catalogue's format.
    public int DescrtiptionLocalizationId;
    /// <summary>
    /// Null and empty are both stored as NULL, so a reader must be ready for one.
    /// </summary>
    public string? Versions;
    public string AddonFileKey = "";

    public static CreateAddonCommand CreateTableCommand => new();

    public static InsertAddonCommand InsertCommand => new();

    public static SelectAddonsCommand SelectCommand => new();

    public static SelectAddonsIdCommand SelectAddonsIdCommand => new();
}

public sealed class CreateAddonCommand : ICommand
{
    public string Command() =>
        "CREATE TABLE IF NOT EXISTS AddonDBData(" +
        "Id INTEGER PRIMARY KEY AUTOINCREMENT," +
        "AddonNameLocalizationId INTEGER," +
        "PreviewImageFileKey TEXT," +
        "DescrtiptionLocalizationId INTEGER," +
        "Versions TEXT," +
        "AddonFileKey TEXT," +
        "FOREIGN KEY (AddonNameLocalizationId)REFERENCES LocalizationDBData (Id)," +
        "FOREIGN KEY (DescrtiptionLocalizationId)REFERENCES LocalizationDBData (Id))";
}

public sealed class InsertAddonCommand : ICommand
{
    public AddonDBData Value = new();

    /// <summary>
    /// Value.Id is not written, as SQLite assigns the id; LastInsertRowIdCommand can fetch it. With
    /// ids 3 and 4, keys a.png and b.zip and no versions, the end reads VALUES(3, 'a.png', 4,
    /// NULL,'b.zip').
    /// </summary>
    public string Command() =>
        "INSERT INTO AddonDBData(AddonNameLocalizationId, PreviewImageFileKey, DescrtiptionLocalizationId, Versions, AddonFileKey)" +
        Sql.Text($"VALUES({Value.AddonNameLocalizationId}, {Sql.Quote(Value.PreviewImageFileKey)}, ") +
        Sql.Text($"{Value.DescrtiptionLocalizationId}, ") +
        $"{(string.IsNullOrEmpty(Value.Versions) ? "NULL" : Sql.Quote(Value.Versions))},{Sql.Quote(Value.AddonFileKey)})";
}

public sealed class SelectAddonsCommand : ICommand
{
    public int AddonId;

    /// <summary>
    /// Code that reads by position relies on this order, from 0 for the name to 4 for the file key.
    /// An unknown id gives no row, which ReadAddon turns into an exception.
    /// </summary>
    public string Command() =>
        "SELECT AddonNameLocalizationId, PreviewImageFileKey, DescrtiptionLocalizationId, Versions,AddonFileKey FROM AddonDBData " +
        Sql.Text($"WHERE Id = {AddonId}");
}

public sealed class SelectAddonsIdCommand : ICommand
{
    /// <summary>Without one, every addon is selected.</summary>
    public int? CategoryId;

    /// <summary>
    /// A bare Id is clear in the join because the link table has no such column, and its unique
    /// pairs keep an addon from appearing twice. A CategoryId of 0 still filters; only null selects
    /// all. No order is promised.
    /// </summary>
    public string Command() => CategoryId is null
        ? "SELECT Id FROM AddonDBData"
        : "SELECT Id FROM AddonDBData JOIN AddonCategoryDBData ON AddonCategoryDBData.AddonId = Id " +
          Sql.Text($"WHERE AddonCategoryDBData.CategoryId = {CategoryId}");
}
