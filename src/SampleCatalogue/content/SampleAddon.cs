/*
 * Derives an addon's keys and seed from its English name, so renaming it changes both where its
 * files are found and what is in them. Seed stays within 0 to 10,000,018.
 */
namespace SampleCatalogue;

internal sealed record SampleAddon(Wording Name, Wording Summary, Scene Scene, int Screenshots, string? Versions = null)
{
    /// <summary>Not the name's hash code, which differs from run to run.</summary>
    public int Seed => Name.En.Aggregate(0, (hash, letter) => (hash * 31 + letter) % 10_000_019);

    public string FileKey => $"sample/addons/{Name.Slug}.zip";

    public string PreviewKey => $"sample/previews/{Name.Slug}.jpg";

    /// <summary>
    /// Numbers start at 1, and a count of 0 gives no keys.
    /// </summary>
    public IEnumerable<string> ScreenshotKeys =>
        Enumerable.Range(1, Screenshots).Select(number => $"sample/screenshots/{Name.Slug}-{number}.jpg");
}
