/*
 * Moves a value to a target over scaled time. The factories wrap a getter and a setter in a
 * Change, or several tweens in a Chain, and Play hands the result to the current run's GameTime.
 * That calls Step in every frame, which passes the seconds on to Advance and, once the end is
 * reached, marks the tween as over and calls back.
 */
namespace Engine;

/// <summary>A change over scaled time. Nothing happens until <see cref="Play"/>.</summary>
public abstract class Tween
{
    private Action? _onComplete;

    /// <summary>It has completed or was killed.</summary>
    internal bool IsOver { get; private set; }

    public static Tween MoveX(SceneObject target, float to, float seconds) =>
        new Change(() => target.LocalPosition.X, x => target.LocalPosition = target.LocalPosition with { X = x }, to, seconds, EaseOut);

    public static Tween MoveY(SceneObject target, float to, float seconds) =>
        new Change(() => target.LocalPosition.Y, y => target.LocalPosition = target.LocalPosition with { Y = y }, to, seconds, EaseOut);

    public static Tween Fade(Group target, float to, float seconds) =>
        new Change(() => target.Opacity, opacity => target.Opacity = opacity, to, seconds, EaseOut);

    /// <summary>Changes the fill amount at an even pace.</summary>
    public static Tween Fill(Image target, float to, float seconds) =>
        new Change(() => target.FillAmount, fill => target.FillAmount = fill, to, seconds, Linear);

    public static Tween Pause(float seconds) => new Change(() => 0, _ => { }, 0, seconds, Linear);

    /// <summary>Plays the steps one after another.</summary>
    public static Tween Sequence(params Tween[] steps) => new Chain(steps);

    public Tween OnComplete(Action? callback)
    {
        _onComplete = callback;
        return this;
    }

    public Tween Play()
    {
        Runtime.Current.Time.Play(this);
        return this;
    }

    /// <summary>Stops where it is and never calls back.</summary>
    public void Kill() => IsOver = true;

    internal void Step(float seconds)
    {
        // IsOver is set before the callback runs, so one that throws is not called again in the
        // next frame.
        if (!IsOver && Advance(ref seconds))
        {
            IsOver = true;
            _onComplete?.Invoke();
        }
    }

    /// <summary>Takes what it needs of <paramref name="seconds"/> and tells whether it has reached its end.</summary>
    private protected abstract bool Advance(ref float seconds);

    private static float Linear(float t) => t;

    /// <summary>
    /// Fast at first and slow towards the end: t = 0.5 gives 1 - 0.125 = 0.875.
    /// </summary>
    private static float EaseOut(float t) => 1 - ((1 - t) * (1 - t) * (1 - t));

    private sealed class Change(Func<float> read, Action<float> write, float to, float duration, Func<float, float> ease) : Tween
    {
        private float? _from;
        private float _elapsed;

        private protected override bool Advance(ref float seconds)
        {
            // The start is read at the first step, not at creation, so a later part of a sequence
            // sets out from where the earlier one left the value.
            _from ??= read();
            _elapsed += seconds;
            var isDone = _elapsed >= duration;
            // The last write is the exact target, and with a duration of 0 it also avoids the
            // division.
            write(isDone ? to : _from.Value + ((to - _from.Value) * ease(_elapsed / duration)));
            seconds = Math.Max(0, _elapsed - duration);
            return isDone;
        }
    }

    private sealed class Chain(Tween[] steps) : Tween
    {
        private int _current;

        private protected override bool Advance(ref float seconds)
        {
            // Unused seconds pass to the next step: with steps of 0.2 and 0.3, a frame of 0.25
            // ends the first and puts 0.05 into the second. Advance is called directly, so
            // callbacks set on the steps themselves do not run.
            while (_current < steps.Length && steps[_current].Advance(ref seconds))
            {
                _current++;
            }

            return _current == steps.Length;
        }
    }
}
