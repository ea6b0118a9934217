namespace TessariaAddons;

public static class TaskExtensions
{
    /// <summary>Fire and forget: a failure is logged and reported to analytics.</summary>
    public static async void LogException(this Task task)
    {
        try
        {
            await task.ConfigureAwait(false);
        }
        catch (Exception exception)
        {
            exception.LogAndReport();
        }
    }

    /// <summary>Ends as the task does, except that a cancellation counts as an ordinary end.</summary>
    public static async Task QuietOnCancel(this Task task)
    {
        try
        {
            await task;
        }
        catch (OperationCanceledException)
        {
            // Whoever wanted the result is gone.
        }
    }

    /// <summary>Ends as cancelled if the component was destroyed during the wait, so that it does not go on.</summary>
    public static async Task WhileAlive(this Task task, Component owner)
    {
        await task;
        if (owner.IsDestroyed)
        {
            throw new OperationCanceledException();
        }
    }

    /// <inheritdoc cref="WhileAlive(Task, Component)"/>
    public static async Task<T> WhileAlive<T>(this Task<T> task, Component owner)
    {
        await ((Task)task).WhileAlive(owner);
        return await task;
    }

    public static void CancelAndDispose(this CancellationTokenSource source)
    {
        source.Cancel();
        source.Dispose();
    }

    public static void LogAndReport(this Exception exception)
    {
        Log.Exception(exception);
        Ambient.Platform.Analytics.ReportUnhandledException(exception);
    }
}
