namespace TessariaAddons;

public abstract class PageInstaller : Installer;

/// <summary>Binds the view's template. The two levels below add a view model and a model, both new for every copy.</summary>
public abstract class PageInstaller<TView>(Template<TView> viewTemplate) : PageInstaller
    where TView : BasePageView, new()
{
    private readonly Template<TView> _viewTemplate = viewTemplate;

    public override void InstallBindings() => Container.BindInstance(_viewTemplate);
}

public abstract class PageInstaller<TView, TViewModel>(Template<TView> viewTemplate) : PageInstaller<TView>(viewTemplate)
    where TView : BasePageView, new()
{
    public override void InstallBindings()
    {
        base.InstallBindings();
        Container.BindPerRequest<TViewModel>();
    }
}

public abstract class PageInstaller<TView, TViewModel, TModel>(Template<TView> viewTemplate)
    : PageInstaller<TView, TViewModel>(viewTemplate)
    where TView : BasePageView, new()
{
    public override void InstallBindings()
    {
        base.InstallBindings();
        Container.BindPerRequest<TModel>();
    }
}
