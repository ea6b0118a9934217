/*
 * Computes the whole burst from its age, so no dot keeps a state of its own: Play sets the age to
 * 0, OnFrame raises it, and Draw places the dots by it.
 */
namespace Engine;

/// <summary>One burst of dots that fly from the centre to the edge of its rectangle and fade.</summary>
public sealed class ParticleSystem : Graphic
{
    public required int Count { get; init; }

    public required float Seconds { get; init; }

    public required float DotSize { get; init; }

    public event Action? Stopped;

    /// <summary>From 0 to 1 while it plays.</summary>
    private float? Age { get; set => Change(ref field, value); }

    public void Play() => Age = 0;

    protected internal override void OnFrame()
    {
        // A null age stays null when added to and fails the comparison, so nothing happens while
        // idle.
        Age += Runtime.Time.Delta / Seconds;
        if (Age >= 1)
        {
            // Cleared before the event, so that a handler can call Play again.
            Age = null;
            Stopped?.Invoke();
        }
    }

    internal override void Draw(Painter painter, Rect bounds)
    {
        if (Age is not { } age)
        {
            return;
        }

        // The share of the half size is 0.25 at age 0, 0.8125 at 0.5 and 1 at the end.
        var reach = bounds.Size / 2 * (1 - (0.75f * (1 - age) * (1 - age)));
        var size = new Vector2(DotSize * (1 - (age / 2)));
        for (var i = 0; i < Count; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / Count);
            // Odd dots fly only 0.7 as far, which makes two rings.
            var centre = bounds.Center + (new Vector2(cos, sin) * reach * (i % 2 == 0 ? 1 : 0.7f));
            painter.FillRect(new Rect(centre - (size / 2), size), size.X / 2, Color.Faded(1 - age));
        }
    }
}
