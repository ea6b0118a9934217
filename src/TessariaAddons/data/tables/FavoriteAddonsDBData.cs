/*
 * Builds the SQL for a table in which the mere presence of an addon's id marks it as a favourite.
 * FavoriteAddonsModel fills in AddonId, runs the command and, for a single lookup, only asks
 * whether a row came back.
 */
namespace TessariaAddons;

public sealed class FavoriteAddonsDBData
{
    public int AddonId;

    public static CreateFavoriteAddonsCommand CreateTableCommand => new();

    public static InsertFavoriteAddonsCommand InsertCommand => new();

    public static DeleteFavoriteAddonsCommand DeleteCommand => new();

    public static SelectFavoriteAddonCommand SelectFavoriteAddonCommand => new();

    public static SelectFavoriteAddonsCommand SelectFavoriteAddonsCommand => new();
}

public sealed class CreateFavoriteAddonsCommand : ICommand
{
    public string Command() => "CREATE TABLE IF NOT EXISTS FavoriteAddonsDBData(AddonId INTEGER NOT NULL,UNIQUE(AddonId))";
}

public sealed class InsertFavoriteAddonsCommand : ICommand
{
    public int AddonId;

    /// <summary>
    /// A plain INSERT, so adding an id that is already there fails on the UNIQUE rule instead of
    /// passing silently.
    /// </summary>
    public string Command() => Sql.Text($"INSERT INTO FavoriteAddonsDBData(AddonId) VALUES({AddonId})");
}

public sealed class DeleteFavoriteAddonsCommand : ICommand
{
    public int AddonId;

    /// <summary>
    /// Deleting an id that is not there removes no row and is no error.
    /// </summary>
    public string Command() => Sql.Text($"DELETE FROM FavoriteAddonsDBData WHERE AddonId = {AddonId}");
}

public sealed class SelectFavoriteAddonCommand : ICommand
{
    public int AddonId;

    public string Command() => Sql.Text($"SELECT AddonId FROM FavoriteAddonsDBData WHERE AddonId = {AddonId}");
}

public sealed class SelectFavoriteAddonsCommand : ICommand
{
    public string Command() => "SELECT AddonId FROM FavoriteAddonsDBData";
}
