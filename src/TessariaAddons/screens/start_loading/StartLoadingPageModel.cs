using Microsoft.Data.Sqlite;

namespace TessariaAddons;

public sealed class StartLoadingPageModel(
    ObjectListDBCommandExecutor objectListDBCommandExecutor, ObjectListSaveDBCommandExecutor objectListSaveDBCommandExecutor)
{
    /// <summary>The number of one-second waiting steps.</summary>
    public int ExtraDelay;

    private readonly FillFileLoader _objectListDBFileLoader = new(FillFileNames.ObjectsListDataBaseFileName) { IsOverwriteFile = true };
    private readonly ObjectListDBCommandExecutor _objectListDBCommandExecutor = objectListDBCommandExecutor;
    private readonly ObjectListSaveDBCommandExecutor _objectListSaveDBCommandExecutor = objectListSaveDBCommandExecutor;

    public async Task<LoadResult> LoadObjectListDB(Action<float> onProgress, CancellationToken token)
    {
        _objectListDBFileLoader.OnProgressUpdate += onProgress;
        var result = await _objectListDBFileLoader.Load(token);
        _objectListDBFileLoader.OnProgressUpdate -= onProgress;
        return result;
    }

    /// <summary>SQLite opens any file, even a network's sign-in page, so each table is tried as the screens will read it.</summary>
    public async Task OpenObjectListDB()
    {
        ICommand[] reads =
        [
            CategoryDBData.SelectCategoriesIdCommand,
            CategoryDBData.SelectCommand,
            new SelectAddonsIdCommand { CategoryId = 0 },
            AddonDBData.SelectCommand,
            AddonScreenshotDBData.SelectAddonImageFileKeysCommand,
            LocalizationDBData.SelectAllCommand,
        ];
        var executor = _objectListDBCommandExecutor.CommandExecutor;
        await executor.OpenConnectionAsync(_objectListDBFileLoader.PathToFile);
        await Task.WhenAll(reads.Select(read => executor.ExecuteReaderAsync(read)));
        await CheckForDamage(executor);
    }

    public async Task OpenObjectListSaveDB()
    {
        try
        {
            await _objectListSaveDBCommandExecutor.OpenConnection();
            await _objectListSaveDBCommandExecutor.CreateTables();
            await CheckForDamage(_objectListSaveDBCommandExecutor.CommandExecutor);
        }
        catch (Exception exception) when (exception is SqliteException or InvalidDataException)
        {
            // The file is the player's own, so it is named and left as it is.
            throw new InvalidDataException(
                $"The favourites file {ObjectListSaveDBCommandExecutor.PathToDatabase} cannot be read. {exception.Message}", exception);
        }
    }

    public void CloseDatabases()
    {
        _objectListDBCommandExecutor.Dispose();
        _objectListSaveDBCommandExecutor.Dispose();
    }

    public async Task WaitExtraDelay(Action<float> onProgress, CancellationToken token)
    {
        for (var step = 1; step <= ExtraDelay; step++)
        {
            await GameTime.Delay(1000, token);
            onProgress((float)step / ExtraDelay);
        }
    }

    // A query notices damage only in the pages that it happens to read.
    private static async Task CheckForDamage(DataBaseCommandExecutor executor)
    {
        var verdict = await executor.ExecuteScalarAsync(new StringCommand { CommandText = "PRAGMA quick_check(1)" });
        if (verdict is not "ok")
        {
            throw new InvalidDataException($"The database is damaged: {verdict}");
        }
    }
}
