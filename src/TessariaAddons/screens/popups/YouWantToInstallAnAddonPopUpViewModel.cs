/*
 * Loads the addon's name into AddonName, which the pop-up watches; AddonId must be set before
 * LoadData is called.
 */
namespace TessariaAddons;

public sealed class YouWantToInstallAnAddonPopUpViewModel(YouWantToInstallAnAddonPopUpModel model)
    : AddonViewModel<YouWantToInstallAnAddonPopUpModel>(model)
{
    public readonly ReactiveProperty<string> AddonName = new();

    public void LoadData() => LoadAddonName().QuietOnCancel().Forget();

    private async Task LoadAddonName() => AddonName.Value = await _model.GetAddonName(_cts.Token);
}
