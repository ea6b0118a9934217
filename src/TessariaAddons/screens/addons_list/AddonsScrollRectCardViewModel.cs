/*
 * Loads a card's data and favourite state, and follows later favourite changes while the card
 * lives. The owner sets AddonId before LoadData, and must call Dispose when the card goes.
 */
namespace TessariaAddons;

public sealed class AddonsScrollRectCardViewModel : IDisposable
{
    public readonly ReactiveProperty<AddonCardDataDTO> AddonCardData = new();
    public readonly ReactiveProperty<bool> IsFavorite = new(false);
    public int AddonId;

    private readonly AddonsScrollRectCardModel _model;
    private readonly FavoriteAddonsModel _favoriteAddonModel;
    private readonly CancellationTokenSource _cts = new();

    public AddonsScrollRectCardViewModel(AddonsScrollRectCardModel model, FavoriteAddonsModel favoriteAddonModel)
    {
        _model = model;
        _favoriteAddonModel = favoriteAddonModel;
        _favoriteAddonModel.OnAddonFavoriteStateChanged += SetAddonFavorite;
    }

    /// <summary>
    /// The two loads run side by side, and cancelling them is not treated as an error.
    /// </summary>
    public void LoadData() => Task.WhenAll(LoadAddonCardData().QuietOnCancel(), LoadFavoriteState().QuietOnCancel()).Forget();

    public void Dispose()
    {
        // Otherwise the favourites model would keep a reference to this object and go on calling
        // it.
        _favoriteAddonModel.OnAddonFavoriteStateChanged -= SetAddonFavorite;
        _cts.CancelAndDispose();
    }

    private async Task LoadAddonCardData() => AddonCardData.Value = await _model.GetAddonCardData(AddonId, _cts.Token);

    private async Task LoadFavoriteState() => IsFavorite.Value = await _favoriteAddonModel.IsAddonFavorite(AddonId, _cts.Token);

    private void SetAddonFavorite(int addonId, bool isFavorite)
    {
        // The event carries the id of whichever addon changed, so the others are passed over.
        if (addonId == AddonId)
        {
            IsFavorite.Value = isFavorite;
        }
    }
}
