/*
 * Lets the user choose how an addon is downloaded. One button hands the file to the native loader
 * and reports the result in a message, another opens the in-app download page, and the third
 * returns to the list. The name, preview and versions come from the base class.
 */
using Scripts.UI.NativeMessageBoxScripts;

namespace TessariaAddons;

/// <summary>Offers the two ways to download an addon, and the way back to the list.</summary>
public sealed partial class SelectAddonInstallationMethodSubPageView
    : AddonHeaderSubPageView<SelectAddonInstallationMethodSubPageViewModel, SelectAddonInstallationMethodSubPageModel>
{
    private readonly Localized<string> _downloadHasStartedText = Strings.Entry("toast.started");
    private readonly Localized<string> _keyRefusedText = Strings.Entry("toast.internal");
    private Button _moreAddonsButton = null!;
    private Button _loadViaNativeButton = null!;
    private Button _loadInAppButton = null!;

    [Inject]
    public PageViewStack PageStack { get; private set; } = null!;

    private protected override Action<string?> VersionsHandler => SerVersions;

    protected override void OnStart()
    {
        _moreAddonsButton.Clicked += OpenAddonList;
        _loadViaNativeButton.Clicked += LoadNativeFile;
        _loadInAppButton.Clicked += LoadInApp;
        // Subscribes the header and starts the load that also brings the file key.
        base.OnStart();
    }

    private void SerVersions(string? versions) => SetVersions(versions);

    private void LoadInApp()
    {
        var page = ViewFactory.CreatePage<LoadAddonPageView>();
        page.ViewModel.AddonId = ViewModel.AddonId;
        // A full page, so it goes to PageStack and not to SubPageStack.
        PageStack.OpenView(page);
    }

    private void LoadNativeFile()
    {
        var result = ViewModel.LoadAddonInDownloads();
        // Without a key a press does nothing, and the user can press again once the record has
        // loaded.
        if (result != SystemDownloadResult.NoKeyYet)
        {
            var text = result == SystemDownloadResult.Queued ? _downloadHasStartedText : _keyRefusedText;
            NativeMessageBoxWrapper.Show(Runtime.Localization.Get(text));
        }
    }

    private void OpenAddonList()
    {
        AdsController.Instance.ShowInterAd(null);
        SubPageStack.CloseViewTo<AddonsListSubPageView>();
    }
}
