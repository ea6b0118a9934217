using System.Collections.Concurrent;

namespace Engine;

/// <summary>Brings work to the main thread. What is posted runs in a later frame, never in the current one.</summary>
public sealed class MainThread : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _posted = new();
    private int _due;

    public void Post(Action action) => Post(static state => ((Action)state!)(), action);

    public override void Post(SendOrPostCallback d, object? state) => _posted.Enqueue((d, state));

    public override void Send(SendOrPostCallback d, object? state) =>
        throw new NotSupportedException("Nothing may wait for the main thread.");

    public override SynchronizationContext CreateCopy() => this;

    // Only what was posted before the frame began is due: draining until empty would hang every polling loop.
    internal void BeginFrame() => _due = _posted.Count;

    internal void RunDue()
    {
        for (; _due > 0 && _posted.TryDequeue(out var work); _due--)
        {
            Log.Guard(work, static work => work.Callback(work.State));
        }
    }
}
