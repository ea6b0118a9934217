namespace TessariaAddons;

/// <summary>Makes injected copies of the views' templates. A view is returned unopened and on no stack.</summary>
public sealed class ViewFactory(Container container)
{
    private readonly Container _container = container;

    public T CreatePage<T>()
        where T : BasePageView, new() => Create<T>();

    public T CreatePopUp<T>()
        where T : BasePopUpView, new() => Create<T>();

    public T CreateSubPage<T>()
        where T : BaseSubPageView, new() => Create<T>();

    private T Create<T>()
        where T : BaseView, new() => _container.Instantiate(_container.Resolve<Template<T>>());
}
