namespace Engine;

/// <summary>A part of a texture, given in its pixels, with a pivot as a fraction of that part.</summary>
public sealed record Sprite(Texture Texture, Rect Rect, Vector2 Pivot, float PixelsPerUnit);
