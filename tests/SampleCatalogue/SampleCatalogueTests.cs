/*
 * Checks the sample catalogue from end to end: a local server offers the files, the app's own
 * loaders fetch them, and the database is opened from the fetched copy. Fetch downloads one file
 * and returns its path, and Column runs a query and returns its first column as strings. The
 * queries look at the data first, and the keys they yield are then loaded as pictures and zips.
 */
using System.IO.Compression;
using DataBaseManagement;
using DataBaseManagement.GeneralCommands;

namespace Tests;

public class SampleCatalogueTests
{
    [Fact]
    public void The_catalogue_is_sound_and_its_pictures_and_zips_load()
    {
        using var server = new SampleServer();
        using var app = new TestApp(new() { Settings = settings => settings with { Server = server.Address } });
        using var catalogue = new DataBaseCommandExecutor();
        catalogue.OpenConnection(Fetch(TestCatalogue.Key));

        Assert.Empty(Column("PRAGMA foreign_key_check"));
        Assert.Equal(
            ["Addons", "Worlds", "Skins", "Shaders"],
            Column("SELECT enLocalizedString FROM CategoryDBData c JOIN LocalizationDBData l ON l.Id = CategoryNameLocalizationId"));
        Assert.InRange(Column("SELECT DISTINCT AddonId FROM AddonCategoryDBData").Count, 55, 65);
        // Both values must occur: the samples need add-ons with versions and add-ons without.
        Assert.Equal(["0", "1"], Column("SELECT DISTINCT Versions IS NULL FROM AddonDBData ORDER BY 1"));
        // Each number of screenshots from none to five must be found on at least one add-on.
        Assert.Equal(
            ["0", "1", "2", "3", "4", "5"],
            Column("SELECT DISTINCT (SELECT count(*) FROM AddonScreenshotDBData WHERE AddonId = a.Id) FROM AddonDBData a ORDER BY 1"));
        // Each locale has its own column, named after its code, and no text may be null or empty
        // in it.
        Assert.All(Strings.Locales, locale =>
            Assert.Empty(Column($"SELECT Id FROM LocalizationDBData WHERE coalesce({locale.Code}LocalizedString, '') = ''")));

        var pictures = Column(
            "SELECT ActivePreviewImageFileKey FROM CategoryDBData UNION ALL SELECT PassivePreviewImageFileKey FROM CategoryDBData " +
            "UNION ALL SELECT PreviewImageFileKey FROM AddonDBData UNION ALL SELECT ScreenshotFileKey FROM AddonScreenshotDBData");
        var zips = Column("SELECT AddonFileKey FROM AddonDBData");
        Assert.All(pictures.Concat(zips), key => Assert.StartsWith("sample/", key));
        var loaders = pictures.ConvertAll(key => new FillFileLoader(key));
        // ConvertAll calls Load on every loader before the first result is awaited. PathToFile is
        // read only after all have succeeded.
        Assert.All(loaders.ConvertAll(loader => loader.Load(default)), load => Assert.Equal(LoadResult.Success, app.Await(load)));
        Assert.All(loaders, loader => Assert.True(app.Await(SpriteLoader.LoadTextureFromFile(loader.PathToFile, default)).Width >= 48));
        Assert.All([zips[0], zips[^1]], key =>
        {
            using var zip = ZipFile.OpenRead(Fetch(key));
            // These are unpacked sizes, so the limits of 1 and 10 million bytes hold for the
            // content and not for the download.
            Assert.InRange(zip.Entries.Sum(entry => entry.Length), 1_000_000, 10_000_000);
        });
        Assert.Equal(LoadResult.InternalError, app.Await(new FillFileLoader("sample/missing.zip").Load(default)));

        string Fetch(string key)
        {
            // Only the catalogue is fetched with overwriting on.
            var loader = new FillFileLoader(key) { IsOverwriteFile = key == TestCatalogue.Key };
            Assert.Equal(LoadResult.Success, app.Await(loader.Load(default)));
            return loader.PathToFile;
        }

        List<string> Column(string sql) =>
            app.Await(catalogue.ReadRows(new StringCommand { CommandText = sql }, row => row.GetString(0), default));
    }
}
