/*
 * Shows a placeholder icon until the file with the given key has been fetched and decoded into a
 * sprite. Load starts the work without waiting for it: LoadSprite gets the file and decodes it,
 * then LoadAndShow swaps the icon for the picture. One cancellation token, cancelled on
 * destruction, runs through all these steps. If the image later reports that its sprite failed,
 * the icon comes back.
 */
namespace TessariaAddons;

/// <summary>A picture that fetches itself by its file key, and keeps trying until it arrives or the widget is gone.</summary>
public sealed class ImageLoaderFromFile : Component
{
    private readonly CancellationTokenSource _token = new();
    private Image _image = null!;
    private SceneObject _loadingState = null!;

    /// <param name="backing">Shows in the moments when the picture's pixels are being decoded.</param>
    public static Template<ImageLoaderFromFile> Template(float cornerRadius, Color backing, float iconSize) => new(view =>
        new SceneObject("Picture").With(new Image { CornerRadius = cornerRadius, Color = backing }, out view._image).Holding(
            Kit.Icon(Icons.Picture, Theme.Faint).Pin(new(0.5f), new(iconSize)).As(out view._loadingState)));

    public void Load(string fileKey) => LoadAndShow(fileKey, _token.Token).QuietOnCancel().Forget();

    protected override void OnCreate()
    {
        _image.SpriteFailed += SetLoadingState;
        SetLoadingState();
    }

    protected override void OnDestroy() => _token.CancelAndDispose();

    private static async Task<Sprite?> LoadSprite(string fileKey, CancellationToken token)
    {
        var loader = new FileLoaderRestartOnError(new FillFileLoader(fileKey));
        await loader.Load(token);
        return loader.IsLoaded ? await SpriteLoader.LoadSpriteFromFile(loader.PathToFile, token) : null;
    }

    private async Task LoadAndShow(string fileKey, CancellationToken token)
    {
        var sprite = await LoadSprite(fileKey, token);
        // The decoding may end after the widget is destroyed, so the token is checked once more
        // before the scene objects are touched.
        token.ThrowIfCancellationRequested();
        RemoveLoadingState();
        _image.Sprite = sprite;
    }

    private void SetLoadingState()
    {
        _loadingState.SetActive(true);
        _image.Sprite = null;
    }

    private void RemoveLoadingState() => _loadingState.SetActive(false);
}
