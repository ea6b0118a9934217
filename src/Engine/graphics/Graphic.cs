namespace Engine;

/// <summary>Something that is drawn in its object's rectangle. An object carries at most one.</summary>
public abstract class Graphic : Visual
{
    public Color Color { get; set => Change(ref field, value); }

    /// <summary>Nothing behind it gets the pointer, even though it handles no event itself.</summary>
    public bool StopsPointer { get; init; }

    internal abstract void Draw(Painter painter, Rect bounds);

    /// <summary>Called in place of drawing while it is hidden or just off screen.</summary>
    internal virtual void Prepare(Painter painter, Rect bounds) { }
}
