/*
 * Fits the object's box collider to the object itself at start.
 */
namespace TessariaAddons;

public sealed class BoxColliderSizeFitterToTransformSize : Component
{
    protected override void OnStart() => SceneObject.Get<BoxCollider>().FitTo(SceneObject);
}
