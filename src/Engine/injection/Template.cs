namespace Engine;

/// <summary>
/// A recipe for an object tree whose root carries a <typeparamref name="T"/>. The recipe is given that component,
/// so that it can hand it the pieces it builds.
/// </summary>
public sealed class Template<T>(Func<T, SceneObject> build)
    where T : Component, new()
{
    /// <summary>Makes a copy without injection, under <paramref name="parent"/> or as a top-level object.</summary>
    public T Instantiate(SceneObject? parent = null)
    {
        var component = Build();
        component.SceneObject.SetParent(parent ?? Runtime.Current.Scene.Root);
        return component;
    }

    /// <summary>A template that does something more to the root of each copy.</summary>
    public Template<T> Then(Func<SceneObject, SceneObject> finish) => new(component => finish(build(component)));

    /// <summary>Makes a copy that is not in the scene yet, to be part of a larger tree.</summary>
    public T Build()
    {
        var component = new T();
        return build(component).Add(component);
    }
}
