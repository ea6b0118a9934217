namespace Engine;

/// <summary>Shows a value from 0 to 1 as the width of <paramref name="fill"/> within that one's parent.</summary>
public sealed class Slider(SceneObject fill) : Component
{
    public float Value
    {
        get => fill.AnchorMax.X;
        set => fill.AnchorMax = fill.AnchorMax with { X = Math.Clamp(value, 0, 1) };
    }
}
