namespace Engine;

public sealed partial class SceneObject
{
    /// <summary>The anchors are fractions of the parent's rectangle. By default an object fills its parent.</summary>
    public Vector2 AnchorMin { get; set => Reshape(ref field, value); }

    public Vector2 AnchorMax { get; set => Reshape(ref field, value); } = Vector2.One;

    /// <summary>The object's origin, as a fraction of its own rectangle.</summary>
    public Vector2 Pivot { get; set => Reshape(ref field, value); } = new(0.5f);

    /// <summary>How far the pivot is from its place between the anchors.</summary>
    public Vector2 AnchoredPosition { get; set => Reshape(ref field, value); }

    /// <summary>How much larger it is than the span of its anchors.</summary>
    public Vector2 SizeDelta { get; set => Reshape(ref field, value); }

    /// <summary>Degrees counter-clockwise by which the object's own graphic is turned about its centre.</summary>
    public float Rotation
    {
        get;
        set
        {
            if (field != value % 360)
            {
                field = value % 360;
                MarkChanged();
            }
        }
    }

    public Vector2 Size { get; private set; }

    /// <summary>The rectangle around the object's own pivot.</summary>
    public Rect LocalRect => new(-Pivot * Size, Size);

    public Rect WorldRect => new(WorldPosition - (Pivot * Size), Size);

    /// <summary>Where the pivot is, seen from the parent's pivot.</summary>
    public Vector2 LocalPosition
    {
        get => AnchorPoint + AnchoredPosition;
        set => AnchoredPosition = value - AnchorPoint;
    }

    public Vector2 WorldPosition
    {
        get => (Parent?.WorldPosition ?? Vector2.Zero) + LocalPosition;
        set => LocalPosition = value - (Parent?.WorldPosition ?? Vector2.Zero);
    }

    /// <summary>The bottom-left corner, seen from the parent's bottom-left corner.</summary>
    internal Vector2 Corner => (AnchorMin * ParentSize) + AnchoredPosition - (Pivot * SizeDelta);

    private Vector2 ParentSize => Parent?.Size ?? Vector2.Zero;

    private Vector2 AnchorSpan => (AnchorMax - AnchorMin) * ParentSize;

    private Vector2 AnchorPoint => (Parent?.LocalRect.Min ?? Vector2.Zero) + (AnchorMin * ParentSize) + (AnchorSpan * Pivot);

    /// <summary>Gives it this width and keeps its anchors.</summary>
    public void SetWidth(float width) => SizeDelta = SizeDelta with { X = width - AnchorSpan.X };

    /// <summary>Gives it this height and keeps its anchors.</summary>
    public void SetHeight(float height) => SizeDelta = SizeDelta with { Y = height - AnchorSpan.Y };

    private void Reshape(ref Vector2 property, Vector2 value)
    {
        if (property != value)
        {
            property = value;
            MarkChanged();
            RefreshSize();
        }
    }

    private void RefreshSize()
    {
        var size = AnchorSpan + SizeDelta;
        if (size == Size)
        {
            return;
        }

        Size = size;
        Layout?.MarkStale();

        // A layout sizes its children itself, so a long list is not walked here as well.
        for (var i = 0; Layout is null && i < _children.Count; i++)
        {
            _children[i].RefreshSize();
        }

        Notify(static component => component.OnResize());
    }
}
