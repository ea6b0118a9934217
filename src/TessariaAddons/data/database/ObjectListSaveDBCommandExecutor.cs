namespace TessariaAddons;

/// <summary>Holds the executor of the player's own file, which keeps the favourites.</summary>
public sealed class ObjectListSaveDBCommandExecutor : IDisposable
{
    public readonly DataBaseCommandExecutor CommandExecutor = new();

    public static string PathToDatabase => Path.Join(FillFilePathes.PathToSaveData, FillFileNames.ObjectsListSaveDataBaseFileName);

    public Task OpenConnection() => CommandExecutor.OpenConnectionAsync(PathToDatabase);

    public Task CreateTables() => CommandExecutor.ExecuteScalarAsync(FavoriteAddonsDBData.CreateTableCommand);

    public void Dispose() => CommandExecutor.Dispose();
}
