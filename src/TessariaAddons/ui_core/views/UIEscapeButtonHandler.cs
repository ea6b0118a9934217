/*
 * Sends the back key to the last page on the stack, if there is one.
 */
namespace TessariaAddons;

public sealed class UIEscapeButtonHandler : Component
{
    [Inject] private readonly PageViewStack _pageViewStack = null!;

    protected override void OnFrame()
    {
        if (Runtime.Input.BackWentDown)
        {
            _pageViewStack.LastOrDefault()?.Escape();
        }
    }
}
