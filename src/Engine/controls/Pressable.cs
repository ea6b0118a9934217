namespace Engine;

internal enum PressState
{
    Idle,
    Hovered,
    Pressed,
}

public readonly record struct PressColors(Color Idle, Color Hovered, Color Pressed);

/// <summary>A control that takes clicks and shows hover and press in the colour of its object's graphic.</summary>
public abstract class Pressable : Component, IClickHandler
{
    public PressColors? Colors { get; init; }

    public abstract void OnClick(PointerEvent eventData);

    protected override void OnEnable() => Show(PressState.Idle);

    internal void Show(PressState state)
    {
        if (Colors is { } colors && SceneObject.Graphic is { } graphic)
        {
            graphic.Color = state switch
            {
                PressState.Hovered => colors.Hovered,
                PressState.Pressed => colors.Pressed,
                _ => colors.Idle,
            };
        }
    }
}
