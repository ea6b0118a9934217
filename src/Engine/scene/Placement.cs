namespace Engine;

/// <summary>An object as it stands on the screen, with all that its ancestors do to it worked in.</summary>
/// <param name="Bounds">Its world rectangle, moved onto whole pixels.</param>
/// <param name="Clip">What the masks above it leave of the screen.</param>
/// <param name="BlocksInput">False when a group lets the pointer pass through it.</param>
public readonly record struct Placement(SceneObject SceneObject, Rect Bounds, Rect Clip, float Opacity, bool BlocksInput)
{
    public bool IsOnScreen => Bounds.Overlaps(Clip);
}
