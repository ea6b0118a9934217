/*
 * Asks whether to install the addon and puts its name into the question once the view model has
 * loaded it. The background closes the pop-up; the open button closes it and then tells the opener
 * to go on.
 */
namespace TessariaAddons;

public sealed partial class YouWantToInstallAnAddonPopUpView : BasePopUpView
{
    private LocalizedText _addonNameText = null!;
    private Button _backgroundButton = null!;
    private Button _openButton = null!;

    /// <summary>Raised after the pop-up has left its stack.</summary>
    public event Action? OnOpenButtonClicked;

    [Inject]
    public YouWantToInstallAnAddonPopUpViewModel ViewModel { get; private set; } = null!;

    protected override void OnStart()
    {
        _backgroundButton.Clicked += Escape;
        _openButton.Clicked += OnOpenButtonClickedInvoke;
        // Hooked up before LoadData, so the name cannot arrive unheard.
        ViewModel.AddonName.OnChanged += SetAddonName;
        ViewModel.LoadData();
    }

    protected override void OnDestroy() => ViewModel.Dispose();

    private void SetAddonName(string addonName)
    {
        _addonNameText.SetVariable("addonName", addonName);
        _addonNameText.Refresh();
    }

    private void OnOpenButtonClickedInvoke()
    {
        Escape();
        OnOpenButtonClicked?.Invoke();
    }
}
