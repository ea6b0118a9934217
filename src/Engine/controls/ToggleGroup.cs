namespace Engine;

/// <summary>Keeps at most one of its toggles on. A click cannot switch that one off.</summary>
public sealed class ToggleGroup : Component
{
    private Toggle? _selected;

    internal void Select(Toggle toggle)
    {
        var previous = _selected;
        _selected = toggle;
        if (previous != toggle)
        {
            previous?.IsOn = false;
        }
    }
}
