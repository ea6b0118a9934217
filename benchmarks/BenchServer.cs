using SampleCatalogue;
using Tests;

namespace Benchmarks;

/// <summary>Serves one category of addons with distinct 1280 × 720 pictures, and a file of a gigabyte.</summary>
internal sealed class BenchServer : IDisposable
{
    public const string BigFileKey = "big.zip";
    public const int BigFileMegabytes = 1000;

    private readonly TestServer _server = new();

    public BenchServer(int addons, int pictures)
    {
        var builder = new CatalogueBuilder();
        var category = builder.AddCategory(builder.AddText("All", "Все", "Alle"), "0.jpg", "0.jpg");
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
            builder.AddAddon(category, addon, "1.jpg", "2.jpg", "3.jpg");
        }

        _server.Files[FillFileNames.ObjectsListDataBaseFileName] = builder.Build();
        Parallel.For(0, pictures, seed => _server.Files[$"{seed}.jpg"] = Landscape.Jpeg(seed));
        _server.Answer(BigFileKey, SendBigFile);
    }

    public string Address => _server.Address;

    public void Dispose() => _server.Dispose();

    private static async Task SendBigFile(Stream connection, byte[]? body, CancellationToken stop)
    {
        var megabyte = new byte[1_000_000];
        Random.Shared.NextBytes(megabyte);
        await TestServer.WriteHead(connection, 200, BigFileMegabytes * megabyte.Length, "", stop);
        for (var i = 0; i < BigFileMegabytes; i++)
        {
            await connection.WriteAsync(megabyte, stop);
        }
    }
}
