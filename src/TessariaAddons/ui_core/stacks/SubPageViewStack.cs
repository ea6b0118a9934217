namespace TessariaAddons;

public sealed class SubPageViewStack(BasePageView parentPage, SceneObject parent) : CoveringViewStack<BaseSubPageView>
{
    public readonly BasePageView ParentPage = parentPage;

    /// <summary>The area of the page that the sub-pages are placed under.</summary>
    public readonly SceneObject Parent = parent;

    public void OpenView(BaseSubPageView viewToOpen)
    {
        var showAnimation = Top is not null;
        Top?.MoveOut();
        _viewStack.AddLast(viewToOpen);
        viewToOpen.SubPageStack = this;
        viewToOpen.Open(showAnimation);
    }

    /// <summary>Returns to the nearest <typeparamref name="T"/> further down, if there is one. It asks for no ad.</summary>
    public bool CloseViewTo<T>()
        where T : BaseSubPageView
    {
        if (_viewStack.OfType<T>().LastOrDefault() is not { } target)
        {
            return false;
        }

        if (target == Top)
        {
            throw new InvalidOperationException($"A {typeof(T).Name} is already on top.");
        }

        CloseTop();
        CloseToView(target);
        target.MoveIn();
        return true;
    }

    private void CloseToView(BaseSubPageView viewToCloseTo)
    {
        while (Top is { } between && between != viewToCloseTo)
        {
            between.SceneObject.Destroy();
            _viewStack.RemoveLast();
        }
    }
}
