/*
 * Shortcuts for getting at an object's components and for switching an object through one of them.
 */
namespace TessariaAddons;

public static class SceneObjectExtensions
{
    /// <summary>
    /// Adds a component only if Find gives null, so an existing one keeps its state.
    /// </summary>
    public static T AddOrGetComponent<T>(this SceneObject sceneObject)
        where T : Component, new() => sceneObject.Find<T>() ?? sceneObject.Add(new T());

    /// <summary>Switches the object that carries the component.</summary>
    public static void SetActive(this Component component, bool isActive) => component.SceneObject.SetActive(isActive);
}
