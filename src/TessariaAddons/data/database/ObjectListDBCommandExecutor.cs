namespace TessariaAddons;

/// <summary>Holds the catalogue's executor, which the start-up page opens.</summary>
public sealed class ObjectListDBCommandExecutor : IDisposable
{
    public readonly DataBaseCommandExecutor CommandExecutor = new();

    /// <summary>The catalogue is only read, and it decides how long a query takes, so none is waited for.</summary>
    public void Dispose()
    {
        CommandExecutor.Interrupt();
        CommandExecutor.Dispose();
    }
}
