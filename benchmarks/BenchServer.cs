/*
 * Builds a catalogue and its pictures in memory and serves them through a TestServer, which is
 * ready once the constructor returns. Small files are stored ahead in the server's Files, while
 * the big one is produced by SendBigFile at each request. Every addon points to that same big
 * file.
 */
using Tests;

namespace Benchmarks;

/// <summary>Serves addons with distinct 1280 × 720 pictures, one category after the other, and a file of a gigabyte.</summary>
internal sealed class BenchServer : IDisposable
{
    public const string BigFileKey = "big.zip";
    public const int BigFileMegabytes = 1000;

    private readonly TestServer _server = new();

    /// <param name="picture">In place of every picture.</param>
    public BenchServer(int addons, int pictures, int categories = 1, byte[]? picture = null)
    {
        var builder = new CatalogueBuilder();
        var name = builder.AddText("All", "Все", "Alle");
        var categoryIds = Enumerable.Range(0, categories).Select(_ => builder.AddCategory(name, "0.jpg", "0.jpg")).ToList();
        var description = string.Concat(Enumerable.Repeat("A few words about it. ", 20));
        for (var number = 1; number <= addons; number++)
        {
            var addon = new AddonDBData
            {
                AddonNameLocalizationId = builder.AddText($"Addon {number}", $"Аддон {number}", $"Addon {number}"),
                DescrtiptionLocalizationId = builder.AddText(description, description, description),
                PreviewImageFileKey = $"{number % pictures}.jpg",
                AddonFileKey = BigFileKey,
            };
            // Integer division splits the addons into equal runs, in order. With 100 addons and 5
            // categories, number 20 gives 19 * 5 / 100 = 0 and number 21 gives 20 * 5 / 100 = 1.
            builder.AddAddon(categoryIds[(number - 1) * categories / addons], addon, "1.jpg", "2.jpg", "3.jpg");
        }

        _server.Files[FillFileNames.ObjectsListDataBaseFileName] = builder.Build();
        Parallel.For(0, pictures, seed => _server.Files[$"{seed}.jpg"] = picture ?? Landscape.Jpeg(seed));
        _server.Answer(BigFileKey, SendBigFile);
    }

    public string Address => _server.Address;

    public void Dispose() => _server.Dispose();

    private static async Task SendBigFile(Stream connection, byte[]? body, CancellationToken stop)
    {
        var megabyte = new byte[1_000_000];
        Random.Shared.NextBytes(megabyte);
        // The announced length must equal what the loop sends: 1000 × 1,000,000 = 1,000,000,000
        // bytes, which still fits an int.
        await TestServer.WriteHead(connection, 200, BigFileMegabytes * megabyte.Length, "", stop);
        for (var i = 0; i < BigFileMegabytes; i++)
        {
            await connection.WriteAsync(megabyte, stop);
        }
    }
}
