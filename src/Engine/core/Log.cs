namespace Engine;

public enum LogLevel
{
    Info,
    Error,
}

/// <summary>Where log lines end up. It is called from any thread.</summary>
public interface ILogSink
{
    void Write(LogLevel level, string message, Exception? exception);
}

public static class Log
{
    public static void Info(string message) => Runtime.Current.LogSink.Write(LogLevel.Info, message, null);

    public static void Error(string message) => Runtime.Current.LogSink.Write(LogLevel.Error, message, null);

    public static void Exception(Exception exception) =>
        Runtime.Current.LogSink.Write(LogLevel.Error, exception.Message, exception);

    /// <summary>Lets a task run on with nobody awaiting it. Whatever ends it early goes to the log.</summary>
    public static async void Forget(this Task task)
    {
        try
        {
            await task.ConfigureAwait(false);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    /// <summary>Runs a callback whose failure must not stop the loop.</summary>
    internal static void Guard<T>(T state, Action<T> callback)
    {
        try
        {
            callback(state);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }
}
