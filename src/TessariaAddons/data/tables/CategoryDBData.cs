/*
 * Turns category rows into SQL: one row shape and one small command class per statement. Callers
 * take a fresh command from a static property, set its fields and let a command executor run what
 * Command returns. The text is built on each call, so fields count as they stand at that moment.
 */
namespace TessariaAddons;

public sealed class CategoryDBData
{
    public int Id;
    public int CategoryNameLocalizationId;
    public string ActivePreviewImageFileKey = "";
    public string PassivePreviewImageFileKey = "";

    public static CreateCategoryCommand CreateTableCommand => new();

    public static InsertCategoryCommand InsertCommand => new();

    public static SelectCategoriesCommand SelectCommand => new();

    public static SelectCategoriesIdCommand SelectCategoriesIdCommand => new();
}

public sealed class CreateCategoryCommand : ICommand
{
    /// <summary>
    /// The name is kept as a reference to a localisation row, not as text. SQLite enforces that
    /// reference only on connections where foreign keys are switched on.
    /// </summary>
    public string Command() =>
        "CREATE TABLE IF NOT EXISTS CategoryDBData(" +
        "Id INTEGER PRIMARY KEY AUTOINCREMENT," +
        "CategoryNameLocalizationId INTEGER NOT NULL," +
        "ActivePreviewImageFileKey TEXT," +
        "PassivePreviewImageFileKey TEXT," +
        "FOREIGN KEY (CategoryNameLocalizationId)REFERENCES LocalizationDBData (Id))";
}

public sealed class InsertCategoryCommand : ICommand
{
    public CategoryDBData Value = new();

    /// <summary>
    /// Id is written out each time, so the caller must choose it; AUTOINCREMENT numbers a row only
    /// if its Id is left out or null. The quoted localisation id is stored as a number, since the
    /// column is INTEGER.
    /// </summary>
    public string Command() =>
        "INSERT INTO CategoryDBData(Id, CategoryNameLocalizationId, ActivePreviewImageFileKey, PassivePreviewImageFileKey)" +
        Sql.Text($"VALUES({Value.Id}, '{Value.CategoryNameLocalizationId}', ") +
        $"{Sql.Quote(Value.ActivePreviewImageFileKey)}, {Sql.Quote(Value.PassivePreviewImageFileKey)})";
}

public sealed class SelectCategoriesCommand : ICommand
{
    public int CategoryId;

    /// <summary>
    /// Id is not among the results: the name's localisation id is column 0, followed by the active
    /// and passive keys.
    /// </summary>
    public string Command() =>
        "SELECT CategoryNameLocalizationId, ActivePreviewImageFileKey, PassivePreviewImageFileKey FROM CategoryDBData " +
        Sql.Text($"WHERE Id = {CategoryId}");
}

public sealed class SelectCategoriesIdCommand : ICommand
{
    public string Command() => "SELECT Id FROM CategoryDBData";
}
