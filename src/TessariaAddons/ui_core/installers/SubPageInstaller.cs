/*
 * Registers what a sub-page needs in the dependency container, with the same three steps as for
 * pages and pop-ups. The template of the view comes first, then the view model, then the model, as
 * each level calls its base before adding its own binding. A sub-page without a model or view
 * model derives from a lower level and leaves that binding out.
 */
namespace TessariaAddons;

/// <summary>
/// The common type without parameters that lets SubPageInstallersContainer hold installers for
/// different views.
/// </summary>
public abstract class SubPageInstaller : Installer;

/// <summary>Binds the view's template. The two levels below add a view model and a model, both new for every copy.</summary>
public abstract class SubPageInstaller<TView>(Template<TView> viewTemplate) : SubPageInstaller
    where TView : BaseSubPageView, new()
{
    private readonly Template<TView> _viewTemplate = viewTemplate;

    /// <summary>
    /// The constraint on TView admits only sub-page views, so the template of a page or pop-up
    /// cannot be bound here.
    /// </summary>
    public override void InstallBindings() => Container.BindInstance(_viewTemplate);
}

public abstract class SubPageInstaller<TView, TViewModel>(Template<TView> viewTemplate) : SubPageInstaller<TView>(viewTemplate)
    where TView : BaseSubPageView, new()
{
    public override void InstallBindings()
    {
        // Keeps the template binding, which this override would otherwise replace.
        base.InstallBindings();
        Container.BindPerRequest<TViewModel>();
    }
}

public abstract class SubPageInstaller<TView, TViewModel, TModel>(Template<TView> viewTemplate)
    : SubPageInstaller<TView, TViewModel>(viewTemplate)
    where TView : BaseSubPageView, new()
{
    public override void InstallBindings()
    {
        // Leads through the view model level to the template level, so that all three bindings are
        // made.
        base.InstallBindings();
        Container.BindPerRequest<TModel>();
    }
}
