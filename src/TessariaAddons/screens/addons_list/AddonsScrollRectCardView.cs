/*
 * Shows one addon's card: the view model's data goes to the name, the picture and the favourite
 * mark, and a click is raised with the addon's id.
 */
namespace TessariaAddons;

public sealed partial class AddonsScrollRectCardView : Component
{
    private LocalizedTextFromDB _addonNameText = null!;
    private ImageLoaderFromFile _previewImage = null!;
    private Toggle _isFavoriteToggle = null!;
    private Button _onCardButton = null!;

    /// <summary>Gives the addon's id.</summary>
    public event Action<int>? OnClick;

    [Inject]
    public AddonsScrollRectCardViewModel ViewModel { get; private set; } = null!;

    protected override void OnStart()
    {
        _onCardButton.Clicked += InvokeOnClick;
        ViewModel.AddonCardData.OnChanged += AddonCardDataChanged;
        // Starts the view model with the toggle's state before subscribing, so both agree until
        // the stored state has been loaded.
        ViewModel.IsFavorite.Value = _isFavoriteToggle.IsOn;
        ViewModel.IsFavorite.OnChanged += FavoriteStateChanged;
        ViewModel.LoadData();
    }

    /// <summary>
    /// Also detaches the view model from the favourites model.
    /// </summary>
    protected override void OnDestroy() => ViewModel.Dispose();

    private void AddonCardDataChanged(AddonCardDataDTO data)
    {
        _addonNameText.LocalizationId = data.AddonNameLocalizationId;
        _previewImage.Load(data.PreviewImageFileKey);
    }

    private void FavoriteStateChanged(bool isFavorite) => _isFavoriteToggle.IsOn = isFavorite;

    private void InvokeOnClick() => OnClick?.Invoke(ViewModel.AddonId);
}
