using System.Data;

namespace TessariaAddons;

/// <summary>
/// The shapes of read that the screens make. The token never reaches the database: a query runs to its end unless the app
/// quits, and a cancellation is raised in place of its result.
/// </summary>
public static class Queries
{
    public static async Task<T> Read<T>(
        this DataBaseCommandExecutor executor, ICommand command, Func<IDataReader, T> read, CancellationToken token)
    {
        T result = default!;
        await executor.ExecuteReaderAsync(command, reader => result = read(reader));
        token.ThrowIfCancellationRequested();
        return result;
    }

    /// <summary>Reads the first row, which must exist.</summary>
    public static Task<T> ReadRow<T>(
        this DataBaseCommandExecutor executor, ICommand command, Func<IDataRecord, T> read, CancellationToken token) =>
        executor.Read(command, reader => reader.Read() ? read(reader) : throw new ArgumentException("Нет аддона с таким Id"), token);

    public static Task<List<T>> ReadRows<T>(
        this DataBaseCommandExecutor executor, ICommand command, Func<IDataRecord, T> read, CancellationToken token) =>
        executor.Read(command, reader => AllRows(reader, read), token);

    public static Task<T> ReadAddon<T>(
        this DataBaseCommandExecutor executor, int addonId, Func<IDataRecord, T> read, CancellationToken token) =>
        executor.ReadRow(new SelectAddonsCommand { AddonId = addonId }, read, token);

    private static List<T> AllRows<T>(IDataReader reader, Func<IDataRecord, T> read)
    {
        var rows = new List<T>();
        while (reader.Read())
        {
            rows.Add(read(reader));
        }

        return rows;
    }
}
