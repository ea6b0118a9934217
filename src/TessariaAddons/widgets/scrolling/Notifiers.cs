/*
 * Turns the component callbacks for a change of size, children or parent into events, so that code
 * outside the object can react to them.
 */
namespace TessariaAddons;

public sealed class RectTransformSizeChangedNotifier : Component
{
    public event Action? OnSizeChanged;

    protected override void OnResize() => OnSizeChanged?.Invoke();
}

public sealed class ChildsListChangedNotifier : Component
{
    public event Action? OnChildrensListChanged;

    protected override void OnChildrenChanged() => OnChildrensListChanged?.Invoke();
}

public sealed class OnTransformParentChangedNotifier : Component
{
    public event Action? OnParentChanged;

    protected override void OnReparent() => OnParentChanged?.Invoke();
}
