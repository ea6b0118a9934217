/*
 * Keeps the open pages in order and covers the current one when another opens. Closing is
 * inherited: CloseLastView removes the top page and moves the one below back in.
 */
namespace TessariaAddons;

public sealed class PageViewStack : CoveringViewStack<BasePageView>
{
    public void OpenView(BasePageView viewToOpen)
    {
        // Has to come before AddLast, after which Top would be the new page itself. On an empty
        // stack there is nothing to move out.
        Top?.MoveOut();
        _viewStack.AddLast(viewToOpen);
        // Set before Open because the page closes itself through this stack in Escape.
        viewToOpen.PageStack = this;
        viewToOpen.Open();
    }
}
