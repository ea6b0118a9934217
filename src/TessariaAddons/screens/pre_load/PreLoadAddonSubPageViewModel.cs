/*
 * Gives the pre-load page its own model and view model types, with all behaviour inherited from
 * the shared addon bases.
 */
namespace TessariaAddons;

public sealed class PreLoadAddonSubPageModel(ObjectListDBCommandExecutor objectListCommandExecutor)
    : AddonModel(objectListCommandExecutor);

public sealed class PreLoadAddonSubPageViewModel(PreLoadAddonSubPageModel model)
    : AddonHeaderViewModel<PreLoadAddonSubPageModel>(model);
