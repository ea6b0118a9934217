/*
 * Helpers for placing and measuring scene objects by anchor, pivot and size.
 */
namespace TessariaAddons;

public static class RectTransformExtensions
{
    /// <summary>
    /// The distance from the object's lower-left corner to its anchor point: width 100, pivot 0.5
    /// and position 20 give 50 - 20 = 30.
    /// </summary>
    public static Vector2 GetAnchoredPositionWithPivot(this SceneObject rect) =>
        (rect.SizeDelta * rect.Pivot) - rect.AnchoredPosition;

    /// <summary>
    /// Moves the pivot while the object stays where it is. The distance must be read before Pivot
    /// changes; in the example above, pivot 0 gives position 0 - 30 = -30, which is where the left
    /// edge already was.
    /// </summary>
    public static void SetPivotWithSamePosition(this SceneObject rect, Vector2 newPivot)
    {
        var position = rect.GetAnchoredPositionWithPivot();
        rect.Pivot = newPivot;
        rect.AnchoredPosition = (newPivot * rect.SizeDelta) - position;
    }

    public static void CopySizeAndPosition(this SceneObject to, SceneObject from)
    {
        to.AnchorMin = from.AnchorMin;
        to.AnchorMax = from.AnchorMax;
        to.AnchoredPosition = from.AnchoredPosition;
        to.Pivot = from.Pivot;
        // The measured size is carried over, not SizeDelta.
        to.SetWidth(from.Size.X);
        to.SetHeight(from.Size.Y);
    }

    public static Vector2 GetSizeWithCurrentAnchors(this SceneObject rect) => rect.LocalRect.Size;

    public static SceneObject GetChildRect(this SceneObject rect, int index) => rect.Children[index];

    public static SceneObject[] GetChildsRect(this SceneObject rect) => [.. rect.Children];

    /// <summary>Bottom-left, top-left, top-right, bottom-right.</summary>
    public static Vector2[] GetWorldCorners(this SceneObject rect)
    {
        var world = rect.WorldRect;
        return [world.Min, new(world.Min.X, world.Max.Y), world.Max, new(world.Max.X, world.Min.Y)];
    }
}
