/*
 * Fills a CatalogueBuilder with categories and addons and puts the resulting database into the
 * server's Files, next to the one picture and the one pack that all entries share. Serving again
 * overwrites those files, which is how a test's Arrange replaces the catalogue that TestApp serves
 * first.
 */
using SkiaSharp;

namespace Tests;

/// <summary>
/// A small catalogue. Categories are "Category 1"…; addons are numbered through them and are "Addon 1"… ("Аддон 1" in
/// Russian, "Erweiterung 1" in German), with versions "1.4, 1.5", two screenshots and the file "pack.zip".
/// </summary>
public static class TestCatalogue
{
    public const string Key = FillFileNames.ObjectsListDataBaseFileName;

    /// <summary>
    /// The same bytes in every run, as the random generator has a fixed seed.
    /// </summary>
    public static byte[] Pack { get; } = RandomBytes(200_000);

    public static byte[] Picture { get; } = Png(64, 36, SKColors.Red);

    /// <param name="sql">Runs last, to spoil the catalogue.</param>
    public static void ServeCatalogue(this TestServer server, int[] addonsPerCategory, params string[] sql)
    {
        var builder = new CatalogueBuilder();
        var number = 0;
        foreach (var (index, count) in addonsPerCategory.Index())
        {
            var name = builder.AddText($"Category {index + 1}", $"Категория {index + 1}", $"Kategorie {index + 1}");
            var category = builder.AddCategory(name, "picture.png", "picture.png");
            // The number carries on from one category to the next: for [12, 3] the first loop
            // makes addons 1 to 12, and the second, with last at 15, makes 13 to 15.
            for (var last = number + count; number < last;)
            {
                builder.AddAddon(category, Addon(builder, ++number), "picture.png", "picture.png");
            }
        }

        // After all rows are in and before the database is built, so that an UPDATE reaches every
        // row and its effect is served.
        Array.ForEach(sql, builder.Run);
        server.Files[Key] = builder.Build();
        server.Files["picture.png"] = Picture;
        server.Files["pack.zip"] = Pack;
    }

    /// <summary>
    /// Encodes a picture of a single colour, so that a test can recognise it by any of its pixels.
    /// </summary>
    public static byte[] Png(int width, int height, SKColor color)
    {
        using var bitmap = new SKBitmap(width, height);
        bitmap.Erase(color);
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    private static AddonDBData Addon(CatalogueBuilder builder, int number) => new()
    {
        AddonNameLocalizationId = builder.AddText($"Addon {number}", $"Аддон {number}", $"Erweiterung {number}"),
        DescrtiptionLocalizationId = builder.AddText($"About {number}", $"Описание {number}", $"Über {number}"),
        PreviewImageFileKey = "picture.png",
        Versions = "1.4, 1.5",
        AddonFileKey = "pack.zip",
    };

    private static byte[] RandomBytes(int count)
    {
        var bytes = new byte[count];
        new Random(1).NextBytes(bytes);
        return bytes;
    }
}
