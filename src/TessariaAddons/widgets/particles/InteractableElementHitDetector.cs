namespace TessariaAddons;

public sealed class InteractableElementHitDetector : Component
{
    /// <summary>A press has landed on something that handles pointer events, whether or not it is in front.</summary>
    public event Action? OnHit;

    public static bool HasUIBehaviourOnElements(List<SceneObject> raycasts) =>
        raycasts.Exists(hit => hit.IsActive && hit.Find<IPointerHandler>() is not null);

    public List<SceneObject> GetRaycastsAtPointer(Vector2 pointerPosition) => [.. Runtime.Input.Raycast(pointerPosition)];

    protected override void OnFrame()
    {
        if (Runtime.Input.PointerWentDown && HasUIBehaviourOnElements(GetRaycastsAtPointer(Runtime.Input.PointerPosition)))
        {
            OnHit?.Invoke();
        }
    }
}
