namespace Engine;

/// <summary>The components that want one per-frame callback. A disabled one drops out by itself.</summary>
internal sealed class CallbackList(Action<Component> callback)
{
    private readonly List<Component> _components = [];

    public void Add(Component component)
    {
        if (!_components.Contains(component))
        {
            _components.Add(component);
        }
    }

    public void Run()
    {
        for (int i = 0, count = _components.Count; i < count; i++)
        {
            if (_components[i].IsEnabled)
            {
                Log.Guard(_components[i], callback);
            }
        }

        _components.RemoveAll(static component => !component.IsEnabled);
    }
}
