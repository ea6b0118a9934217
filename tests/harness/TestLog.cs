using System.Collections.Concurrent;

namespace Tests;

/// <summary>Collects the log. An error that no test takes fails the test when its app is disposed.</summary>
public sealed class TestLog : ILogSink
{
    private readonly ConcurrentQueue<string> _infos = new();
    private readonly ConcurrentQueue<(string Message, Exception? Exception)> _errors = new();

    public IReadOnlyList<string> Infos => [.. _infos];

    public IReadOnlyList<string> Reports => [.. _infos.Where(line => line.StartsWith("Analytics ", StringComparison.Ordinal))];

    public bool HasErrors => !_errors.IsEmpty;

    public void Write(LogLevel level, string message, Exception? exception)
    {
        if (level == LogLevel.Error)
        {
            _errors.Enqueue((message, exception));
        }
        else
        {
            _infos.Enqueue(message);
        }
    }

    /// <summary>The messages of the errors so far, which then count as expected.</summary>
    public List<string> TakeErrors() => [.. Drain().Select(error => error.Message)];

    public IEnumerable<(string Message, Exception? Exception)> Drain()
    {
        while (_errors.TryDequeue(out var error))
        {
            yield return error;
        }
    }

    public void AssertNoErrors()
    {
        var errors = Drain().Select(error => error.Exception?.ToString() ?? error.Message).ToList();
        Assert.True(errors.Count == 0, $"Unexpected errors in the log:\n{string.Join('\n', errors.Take(5))}");
    }
}
