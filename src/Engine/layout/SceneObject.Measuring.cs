namespace Engine;

/// <summary>What an object asks of the layout around it. What it leaves open follows from its content.</summary>
/// <param name="Grows">It takes a share of the spare room along a stack, starting from its fixed size or from nothing.</param>
public readonly record struct Sizing(float? Width, float? Height, float? Aspect, bool Grows);

/// <summary>A component that knows how much room its content needs.</summary>
internal interface IMeasurable
{
    float MeasureWidth();

    float MeasureHeight(float width);
}

public sealed partial class SceneObject
{
    private float? _measuredWidth;
    private (float Width, float Height)? _measuredHeight;

    public Sizing Sizing
    {
        get;
        set
        {
            field = value;
            Parent?.ChildrenRearranged();
        }
    }

    private IMeasurable? Content => Layout ?? Graphic as IMeasurable;

    internal float MeasureWidth() => Sizing.Width ?? (_measuredWidth ??= Content?.MeasureWidth() ?? 0);

    internal float MeasureHeight(float width)
    {
        if ((Sizing.Height ?? width / Sizing.Aspect) is { } height)
        {
            return height;
        }

        if (_measuredHeight?.Width != width)
        {
            _measuredHeight = (width, Content?.MeasureHeight(width) ?? 0);
        }

        return _measuredHeight.Value.Height;
    }

    /// <summary>Its content needs another size now, and so may every layout that it sits in.</summary>
    internal void InvalidateLayout()
    {
        _measuredWidth = null;
        _measuredHeight = null;
        Layout?.MarkStale();
        if (Parent?.Layout is not null)
        {
            Parent.InvalidateLayout();
        }
    }

    /// <summary>Puts its top-left corner <paramref name="offset"/> to the right of and below the parent's.</summary>
    internal void Place(Vector2 offset, Vector2 size)
    {
        AnchorMin = AnchorMax = Vector2.UnitY;
        SizeDelta = size;
        AnchoredPosition = new Vector2(offset.X, -offset.Y - size.Y) + (Pivot * size);
    }
}
