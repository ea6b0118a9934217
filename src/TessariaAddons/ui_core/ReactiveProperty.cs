namespace TessariaAddons;

/// <summary>A value that announces its changes. Subscribing does not replay the current one.</summary>
public sealed class ReactiveProperty<T>(T defaultValue)
{
    private T _value = defaultValue;

    public ReactiveProperty()
        : this(default!)
    {
    }

    public event Action<T>? OnChanged;

    /// <summary>While null is held every write counts as a change, so that "loaded, and it is null" is announced too.</summary>
    public T Value
    {
        get => _value;
        set
        {
            if (_value is null || !EqualityComparer<T>.Default.Equals(_value, value))
            {
                _value = value;
                OnChanged?.Invoke(value);
            }
        }
    }

    public override string ToString() => _value?.ToString() ?? "";
}
