/*
 * Builds a zip in memory from an addon's English texts and pseudo-random filler. The addon's Seed
 * fixes both the length and the content of the filler, so two calls for one addon agree.
 */
using System.IO.Compression;
using System.Text;

namespace SampleCatalogue;

/// <summary>An addon's file: a real zip of 2 to 4 MB, with the same bytes every time.</summary>
internal static class AddonArchive
{
    /// <summary>
    /// CreateEntry stamps an entry with the current time, which would make the bytes differ from
    /// call to call.
    /// </summary>
    private static readonly DateTimeOffset _written = new(2024, 1, 1, 12, 0, 0, TimeSpan.Zero);

    public static byte[] Zip(SampleAddon addon)
    {
        var random = new Random(addon.Seed);
        var filler = new byte[random.Next(2_200_000, 3_900_000)];
        random.NextBytes(filler);

        using var stream = new MemoryStream(filler.Length + 4096);
        // The zip's directory is written when the archive is disposed, so this block must end
        // before ToArray.
        using (var archive = new ZipArchive(stream, ZipArchiveMode.Create, leaveOpen: true))
        {
            Add(archive, "readme.txt", Encoding.UTF8.GetBytes($"{addon.Name.En}\n\n{addon.Summary.En}\n"));
            Add(archive, "content.bin", filler);
        }

        return stream.ToArray();
    }

    private static void Add(ZipArchive archive, string name, byte[] content)
    {
        // Random bytes do not shrink.
        var entry = archive.CreateEntry(name, CompressionLevel.NoCompression);
        entry.LastWriteTime = _written;
        using var stream = entry.Open();
        stream.Write(content);
    }
}
