/*
 * Registers what a pop-up needs in the dependency container, in three levels that build on each
 * other. The first binds the template of the view, the second adds the view model and the third
 * the model. A concrete installer derives from the level that matches its pop-up, and each
 * override calls its base first, so one InstallBindings call covers all the levels below it.
 */
namespace TessariaAddons;

/// <summary>
/// Has no type parameters, so that installers for different views fit in the one list of
/// PopUpInstallersContainer.
/// </summary>
public abstract class PopUpInstaller : Installer;

/// <summary>Binds the view's template. The two levels below add a view model and a model, both new for every copy.</summary>
public abstract class PopUpInstaller<TView>(Template<TView> viewTemplate) : PopUpInstaller
    where TView : BasePopUpView, new()
{
    private readonly Template<TView> _viewTemplate = viewTemplate;

    /// <summary>
    /// Binds the one template object that the constructor received, whereas the models are bound by
    /// type.
    /// </summary>
    public override void InstallBindings() => Container.BindInstance(_viewTemplate);
}

public abstract class PopUpInstaller<TView, TViewModel>(Template<TView> viewTemplate) : PopUpInstaller<TView>(viewTemplate)
    where TView : BasePopUpView, new()
{
    public override void InstallBindings()
    {
        // Binds the template; without this call only the view model would be registered.
        base.InstallBindings();
        Container.BindPerRequest<TViewModel>();
    }
}

public abstract class PopUpInstaller<TView, TViewModel, TModel>(Template<TView> viewTemplate)
    : PopUpInstaller<TView, TViewModel>(viewTemplate)
    where TView : BasePopUpView, new()
{
    public override void InstallBindings()
    {
        // Runs both lower levels, so the template and the view model are bound before the model.
        base.InstallBindings();
        Container.BindPerRequest<TModel>();
    }
}
