using System.Collections.Concurrent;

namespace Engine;

/// <summary>
/// The threads that decode pictures. They are not the pool's, because they must give way to the main thread: a pool
/// thread that wakes on its core holds up the frame for a whole time slice.
/// </summary>
internal sealed class Decoders(Action giveWay) : IDisposable
{
    // Enough to keep up with a scroll, and few enough to bound the memory that full-size decodes take on their way.
    private const int _count = 2;

    private readonly BlockingCollection<Task> _queue = [];
    private readonly Queue<Task> _held = new();
    private int _started;

    /// <summary>The work is held until <see cref="Release"/>.</summary>
    public Task<T> Run<T>(Func<T> decode)
    {
        var task = new Task<T>(decode);
        _held.Enqueue(task);
        return task;
    }

    public void Release()
    {
        while (_held.TryDequeue(out var task))
        {
            _queue.Add(task);
            if (_started < _count)
            {
                _started++;
                new Thread(Work) { IsBackground = true, Priority = ThreadPriority.BelowNormal, Name = "Picture decoder" }.Start();
            }
        }
    }

    public void Dispose() => _queue.CompleteAdding();

    private void Work()
    {
        giveWay();
        foreach (var task in _queue.GetConsumingEnumerable())
        {
            task.RunSynchronously(TaskScheduler.Default);
        }
    }
}
