using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace TessariaAddons;

public sealed class StartLoadingPageModel(
    ObjectListDBCommandExecutor objectListDBCommandExecutor, ObjectListSaveDBCommandExecutor objectListSaveDBCommandExecutor)
{
    private static readonly string[] _tables =
    [
        nameof(CategoryDBData), nameof(AddonDBData), nameof(AddonCategoryDBData), nameof(AddonScreenshotDBData), nameof(LocalizationDBData),
    ];

    /// <summary>The number of one-second waiting steps.</summary>
    public int ExtraDelay;

    private readonly FillFileLoader _objectListDBFileLoader = new(FillFileNames.ObjectsListDataBaseFileName) { IsOverwriteFile = true };
    private readonly ObjectListDBCommandExecutor _objectListDBCommandExecutor = objectListDBCommandExecutor;
    private readonly ObjectListSaveDBCommandExecutor _objectListSaveDBCommandExecutor = objectListSaveDBCommandExecutor;

    public async Task<LoadResult> LoadObjectListDB(Action<float> onProgress, CancellationToken token)
    {
        RemoveOldCatalogue();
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
            CategoryDBData.SelectCommand,
            new SelectAddonsIdCommand { CategoryId = 0 },
            AddonDBData.SelectCommand,
            AddonScreenshotDBData.SelectAddonImageFileKeysCommand,
        ];
        var executor = _objectListDBCommandExecutor.CommandExecutor;
        await executor.OpenConnectionAsync(_objectListDBFileLoader.PathToFile);
        await CheckTables(executor);
        await Task.WhenAll(
        [
            CheckForDamage(executor),
            CheckIds(executor, nameof(CategoryDBData)),
            CheckIds(executor, nameof(AddonDBData)),
            CheckLanguage(executor, Runtime.Current.Localization.SelectedLocale),
            .. reads.Select(read => executor.ExecuteReaderAsync(read)),
        ]);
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
            var failure = (exception as SqliteException)?.SqliteErrorCode switch
            {
                null or raw.SQLITE_CORRUPT or raw.SQLITE_NOTADB => StartUpFailure.DamagedFavourites,
                raw.SQLITE_FULL => StartUpFailure.DiskIsFull,
                raw.SQLITE_READONLY or raw.SQLITE_CANTOPEN => StartUpFailure.NoAccess,
                _ => StartUpFailure.Unknown,
            };

            // The file is the player's own, so it is named and left as it is.
            var path = ObjectListSaveDBCommandExecutor.PathToDatabase;
            throw new StartUpException(failure, $"The favourites file {path} cannot be read.", exception);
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

    // SQLite would take whatever lies under one of these names, a folder too, for a part of the new catalogue.
    private static void RemoveOldCatalogue()
    {
        foreach (var path in FillFileNames.CatalogueFiles.Select(name => Path.Join(FillFilePathes.PathToDownloadedFiles, name)))
        {
            if (Directory.Exists(path))
            {
                Directory.Delete(path, recursive: true);
            }
            else if (File.Exists(path))
            {
                File.Delete(path);
            }
        }
    }

    // A view or a virtual table is a program, which need never end.
    private static async Task CheckTables(DataBaseCommandExecutor executor)
    {
        var found = await executor.ReadRows(
            new StringCommand { CommandText = "PRAGMA main.table_list" },
            row => (Name: row.GetString(1), Type: row.GetString(2)),
            CancellationToken.None);
        var ordinary = found.Where(table => table.Type == "table").Select(table => table.Name);
        if (_tables.Except(ordinary, StringComparer.OrdinalIgnoreCase).FirstOrDefault() is { } missing)
        {
            throw new InvalidDataException($"The catalogue has no ordinary table {missing}.");
        }
    }

    // One id that cannot be read costs a whole list, not just its own tab or card.
    private static async Task CheckIds(DataBaseCommandExecutor executor, string table)
    {
        // In this form it reads only the ends of the index. The casts make even a text column compare as numbers.
        var query = Sql.Text(
            $"SELECT Id FROM {table} WHERE Id IS NULL OR Id < CAST({int.MinValue} AS INT) OR Id > CAST({int.MaxValue} AS INT)");
        if (await executor.ExecuteScalarAsync(new StringCommand { CommandText = query }) is { } id)
        {
            throw new InvalidDataException($"The table {table} has an id that is no 32-bit integer: '{id}'.");
        }
    }

    private static async Task CheckLanguage(DataBaseCommandExecutor executor, Locale locale)
    {
        try
        {
            await executor.ExecuteReaderAsync(new SelectLocalizedStringCommand { Locale = locale.Code });
        }
        catch (SqliteException exception) when (exception.Message.Contains(LocalizationDBData.Column(locale.Code)))
        {
            throw new StartUpException(StartUpFailure.NoLanguage, "The catalogue lacks the selected language.", exception);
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
