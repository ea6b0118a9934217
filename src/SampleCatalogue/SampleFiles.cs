/*
 * Links each key to a function that makes the file's bytes. The table is listed once, at the first
 * Find, and holds closures, so a picture, zip or database is made when Make is called and is not
 * kept here. ListFiles and BuildCatalogue take their keys from the same records, so a key stored
 * in the database is one that Find knows.
 */
using TessariaAddons;

namespace SampleCatalogue;

/// <summary>Every file of the sample catalogue, by its key.</summary>
internal static class SampleFiles
{
    private static readonly SampleCategory[] _categories = [Addons.Category, Worlds.Category, Skins.Category, Shaders.Category];
    private static readonly Lazy<Dictionary<string, SampleFile>> _files = new(ListFiles);

    public static SampleFile? Find(string key) => _files.Value.GetValueOrDefault(key);

    private static Dictionary<string, SampleFile> ListFiles()
    {
        var files = new Dictionary<string, SampleFile> { ["objectsList.db"] = new(BuildCatalogue) };
        foreach (var category in _categories)
        {
            // Add throws on a duplicate key, so two categories with the same slug would break the
            // whole listing, as would two addons.
            files.Add(category.ActiveKey, new(() => TabIcon.Png(category.Icon, TabIcon.Active)));
            files.Add(category.PassiveKey, new(() => TabIcon.Png(category.Icon, TabIcon.Passive)));
            foreach (var addon in category.Addons)
            {
                files.Add(addon.FileKey, new(() => AddonArchive.Zip(addon)));
                // The preview takes index 0, so a screenshot's index equals the number in its key:
                // the one ending in -2 is drawn with Seed + 2.
                foreach (var (index, key) in addon.ScreenshotKeys.Prepend(addon.PreviewKey).Index())
                {
                    files.Add(key, new(() => Landscape.Jpeg(addon.Scene.View(index), addon.Seed + index), IsDrawn: true));
                }
            }
        }

        return files;
    }

    private static byte[] BuildCatalogue()
    {
        var builder = new CatalogueBuilder();
        int Add(Wording text) => builder.AddText(text.En, text.Ru, text.De);

        foreach (var category in _categories)
        {
            // The text is inserted first, because the category's row needs its id.
            var categoryId = builder.AddCategory(Add(category.Name), category.ActiveKey, category.PassiveKey);
            foreach (var addon in category.Addons)
            {
                var row = new AddonDBData
                {
                    AddonNameLocalizationId = Add(addon.Name),
                    PreviewImageFileKey = addon.PreviewKey,
                    DescrtiptionLocalizationId = Add(addon.Summary.Then(category.Details)),
                    Versions = addon.Versions,
                    AddonFileKey = addon.FileKey,
                };
                builder.AddAddon(categoryId, row, addon.ScreenshotKeys);
            }
        }

        return builder.Build();
    }
}
