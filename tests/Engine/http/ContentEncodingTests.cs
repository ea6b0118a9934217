/*
 * Checks that downloads with a Content-Encoding are decoded before they are stored, or fail
 * without leaving a file. Serving starts an app whose server answers with a chosen header and
 * body, and Compressed makes that body from the test pack. LoadBothWays then fetches it through
 * NativeFileLoader, which ends in the Downloads folder, and through FillFileLoader, which ends in
 * the cache.
 */
using System.IO.Compression;

namespace Tests;

public class ContentEncodingTests
{
    private const string _key = "pack.zip";

    /// <summary>
    /// The coding's name is matched whatever its case, x-gzip counts as gzip, and deflate may come
    /// with or without the zlib wrapper.
    /// </summary>
    [Theory]
    [InlineData("gzip", "gzip")]
    [InlineData("X-GZip", "gzip")]
    [InlineData("deflate", "zlib")]
    [InlineData("deflate", "bare deflate")]
    [InlineData("br", "brotli")]
    [InlineData("identity", "plain")]
    public void A_compressed_answer_is_stored_decoded_on_both_roads_and_was_not_asked_for(string encoding, string format)
    {
        using var app = Serving(encoding, Compressed(format));

        Assert.Equal(LoadResult.Success, LoadBothWays(app));

        app.RunUntilSeen($"Saved to Downloads as {_key}");
        Assert.Equal(TestCatalogue.Pack, File.ReadAllBytes(Assert.Single(app.CachedFiles())));
        Assert.Equal(TestCatalogue.Pack, File.ReadAllBytes(Path.Join(app.DownloadsFolder, _key)));
        // With Host as the sole header, the request carried no Accept-Encoding.
        Assert.Equal(["Host"], app.Server.HeaderNames);
    }

    [Theory]
    [InlineData("zstd", "plain", "whole")]
    [InlineData("no token;", "plain", "whole")]
    [InlineData("gzip, gzip", "gzip", "whole")]
    [InlineData("gzip", "plain", "whole")]
    [InlineData("gzip", "gzip", "empty")]
    [InlineData("gzip", "gzip", "cut")]
    [InlineData("gzip", "gzip", "damaged")]
    [InlineData("deflate", "zlib", "cut")]
    [InlineData("deflate", "zlib", "damaged")]
    [InlineData("br", "brotli", "cut")]
    [InlineData("br", "gzip", "whole")]
    public void An_answer_that_cannot_be_decoded_fails_on_both_roads_and_leaves_no_file(string encoding, string format, string state)
    {
        var body = Compressed(format);
        // In gzip and zlib the last byte belongs to the closing check data, so a cut body can
        // yield the whole pack and must still fail. The damaged body keeps its length and has one
        // byte inverted.
        using var app = Serving(encoding, state switch
        {
            "empty" => [],
            "cut" => body[..^1],
            "damaged" => [.. body[..1000], (byte)~body[1000], .. body[1001..]],
            _ => body,
        });

        Assert.Equal(LoadResult.UnknownError, LoadBothWays(app));

        app.RunUntilSeen(app.Text("notification.unavailable"));
        app.AwaitErrors(2);
        Assert.Empty(app.CachedFiles().Concat(TempFolder.FilesIn(app.DownloadsFolder)));
    }

    private static TestApp Serving(string encoding, byte[] body)
    {
        var app = new TestApp();
        app.Server.Files[_key] = body;
        app.Server.Answer(_key, TestServer.Status(200, $"Content-Encoding: {encoding}\r\n"));
        return app;
    }

    private static LoadResult LoadBothWays(TestApp app)
    {
        // Gives no result here; the tests learn how it went from the notification they wait for
        // afterwards.
        NativeFileLoader.Load($"{app.Server.Address}/v1/{_key}");
        return app.Await(new FillFileLoader(_key).Load(default));
    }

    private static byte[] Compressed(string format)
    {
        var body = new MemoryStream();
        // The writer has to be disposed before the bytes are taken, as compressors write their
        // last block then. For a plain body the writer is the MemoryStream itself, whose ToArray
        // still works once closed.
        using (Stream writer = format switch
        {
            "gzip" => new GZipStream(body, CompressionMode.Compress),
            "zlib" => new ZLibStream(body, CompressionMode.Compress),
            "bare deflate" => new DeflateStream(body, CompressionMode.Compress),
            "brotli" => new BrotliStream(body, CompressionMode.Compress),
            _ => body,
        })
        {
            writer.Write(TestCatalogue.Pack);
        }

        return body.ToArray();
    }
}
