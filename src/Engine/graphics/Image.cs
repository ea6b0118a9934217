namespace Engine;

/// <summary>A rounded rectangle, filled with its colour or with a sprite that is cropped to cover it.</summary>
public sealed class Image : Graphic
{
    private PictureSlot? _picture;

    /// <summary>A sprite's pixels are first read when it is shown, and only then can they turn out to be unreadable.</summary>
    public event Action? SpriteFailed;

    public Sprite? Sprite
    {
        get;
        set
        {
            if (Change(ref field, value))
            {
                ReleasePicture();
            }
        }
    }

    public float CornerRadius { get; init; }

    /// <summary>Above 0, the colour is drawn as a ring of this width, and the fill amount is a share of its circle.</summary>
    public float RingWidth { get; init; }

    /// <summary>The share of the colour that is drawn, from the left. Beyond 0 to 1 it shows as the nearer end.</summary>
    public float FillAmount { get; set => Change(ref field, value); } = 1;

    protected override void OnDestroy() => ReleasePicture();

    internal override void Draw(Painter painter, Rect bounds)
    {
        var fill = Math.Clamp(FillAmount, 0, 1);
        if (Picture(painter, bounds) is { } picture)
        {
            painter.DrawPicture(bounds, picture);
        }
        else if (RingWidth > 0)
        {
            painter.StrokeArc(bounds, RingWidth, fill, Color);
        }
        else
        {
            painter.FillRect(bounds with { Size = bounds.Size with { X = bounds.Size.X * fill } }, CornerRadius, Color);
        }
    }

    internal override void Prepare(Painter painter, Rect bounds) => Picture(painter, bounds);

    private Picture? Picture(Painter painter, Rect bounds)
    {
        if (Sprite is null)
        {
            return null;
        }

        _picture ??= new PictureSlot(Runtime.Pictures, Sprite, SceneObject.MarkChanged, () => SpriteFailed?.Invoke());
        return _picture.Request(painter.ToPixelSize(bounds), CornerRadius * painter.PixelsPerUnit);
    }

    private void ReleasePicture()
    {
        _picture?.Dispose();
        _picture = null;
    }
}
