namespace Engine;

/// <summary>The time of the frame loop, which runs at <see cref="Scale"/> and drives tweens and delays.</summary>
public sealed class GameTime
{
    private readonly List<Tween> _playing = [];

    public float Scale { get; set; } = 1;

    /// <summary>Real seconds that this frame stands for.</summary>
    public float UnscaledDelta { get; private set; }

    public float Delta => UnscaledDelta * Scale;

    /// <summary>Completes after this much scaled time.</summary>
    public static async Task Delay(int milliseconds, CancellationToken token = default)
    {
        var done = new TaskCompletionSource();
        var pause = Tween.Pause(milliseconds / 1000f).OnComplete(done.SetResult).Play();
        try
        {
            await done.Task.WaitAsync(token);
        }
        finally
        {
            pause.Kill();
        }
    }

    internal void BeginFrame(float elapsedSeconds) => UnscaledDelta = elapsedSeconds;

    internal void Play(Tween tween) => _playing.Add(tween);

    internal void AdvanceTweens()
    {
        // A tween that a completion callback starts gets its first step in the next frame.
        for (int i = 0, count = _playing.Count; i < count; i++)
        {
            Log.Guard((Tween: _playing[i], Delta), static step => step.Tween.Step(step.Delta));
        }

        _playing.RemoveAll(static tween => tween.IsOver);
    }
}
