/*
 * A main menu tab for one category, with separate pictures for its active and passive states.
 * Setting CategoryId starts a database read whose row supplies the name's localization id and both
 * picture keys, so the tab exists before its content does. Destroying the tab cancels the read.
 */
namespace TessariaAddons;

public sealed class CategoryToggle : TabToggle<CategoryToggle>
{
    [Inject] private readonly ObjectListDBCommandExecutor _objectListDBCommandExecutor = null!;
    private readonly CancellationTokenSource _cts = new();
    private ImageLoaderFromFile _activeImage = null!;
    private ImageLoaderFromFile _passiveImage = null!;
    private LocalizedTextFromDB _text = null!;
    private int _categoryId;

    public static Template<CategoryToggle> Template { get; } = new(tab =>
    {
        // One template built twice gives two separate loaders, each to be filled with its own
        // picture.
        var picture = ImageLoaderFromFile.Template(Theme.TinyRadius, backing: default, Theme.IconSize);
        tab._activeImage = picture.Build();
        tab._passiveImage = picture.Build();
        return Kit.Tab(tab._activeImage.SceneObject, tab._passiveImage.SceneObject, Kit.CatalogueText(Theme.TabText, out tab._text));
    });

    /// <summary>Setting it loads the tab's name and pictures.</summary>
    public int CategoryId
    {
        get => _categoryId;
        set
        {
            // Stored first, because GetCategoryData reads the property to build its query.
            _categoryId = value;
            // Not awaited, so the setter returns before the name and pictures are in place.
            SetCategoryNameLocalizationId().Forget();
        }
    }

    protected override void OnDestroy() => _cts.CancelAndDispose();

    /// <summary>
    /// Fills in the pictures as well as the name, all from one row.
    /// </summary>
    private async Task SetCategoryNameLocalizationId()
    {
        var category = await GetCategoryData(_cts.Token);
        _text.LocalizationId = category.CategoryNameLocalizationId;
        _activeImage.Load(category.ActivePreviewImageFileKey);
        _passiveImage.Load(category.PassivePreviewImageFileKey);
    }

    private Task<CategoryDBData> GetCategoryData(CancellationToken token) => _objectListDBCommandExecutor.CommandExecutor.ReadRow(
        new SelectCategoriesCommand { CategoryId = CategoryId },
        row => new CategoryDBData
        {
            CategoryNameLocalizationId = row.GetInt32(0),
            ActivePreviewImageFileKey = row.GetString(1),
            PassivePreviewImageFileKey = row.GetString(2),
        },
        token);
}
