namespace Engine;

/// <summary>The surface the scene is laid out on. It keeps its size; a bigger window only draws it with more pixels.</summary>
public sealed record Screen(Vector2 Size)
{
    public Rect Bounds => new(Vector2.Zero, Size);

    public Rect SafeArea { get; init; } = new(Vector2.Zero, Size);

    /// <summary>Screen units to the inch, or 0 when unknown.</summary>
    public float Dpi { get; init; } = 160;
}
