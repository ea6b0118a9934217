namespace Engine;

public readonly record struct TextStyle(float Size, int Weight = 400)
{
    public Align Alignment { get; init; }

    /// <summary>As a multiple of the font's own line height.</summary>
    public float LineSpacing { get; init; } = 1.1f;

    /// <summary>What goes beyond them ends in an ellipsis.</summary>
    public int? MaxLines { get; init; }

    /// <summary>When set, the font shrinks down to this size before the text is cut.</summary>
    public float? MinSize { get; init; }

    /// <summary>When set, the text is read as <see cref="Markup"/> and its links get this colour.</summary>
    public Color? LinkColor { get; init; }
}

/// <summary>A text that wraps at its object's width and is centred in its height.</summary>
public class Label(TextStyle style) : Graphic, IMeasurable
{
    private ShapedText? _shaped;

    public virtual string Text
    {
        get;
        set
        {
            if (Change(ref field, value))
            {
                ReleaseShape();
                SceneObject?.InvalidateLayout();
            }
        }
    } = "";

    public bool IsRich => style.LinkColor is not null;

    public bool SizesFontAutomatically => style.MinSize is not null;

    /// <summary>The ids of the text's links, in their order.</summary>
    public IReadOnlyList<string> Links => Shaped(SceneObject.Size.X).Links;

    public float GetPreferredHeight(string text, float width)
    {
        if (text == Text)
        {
            return Shaped(width).Size.Y;
        }

        using var other = TextShaper.Shape(text, style, width);
        return other.Size.Y;
    }

    /// <summary>The index of the link at a screen position, or -1.</summary>
    public int FindLinkAt(Vector2 position)
    {
        var shaped = Shaped(SceneObject.Size.X);
        var area = TextArea(SceneObject.WorldRect, shaped);
        return shaped.LinkAreas.Find(link => link.Area.Contains(position.X - area.Min.X, area.Max.Y - position.Y))?.Index ?? -1;
    }

    float IMeasurable.MeasureWidth()
    {
        using var unwrapped = TextShaper.Shape(Text, style, null);
        return unwrapped.Size.X;
    }

    float IMeasurable.MeasureHeight(float width) => GetPreferredHeight(Text, width);

    protected override void OnDestroy() => ReleaseShape();

    internal override void Draw(Painter painter, Rect bounds)
    {
        var shaped = Shaped(SceneObject.Size.X);
        painter.DrawText(TextArea(bounds, shaped), shaped, Color);
    }

    private static Rect TextArea(Rect bounds, ShapedText shaped) =>
        new(bounds.Min.X, bounds.Center.Y - (shaped.Size.Y / 2), bounds.Size.X, shaped.Size.Y);

    private ShapedText Shaped(float width)
    {
        if (_shaped?.MaxWidth != width)
        {
            ReleaseShape();
        }

        return _shaped ??= TextShaper.Shape(Text, style, width);
    }

    private void ReleaseShape()
    {
        _shaped?.Dispose();
        _shaped = null;
    }
}
