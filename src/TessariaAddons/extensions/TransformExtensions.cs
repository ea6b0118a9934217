/*
 * Helpers for an object's children and for its place among its siblings.
 */
namespace TessariaAddons;

public static class TransformExtensions
{
    public static SceneObject[] GetChilds(this SceneObject transform) => [.. transform.Children];

    public static void DestroyAllChilds(this SceneObject transform)
    {
        foreach (var child in transform.Children)
        {
            child.Destroy();
        }
    }

    public static void SetAsPrenultimateSibling(this SceneObject transform)
    {
        // Without a parent or siblings there is nothing to do. The count includes the object
        // itself: among 5 children it goes to index 3, just before the last.
        if (transform.Parent?.Children.Count is int count and >= 2)
        {
            transform.SetSiblingIndex(count - 2);
        }
    }
}
