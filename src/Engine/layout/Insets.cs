/*
 * Holds the margins that a Stack keeps free around its children.
 */
namespace Engine;

public readonly record struct Insets(float Left = 0, float Top = 0, float Right = 0, float Bottom = 0)
{
    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static Insets All(float margin) => new(margin, margin, margin, margin);

    /// <summary>
    /// Of(8, 2) gives 8 left and right, 2 top and bottom.
    /// </summary>
    public static Insets Of(float sides, float ends = 0) => new(sides, ends, sides, ends);
}
