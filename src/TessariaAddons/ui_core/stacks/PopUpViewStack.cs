/*
 * Keeps the pop-ups laid over one page, the last opened on top. Unlike the stacks of pages and
 * sub-pages, it leaves the views below where they are, both on opening and on closing.
 */
namespace TessariaAddons;

public sealed class PopUpViewStack(BasePageView parentPage) : ViewStack<BasePopUpView>
{
    public readonly BasePageView ParentPage = parentPage;

    public void OpenView(BasePopUpView viewToOpen)
    {
        _viewStack.AddLast(viewToOpen);
        // This also places the pop-up under the parent page, so it must come before Open shows it.
        viewToOpen.PopUpStack = this;
        viewToOpen.Open();
    }

    /// <summary>
    /// Throws when no pop-up is open. The closed view leaves the stack at once, though its fade-out
    /// may still be running.
    /// </summary>
    public void CloseLastView() => CloseTop();
}
