namespace TessariaAddons;

/// <summary>Shows which game versions the addon supports, and asks before going on.</summary>
public sealed partial class PreLoadAddonSubPageView : AddonHeaderSubPageView<PreLoadAddonSubPageViewModel, PreLoadAddonSubPageModel>
{
    private Button _openButton = null!;

    protected override void OnStart()
    {
        _openButton.Clicked += OpenYouWantToInstallAnAddonPopUpView;
        base.OnStart();
    }

    private void OpenYouWantToInstallAnAddonPopUpView()
    {
        var question = ViewFactory.CreatePopUp<YouWantToInstallAnAddonPopUpView>();
        question.ViewModel.AddonId = ViewModel.AddonId;
        question.OnOpenButtonClicked += OpenSelectAddonInstallationMethodSubPageView;
        PopUpStack.OpenView(question);
    }

    // The page opens at once, behind the ad if there is one.
    private void OpenSelectAddonInstallationMethodSubPageView()
    {
        AdsController.Instance.ShowInterAd(null);
        var page = ViewFactory.CreateSubPage<SelectAddonInstallationMethodSubPageView>();
        page.ViewModel.AddonId = ViewModel.AddonId;
        SubPageStack.OpenView(page);
    }
}
