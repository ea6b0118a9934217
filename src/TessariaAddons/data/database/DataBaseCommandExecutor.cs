using System.Data;
using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace DataBaseManagement;

/// <summary>One connection to one SQLite file. Commands run one at a time, in no defined order.</summary>
public sealed class DataBaseCommandExecutor : IDisposable
{
    // Of SQLite's own instructions: a fraction of a millisecond.
    private const int _stepsBetweenChecks = 10_000;

    private readonly Lock _lock = new();
    private SqliteConnection? _connection;
    private FileStream? _databaseStream;
    private volatile bool _isInterrupted;

    public bool IsOpen { get; private set; }

    /// <summary>Opens the file, and creates it empty if it is missing. A disposed executor can be opened again.</summary>
    public void OpenConnection(string pathToDatabase)
    {
        // Without pooling, closing really lets go of the file, so that it can be replaced.
        var options = new SqliteConnectionStringBuilder
        {
            DataSource = Path.GetFullPath(pathToDatabase),
            Pooling = false,
            ForeignKeys = false,
        };
        _connection = new SqliteConnection(options.ConnectionString);
        if (!File.Exists(pathToDatabase))
        {
            File.Create(pathToDatabase).Dispose();
        }

        _databaseStream = new FileStream(pathToDatabase, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        _connection.Open();

        // SQLite's own interrupt would miss a command that has the lock but has not begun.
        _isInterrupted = false;
        raw.sqlite3_progress_handler(_connection.Handle, _stepsBetweenChecks, _ => _isInterrupted ? 1 : 0, null);
        IsOpen = true;
    }

    public Task OpenConnectionAsync(string pathToDatabase) => Task.Run(() => OpenConnection(pathToDatabase));

    public int ExecuteNonQuery(ICommand command) => Execute(command, statement => statement.ExecuteNonQuery());

    public Task<int> ExecuteNonQueryAsync(ICommand command) => Task.Run(() => ExecuteNonQuery(command));

    public object? ExecuteScalar(ICommand command) => Execute(command, statement => statement.ExecuteScalar());

    public Task<object?> ExecuteScalarAsync(ICommand command) => Task.Run(() => ExecuteScalar(command));

    public void ExecuteReader(ICommand command, Action<IDataReader>? readAction = null) => Execute(command, statement =>
    {
        using var reader = statement.ExecuteReader();
        readAction?.Invoke(reader);
        return true;
    });

    /// <summary><paramref name="readAction"/> runs on a worker thread, inside the lock, and must only fill plain records.</summary>
    public Task ExecuteReaderAsync(ICommand command, Action<IDataReader>? readAction = null) =>
        Task.Run(() => ExecuteReader(command, readAction));

    /// <summary>Until the next opening, a command that runs for more than a moment ends with a cancellation.</summary>
    public void Interrupt() => _isInterrupted = true;

    /// <summary>Waits for the running command, then closes whatever is open.</summary>
    public void Dispose()
    {
        lock (_lock)
        {
            _connection?.Dispose();
            _connection = null;
            _databaseStream?.Dispose();
            _databaseStream = null;
            IsOpen = false;
        }
    }

    private T Execute<T>(ICommand command, Func<SqliteCommand, T> run)
    {
        lock (_lock)
        {
            using var statement = _connection?.CreateCommand() ?? throw new InvalidOperationException("The database is not open.");
            statement.CommandText = command.Command();
            try
            {
                return run(statement);
            }
            catch (SqliteException exception) when (exception.SqliteErrorCode == raw.SQLITE_INTERRUPT)
            {
                throw new OperationCanceledException(exception.Message, exception);
            }
        }
    }
}
