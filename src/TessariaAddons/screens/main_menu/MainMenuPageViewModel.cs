/*
 * Loads the category ids through the model and publishes them in CategoriesId, which the page
 * watches. Dispose cancels a read that is still running.
 */
namespace TessariaAddons;

public sealed class MainMenuPageViewModel(MainMenuPageModel model) : IDisposable
{
    public readonly ReactiveProperty<List<int>> CategoriesId = new();

    private readonly MainMenuPageModel _model = model;
    private readonly CancellationTokenSource _token = new();

    public void LoadCategoriesId() => Load().QuietOnCancel().Forget();

    public void Dispose() => _token.CancelAndDispose();

    private async Task Load() => CategoriesId.Value = await _model.LoadCategoriesId(_token.Token);
}
