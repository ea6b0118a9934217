namespace DataBaseManagement.GeneralCommands;

/// <summary>A piece of SQL. It writes its values into the text itself, and only when asked for the text.</summary>
public interface ICommand
{
    string Command();
}
