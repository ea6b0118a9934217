/*
 * Gives the tests of view stacks plain pages, sub pages and pop-ups to open, without the app's
 * real screens. It has a container and factory of its own but takes the page stack and root canvas
 * from the running app, so its views take part in the app's scene. To open a sub page, call
 * NewSubPageStack first and pass the result to OpenSubPage.
 */
namespace Tests;

/// <summary>Empty views on the real animators. Every transition takes a second on each axis.</summary>
internal sealed class SampleViews : IDisposable
{
    /// <summary>
    /// A new view enters from the right and leaves downwards, while the covered one moves out to
    /// the left and returns from there.
    /// </summary>
    private static readonly PositionAnimationParameter _show = new(Vector2.UnitX, Vector2.Zero, 1);
    private static readonly PositionAnimationParameter _moveOut = new(Vector2.Zero, -Vector2.UnitX, 1);
    private static readonly PositionAnimationParameter _moveIn = new(-Vector2.UnitX, Vector2.Zero, 1);
    private static readonly PositionAnimationParameter _hide = new(Vector2.Zero, -Vector2.UnitY, 1);

    public SampleViews(TestApp app)
    {
        Container.BindSingle<ViewFactory>();
        // The app's own stack, bound and kept in one step.
        Container.BindInstance(Pages = app.Resolve<PageViewStack>());
        Container.BindInstance(app.Resolve<RootCanvas>());
        Container.BindInstance(TemplateOf<Page>(() => new PagePositionAnimator(new(_show, _moveOut, _moveIn, _hide))));
        Container.BindInstance(TemplateOf<SubPage>(SubPageAnimator));
        Container.BindInstance(TemplateOf<ListSubPage>(SubPageAnimator));
        Container.BindInstance(TemplateOf<BasePopUpView>(() => new PopUpAlphaAnimator(new(new(0, 1, 1), new(1, 0, 1)))));
    }

    public Container Container { get; } = new();

    public PageViewStack Pages { get; }

    private ViewFactory Factory => Container.Resolve<ViewFactory>();

    /// <summary>
    /// The factory only builds the view; opening it on the stack is what shows it.
    /// </summary>
    public Page OpenPage()
    {
        var page = Factory.CreatePage<Page>();
        Pages.OpenView(page);
        return page;
    }

    public BasePopUpView OpenPopUp(PopUpViewStack stack)
    {
        var popUp = Factory.CreatePopUp<BasePopUpView>();
        stack.OpenView(popUp);
        return popUp;
    }

    /// <summary>On an area that is narrower than the canvas.</summary>
    public SubPageViewStack NewSubPageStack()
    {
        var page = OpenPage();
        // Inset by 50 on each side, the area is 100 units smaller than its parent in width and in
        // height.
        page.SceneObject.Holding(new SceneObject("Area").Inset(Insets.All(50)).As(out var area));
        return new SubPageViewStack(page, area);
    }

    /// <summary>
    /// T needs a template in the container. Types beyond those bound in the constructor must be
    /// installed by the test first.
    /// </summary>
    public T OpenSubPage<T>(SubPageViewStack stack)
        where T : BaseSubPageView, new()
    {
        var subPage = Factory.CreateSubPage<T>();
        stack.OpenView(subPage);
        return subPage;
    }

    /// <summary>
    /// The app is left to the test, which should dispose these views before it.
    /// </summary>
    public void Dispose() => Container.Dispose();

    private static SubPagePositionAnimator SubPageAnimator() => new(new(_show, _moveOut, _moveIn, _hide));

    /// <summary>
    /// Takes a function rather than an animator, so that each view built from the template gets its
    /// own.
    /// </summary>
    private static Template<T> TemplateOf<T>(Func<Component> animator)
        where T : BaseView, new() => new(_ => new SceneObject(typeof(T).Name).With(new Group()).With(animator()));

    public sealed class Page : BasePageView;

    public sealed class SubPage : BaseSubPageView;

    public sealed class ListSubPage : BaseSubPageView;
}
