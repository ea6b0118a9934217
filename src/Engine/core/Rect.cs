/*
 * Computes edges, overlaps and resized copies from a corner and a size, never changing a value in
 * place.
 */
namespace Engine;

/// <summary>An axis-aligned rectangle. y points up, so <see cref="Min"/> is the bottom-left corner.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Size)
{
    public Rect(float x, float y, float width, float height)
        : this(new Vector2(x, y), new Vector2(width, height))
    {
    }

    public Vector2 Max => Min + Size;

    public Vector2 Center => Min + (Size / 2);

    public bool IsEmpty => Size.X <= 0 || Size.Y <= 0;

    /// <summary>
    /// The right and top edges are outside, so neighbours share no point.
    /// </summary>
    public bool Contains(Vector2 point) => Vector2.GreaterThanOrEqualAll(point, Min) && Vector2.LessThanAll(point, Max);

    public bool Overlaps(Rect other) => !Intersect(other).IsEmpty;

    /// <summary>
    /// Rectangles that lie apart give a negative size, which counts as empty: x from 0 to 2 and
    /// from 5 to 6 gives width 2 - 5 = -3.
    /// </summary>
    public Rect Intersect(Rect other)
    {
        var min = Vector2.MaxNative(Min, other.Min);
        return new Rect(min, Vector2.MinNative(Max, other.Max) - min);
    }

    public Rect Inflate(float margin) => new(Min - new Vector2(margin), Size + new Vector2(2 * margin));
}
