namespace Engine;

/// <summary>Looks straight along the world's forward axis; one world unit is one screen unit.</summary>
public sealed class Camera : Component
{
    public float NearClipDistance { get; } = 1;

    public Vector3 ScreenToWorld(Vector3 screenPoint) => screenPoint + new Vector3(Runtime.Scene.Root.WorldPosition, 0);
}
