/*
 * Passes a click on to whoever subscribed to Clicked, if anyone.
 */
namespace Engine;

public sealed class Button : Pressable
{
    public event Action? Clicked;

    public override void OnClick(PointerEvent eventData) => Clicked?.Invoke();
}
