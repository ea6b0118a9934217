namespace Desktop;

/// <summary>Writes the log to standard error.</summary>
public sealed class ConsoleLog : ILogSink
{
    public void Write(LogLevel level, string message, Exception? exception)
    {
        // Messages quote the catalogue and the server, which must not be able to forge lines or drive the terminal.
        var line = $"{TimeProvider.System.GetLocalNow():HH:mm:ss.fff} {(level == LogLevel.Error ? "error" : "info ")} {Printable(message)}";
        var details = exception?.ToString().Split('\n').Select(part => "\n    " + Printable(part)) ?? [];
        Console.Error.WriteLine(line + string.Concat(details));
    }

    private static string Printable(string text) => string.Concat(text.Select(c => char.IsControl(c) ? ' ' : c));
}
