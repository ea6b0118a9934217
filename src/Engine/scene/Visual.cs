namespace Engine;

/// <summary>A component whose properties decide what the screen shows.</summary>
public abstract class Visual : Component
{
    /// <summary>Stores a property and, only if it really changed, asks for a new picture.</summary>
    private protected bool Change<T>(ref T property, T value)
    {
        if (EqualityComparer<T>.Default.Equals(property, value))
        {
            return false;
        }

        property = value;

        // An object initialiser runs before the component has its object.
        SceneObject?.MarkChanged();
        return true;
    }
}
