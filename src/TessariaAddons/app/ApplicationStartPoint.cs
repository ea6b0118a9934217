/*
 * Opens the start loading page when its object starts, using the injected view factory and page
 * stack.
 */
namespace TessariaAddons;

public sealed class ApplicationStartPoint : Component
{
    [Inject] private readonly ViewFactory _viewFactory = null!;
    [Inject] private readonly PageViewStack _pageViewStack = null!;

    protected override void OnStart() => _pageViewStack.OpenView(_viewFactory.CreatePage<StartLoadingPageView>());
}
