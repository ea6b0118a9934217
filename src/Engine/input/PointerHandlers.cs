namespace Engine;

/// <summary>Where the pointer is and where its button went down, in screen space.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 PressPosition);

/// <summary>A component that handles pointer events. Its whole rectangle stops the pointer.</summary>
public interface IPointerHandler
{
    SceneObject SceneObject { get; }
}

/// <summary>Gets the clicks on its object and on descendants that have no handler of their own.</summary>
public interface IClickHandler : IPointerHandler
{
    void OnClick(PointerEvent eventData);

    /// <summary>Whether a click here would do something, which the cursor shows.</summary>
    bool IsClickableAt(Vector2 position) => true;
}

public interface IDragHandler : IPointerHandler
{
    void OnBeginDrag(PointerEvent eventData);

    void OnDrag(PointerEvent eventData);

    void OnEndDrag(PointerEvent eventData);
}

/// <summary>Keeps clicks from whatever lies under or around it.</summary>
public sealed class ClickShield : Component, IClickHandler
{
    public void OnClick(PointerEvent eventData) { }

    public bool IsClickableAt(Vector2 position) => false;
}
