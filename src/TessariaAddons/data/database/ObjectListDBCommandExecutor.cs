namespace TessariaAddons;

/// <summary>Holds the catalogue's executor, which the start-up page opens.</summary>
public sealed class ObjectListDBCommandExecutor : IDisposable
{
    public readonly DataBaseCommandExecutor CommandExecutor = new();

    public void Dispose() => CommandExecutor.Dispose();
}
