using DataBaseManagement;
using GeneralData;
using TessariaAddons;

namespace SampleCatalogue;

/// <summary>Makes a catalogue file with the app's own commands. Ids count up from 1 in each table.</summary>
public sealed class CatalogueBuilder
{
    private static readonly string[] _locales = ["en", "ru", "de"];

    // Kept as text, so that a caller may change and reuse the record that it passed.
    private readonly List<string> _statements = [];
    private int _texts;
    private int _categories;
    private int _addons;

    public CatalogueBuilder()
    {
        Add(new CreateLocalizationCommand { Locales = _locales });
        Add(CategoryDBData.CreateTableCommand);
        Add(AddonDBData.CreateTableCommand);
        Add(AddonCategoryDBData.CreateTableCommand);
        Add(AddonScreenshotDBData.CreateTableCommand);
    }

    public int AddText(string en, string ru, string de)
    {
        var text = LocalizedStringInDB.FromDictionary(_locales.Zip([en, ru, de], KeyValuePair.Create));
        Add(new InsertLocalizationCommand { Value = { LocalizedString = text } });
        return ++_texts;
    }

    public int AddCategory(int nameId, string activeKey, string passiveKey)
    {
        var category = new CategoryDBData
        {
            Id = ++_categories,
            CategoryNameLocalizationId = nameId,
            ActivePreviewImageFileKey = activeKey,
            PassivePreviewImageFileKey = passiveKey,
        };
        Add(new InsertCategoryCommand { Value = category });
        return category.Id;
    }

    public int AddAddon(int categoryId, AddonDBData addon, params IEnumerable<string> screenshotKeys)
    {
        var id = ++_addons;
        Add(new InsertAddonCommand { Value = addon });
        Add(new InsertAddonsCategoriesCommand { Value = { AddonId = id, CategoryId = categoryId } });
        foreach (var key in screenshotKeys)
        {
            Add(new InsertAddonScreenshotCommand { Value = { AddonId = id, ScreenshotFileKey = key } });
        }

        return id;
    }

    /// <summary>Runs after what has been added so far. Rows that it inserts are not counted in the ids handed out.</summary>
    public void Run(string sql) => _statements.Add(sql);

    public byte[] Build()
    {
        var path = Path.GetTempFileName();
        try
        {
            Write(path);
            return File.ReadAllBytes(path);
        }
        finally
        {
            File.Delete(path);
        }
    }

    private void Add(ICommand command) => Run(command.Command());

    private void Write(string path)
    {
        using var database = new DataBaseCommandExecutor();
        database.OpenConnection(path);

        // The file is thrown away, so it needs neither a journal nor a wait for the disk.
        string[] script = ["PRAGMA journal_mode = OFF", "PRAGMA synchronous = OFF", "BEGIN", .. _statements, "COMMIT"];
        foreach (var sql in script)
        {
            database.ExecuteNonQuery(new StringCommand { CommandText = sql });
        }
    }
}
