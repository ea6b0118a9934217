using System.Runtime.InteropServices;

namespace Engine;

public enum Axis
{
    Horizontal,
    Vertical,
}

public enum Align
{
    Start,
    Center,
}

/// <summary>
/// Lines the active children up in a row or a column. Across the line a child fills the stack, or is centred if it
/// has a fixed size that way.
/// </summary>
public sealed class Stack(Axis axis) : Layout
{
    private readonly List<SceneObject> _placed = [];

    public Insets Padding { get; init; }

    public float Spacing { get; init; }

    /// <summary>Where the children stand along the line when none of them grows.</summary>
    public Align Justify { get; init; }

    public override float MeasureWidth()
    {
        var children = ActiveChildren();
        var inner = axis == Axis.Horizontal
            ? children.Sum(child => child.MeasureWidth()) + Gaps(children.Count)
            : children.Select(child => child.MeasureWidth()).DefaultIfEmpty().Max();
        return inner + Padding.Total.X;
    }

    public override float MeasureHeight(float width)
    {
        var children = ActiveChildren();
        var inner = new Vector2(width - Padding.Total.X, 0);
        if (axis == Axis.Vertical)
        {
            return children.Sum(child => child.MeasureHeight(child.Sizing.Width ?? inner.X)) + Gaps(children.Count) + Padding.Total.Y;
        }

        var (share, _) = Distribute(children, inner);
        return children.Select(child => child.MeasureHeight(Length(child, inner, share))).DefaultIfEmpty().Max() + Padding.Total.Y;
    }

    protected override void Arrange()
    {
        ActiveChildren();
        var inner = SceneObject.Size - Padding.Total;
        var (share, unused) = Distribute(_placed, inner);
        var along = Justify == Align.Center ? unused / 2 : 0;
        foreach (var child in _placed)
        {
            var length = Length(child, inner, share);
            var size = axis == Axis.Horizontal
                ? new Vector2(length, child.Sizing.Height ?? inner.Y)
                : new Vector2(child.Sizing.Width ?? inner.X, length);
            var offset = (inner - size) / 2;
            offset[(int)axis] = along;
            child.Place(offset + new Vector2(Padding.Left, Padding.Top), size);
            along += length + Spacing;
        }
    }

    /// <summary>The children that reach into an area given from the stack's bottom-left corner, found by bisection.</summary>
    internal ReadOnlySpan<SceneObject> ChildrenWithin(Rect area)
    {
        var children = CollectionsMarshal.AsSpan(_placed);
        var (start, end) = Extent(area);
        var first = 0;
        for (var last = children.Length; first < last;)
        {
            var middle = (first + last) / 2;
            (first, last) = Extent(children[middle]).End <= start ? (middle + 1, last) : (first, middle);
        }

        var count = 0;
        while (first + count < children.Length && Extent(children[first + count]).Start < end)
        {
            count++;
        }

        return children.Slice(first, count);
    }

    private (float Start, float End) Extent(SceneObject child) => Extent(new Rect(child.Corner, child.Size));

    // A column runs downwards, against y.
    private (float Start, float End) Extent(Rect rect) =>
        axis == Axis.Horizontal ? (rect.Min.X, rect.Max.X) : (-rect.Max.Y, -rect.Min.Y);

    // Any change to the children marks the stack stale, so the list is arranged again before it is next searched.
    private List<SceneObject> ActiveChildren()
    {
        _placed.Clear();
        var children = SceneObject.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].IsActive)
            {
                _placed.Add(children[i]);
            }
        }

        return _placed;
    }

    /// <summary>Splits the spare room: what each growing child gets, and what nobody takes.</summary>
    private (float Share, float Unused) Distribute(List<SceneObject> children, Vector2 inner)
    {
        var spare = inner[(int)axis] - Gaps(children.Count);
        var growing = 0;
        foreach (var child in children)
        {
            spare -= Length(child, inner, share: 0);
            growing += child.Sizing.Grows ? 1 : 0;
        }

        spare = Math.Max(0, spare);
        return growing > 0 ? (spare / growing, 0) : (0, spare);
    }

    private float Length(SceneObject child, Vector2 inner, float share) => (axis, child.Sizing.Grows) switch
    {
        (Axis.Horizontal, true) => (child.Sizing.Width ?? 0) + share,
        (Axis.Horizontal, false) => Math.Min(child.MeasureWidth(), inner.X),
        (_, true) => (child.Sizing.Height ?? 0) + share,
        (_, false) => child.MeasureHeight(child.Sizing.Width ?? inner.X),
    };

    private float Gaps(int count) => Spacing * Math.Max(0, count - 1);
}
