/*
 * Describes the link between addons and categories, with the SQL that creates its table and adds a
 * row; each property hands out a new command, so callers do not share values.
 */
namespace TessariaAddons;

public sealed class AddonCategoryDBData
{
    public int AddonId;
    public int CategoryId;

    public static CreateAddonCategoryCommand CreateTableCommand => new();

    public static InsertAddonsCategoriesCommand InsertCommand => new();
}

public sealed class CreateAddonCategoryCommand : ICommand
{
    /// <summary>
    /// A pair can be stored once, and a second insert of it fails. The executor opens its
    /// connections with foreign keys off, so the references are not enforced there.
    /// </summary>
    public string Command() =>
        "CREATE TABLE IF NOT EXISTS AddonCategoryDBData(" +
        "AddonId INTEGER NOT NULL," +
        "CategoryId INTEGER NOT NULL," +
        "UNIQUE(AddonId, CategoryId)," +
        "FOREIGN KEY (AddonId)REFERENCES AddonDBData (Id)," +
        "FOREIGN KEY (CategoryId)REFERENCES CategoryDBData (Id))";
}

public sealed class InsertAddonsCategoriesCommand : ICommand
{
    public AddonCategoryDBData Value = new();

    public string Command() =>
        Sql.Text($"INSERT INTO AddonCategoryDBData(AddonId, CategoryId)VALUES({Value.AddonId}, {Value.CategoryId})");
}
