namespace Engine;

/// <summary>While its object is active, the back key comes here and goes no further.</summary>
public sealed class BackKeyCapture(Action? onBack = null) : Component
{
    protected override void OnEnable() => Runtime.Input.Capture(this);

    protected override void OnDisable() => Runtime.Input.Release(this);

    internal void Take() => onBack?.Invoke();
}
