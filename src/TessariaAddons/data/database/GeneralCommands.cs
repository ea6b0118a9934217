/*
 * Builds small pieces of SQL text and offers two ways to join them. A command reads its fields
 * only when asked for its text, so they must be set before it goes to an executor.
 */
namespace DataBaseManagement.GeneralCommands;

public sealed class DropTableCommand(string tableName) : ICommand
{
    public string TableName = tableName;

    /// <summary>
    /// The name goes in unquoted, so it must be a plain SQL identifier.
    /// </summary>
    public string Command() => "DROP TABLE IF EXISTS " + TableName;
}

public sealed class LastInsertRowIdCommand : ICommand
{
    /// <summary>
    /// SQLite keeps this number per connection, so ask the executor that made the insert, before
    /// its next one.
    /// </summary>
    public string Command() => "SELECT last_insert_rowid()";
}

public sealed class LimitCommand : ICommand
{
    public int Limit;

    public string Command() => Sql.Text($"LIMIT {Limit}");
}

public sealed class OffsetCommand : ICommand
{
    public int Offset;

    /// <summary>
    /// SQLite takes an OFFSET only behind a LIMIT.
    /// </summary>
    public string Command() => Sql.Text($"OFFSET {Offset}");
}

public sealed class StringCommand : ICommand
{
    public string CommandText = "";

    public string Command() => CommandText;
}

/// <summary>Clauses that make one statement.</summary>
public sealed class UniteCommand : ICommand
{
    public IEnumerable<ICommand> Commands = [];

    /// <summary>
    /// The space keeps neighbouring clauses from running together.
    /// </summary>
    public string Command() => string.Concat(Commands.Select(part => part.Command() + " "));
}

/// <summary>Statements that run one after another.</summary>
public sealed class SeveralCommand : ICommand
{
    public IEnumerable<ICommand> Commands = [];

    public string Command() => string.Concat(Commands.Select(part => part.Command() + ";"));
}
