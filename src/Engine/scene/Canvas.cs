namespace Engine;

/// <summary>Makes a top-level object a layer of the screen. What is under no canvas is neither drawn nor hit.</summary>
public sealed class Canvas : Component
{
    /// <summary>A higher one lies in front.</summary>
    public int SortingOrder { get; init; }

    protected override void OnCreate()
    {
        SceneObject.AnchorMin = SceneObject.AnchorMax = new Vector2(0.5f);
        SceneObject.SizeDelta = Runtime.Screen.Size;
    }
}
