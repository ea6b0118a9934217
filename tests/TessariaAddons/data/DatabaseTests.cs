/*
 * Runs the command executor against real SQLite files. xUnit builds a new instance of the class
 * for each test case, so every case has its own folder and its own executor, and Dispose ends
 * both. Most tests open a file through that executor, send it commands and check results, failures
 * or locking. The last test starts the whole application, quits it while two of its own executors
 * are busy, and only then uses the local executor to look at what was stored.
 */
using DataBaseManagement;
using DataBaseManagement.GeneralCommands;
using Microsoft.Data.Sqlite;

namespace Tests;

public sealed class DatabaseTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly DataBaseCommandExecutor _executor = new();

    public void Dispose()
    {
        // The connection is closed first, because an open database file can keep its folder from
        // being removed.
        _executor.Dispose();
        _folder.Dispose();
    }

    [Fact]
    public void A_missing_file_is_created_under_exactly_its_name()
    {
        // The name is made of what a connection string treats specially: a semicolon, a keyword
        // pair and both kinds of quote. Pasted in unescaped, Mode=Memory would open a database in
        // memory and no such file would appear.
        var path = _folder["a;Mode=Memory 'б\".db"];

        _executor.OpenConnection(path);
        _executor.ExecuteNonQuery(Sql("CREATE TABLE T(N)"));

        Assert.Equal(2, _executor.ExecuteNonQuery(Sql("INSERT INTO T VALUES(4), (5)")));
        Assert.Equal(4L, _executor.ExecuteScalar(Sql("SELECT N FROM T")));
        // A query without rows gives null, while one with several rows gives the first value, here
        // 4.
        Assert.Null(_executor.ExecuteScalar(Sql("SELECT N FROM T WHERE N = 6")));
        Assert.Equal([path], TempFolder.FilesIn(_folder.Path));
        Assert.NotEqual(0, new FileInfo(path).Length);
    }

    [Fact]
    public void A_closed_file_that_is_replaced_is_read_afresh()
    {
        _executor.OpenConnection(_folder["a.db"]);
        _executor.ExecuteNonQuery(Sql("CREATE TABLE Old(N)"));
        _executor.Dispose();
        File.Delete(_folder["a.db"]);

        _executor.OpenConnection(_folder["a.db"]);

        // A pooled connection that still held the deleted file would find the table Old and count
        // 1.
        Assert.Equal(0L, _executor.ExecuteScalar(Sql("SELECT count(*) FROM sqlite_master")));
    }

    [Fact]
    public void Failures_reach_the_caller_and_leave_the_executor_usable()
    {
        using var app = new TestApp();
        Assert.Throws<InvalidOperationException>(() => app.Await(_executor.ExecuteScalarAsync(Sql("SELECT 1"))));
        // Opening creates a missing file but not a missing folder, and the failed attempt must
        // leave the executor closed.
        Assert.Throws<DirectoryNotFoundException>(() => app.Await(_executor.OpenConnectionAsync(_folder["missing/a.db"])));
        Assert.False(_executor.IsOpen);
        app.Await(_executor.OpenConnectionAsync(_folder["a.db"]));

        // The new file has no tables, so the query itself fails; the next line fails inside the
        // caller's own reader callback instead.
        Assert.Throws<SqliteException>(() => app.Await(_executor.ExecuteReaderAsync(CategoryDBData.SelectCategoriesIdCommand)));
        Assert.Throws<FormatException>(() => app.Await(_executor.ExecuteReaderAsync(Sql("SELECT 1"), _ => throw new FormatException())));

        // Passes only if each failure above gave the lock back; otherwise this command would wait
        // forever.
        Assert.Equal(1L, app.Await(_executor.ExecuteScalarAsync(Sql("SELECT 1"))));
    }

    [Fact]
    public void Foreign_keys_are_declared_but_not_enforced()
    {
        _executor.OpenConnection(_folder["a.db"]);
        ICommand[] tables = [AddonDBData.CreateTableCommand, AddonScreenshotDBData.CreateTableCommand];
        _executor.ExecuteNonQuery(new SeveralCommand { Commands = tables });

        // No addon 99 exists, yet one row goes in. With enforcement switched on, SQLite would
        // throw a constraint error here.
        Assert.Equal(1, _executor.ExecuteNonQuery(new InsertAddonScreenshotCommand { Value = { AddonId = 99 } }));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Another_command_and_closing_both_wait_for_the_running_command(bool closes)
    {
        _executor.OpenConnection(_folder["a.db"]);
        var other = new Thread(closes ? _executor.Dispose : () => _executor.ExecuteReader(Sql("SELECT 2")));

        _executor.ExecuteReader(Sql("SELECT 1"), reader =>
        {
            other.Start();
            // Waits until the other thread is either blocked or finished. Finished would mean that
            // it did not wait for this command, which the next assertion catches.
            SpinWait.SpinUntil(() => (other.ThreadState & (ThreadState.WaitSleepJoin | ThreadState.Stopped)) != 0);
            Assert.True(other.IsAlive);
            Assert.True(reader.Read());
        });

        // Must stay outside the callback: inside it, this thread would hold the lock that the
        // other one is waiting for.
        other.Join();
        Assert.Equal(!closes, _executor.IsOpen);
    }

    [Fact]
    public void Quitting_interrupts_a_catalogue_query_and_lets_a_write_to_the_favourites_finish()
    {
        // Seconds of work in place of an endless query, so that a failing test still ends.
        const string numbers = "WITH RECURSIVE N(I) AS (SELECT 1 UNION ALL SELECT I + 1 FROM N) SELECT I FROM N";
        using var app = TestApp.Started();
        app.RunUntilSeen("Continue");
        WatchedCommand read = new($"SELECT count(*) FROM ({numbers} LIMIT 50000000)");
        WatchedCommand write = new($"INSERT INTO FavoriteAddonsDBData {numbers} LIMIT 300000");
        var reading = app.Resolve<ObjectListDBCommandExecutor>().CommandExecutor.ExecuteScalarAsync(read);
        var writing = app.Resolve<ObjectListSaveDBCommandExecutor>().CommandExecutor.ExecuteNonQueryAsync(write);
        // Quitting earlier could catch a command that is still queued, which would prove nothing
        // about running ones.
        app.RunUntil(() => read.HasBegun && write.HasBegun);

        app.Quit();

        SpinWait.SpinUntil(() => reading.IsCompleted && writing.IsCompleted);
        Assert.ThrowsAny<OperationCanceledException>(() => app.Await(reading));
        _executor.OpenConnection(ObjectListSaveDBCommandExecutor.PathToDatabase);
        // All 300,000 rows are there, so the write was neither cut short nor rolled back.
        Assert.Equal(300_000L, _executor.ExecuteScalar(Sql("SELECT count(*) FROM FavoriteAddonsDBData")));
    }

    private static StringCommand Sql(string text) => new() { CommandText = text };

    /// <summary>A command is asked for its text once it has the lock.</summary>
    private sealed class WatchedCommand(string text) : ICommand
    {
        public bool HasBegun { get; private set; }

        public string Command()
        {
            HasBegun = true;
            return text;
        }
    }
}
