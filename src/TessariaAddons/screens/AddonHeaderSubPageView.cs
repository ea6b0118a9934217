/*
 * Shares the header of an addon's sub-page between concrete views. A subclass's template calls
 * Build, which creates the controls and fills the private fields, and this has to happen before
 * OnStart uses them. OnStart then subscribes to the view model and starts the load, whose results
 * arrive through the setters. Disposing the view model in OnDestroy cancels a load still running.
 */
namespace TessariaAddons;

/// <summary>A sub-page that shows an addon's name, preview and versions above its own buttons.</summary>
public abstract class AddonHeaderSubPageView<TViewModel, TModel> : BaseSubPageView
    where TViewModel : AddonHeaderViewModel<TModel>
    where TModel : AddonModel
{
    private LocalizedTextFromDB _addonNameText = null!;
    private Button _backButton = null!;
    private ImageLoaderFromFile _previewImage = null!;
    private LocalizedText _versionsText = null!;
    private LocalizedText _allVersionsText = null!;

    [Inject]
    public TViewModel ViewModel { get; private set; } = null!;

    /// <summary>
    /// A subclass can put its own handler here; OnStart reads it once when subscribing.
    /// </summary>
    private protected virtual Action<string?> VersionsHandler => SetVersions;

    protected override void OnStart()
    {
        _backButton.Clicked += Escape;
        // Both texts stay hidden until the versions arrive, and SetVersions then shows one of
        // them.
        _versionsText.SetActive(false);
        _allVersionsText.SetActive(false);
        ViewModel.AddonNameLocalizationId.OnChanged += SetAddonName;
        ViewModel.PreviewImageFileKey.OnChanged += SetPreviewImage;
        ViewModel.Versions.OnChanged += VersionsHandler;
        // Comes last, so no value can arrive before its handler is attached.
        ViewModel.LoadData();
    }

    protected override void OnDestroy() => ViewModel.Dispose();

    private protected SceneObject Build(string titleKey, params IEnumerable<SceneObject> buttons) =>
        Kit.SubPage(
            Kit.TopBar(titleKey, out _backButton),
            Kit.Body(
                Kit.Picture(out _previewImage),
                Kit.CatalogueText(Theme.Title.Lines(8), out _addonNameText),
                Kit.Card(
                    Kit.Row(
                        Theme.Margin,
                        default,
                        Kit.Disc(Icons.Check, Theme.Accent, 40),
                        Kit.Text("versions.some", Theme.Quiet.Rich, out _versionsText).Growing(),
                        Kit.Text("versions.all", Theme.Quiet, out _allVersionsText).Growing()))),
            Kit.Foot(buttons));

    private void SetAddonName(int id) => _addonNameText.LocalizationId = id;

    private void SetPreviewImage(string key) => _previewImage.Load(key);

    private protected void SetVersions(string? versions)
    {
        // Null and empty both mean no list of versions, so the general text is shown.
        if (string.IsNullOrEmpty(versions))
        {
            _allVersionsText.SetActive(true);
            return;
        }

        _versionsText.SetActive(true);
        _versionsText.SetVariable("versions", versions);
        _versionsText.Refresh();
    }
}
