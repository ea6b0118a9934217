namespace SampleCatalogue;

/// <param name="Icon">SVG path data on a grid of 24 by 24.</param>
/// <param name="Details">What follows the summary in the description of each of its addons.</param>
internal sealed record SampleCategory(Wording Name, string Icon, Wording Details, SampleAddon[] Addons)
{
    public string ActiveKey => $"sample/tabs/{Name.Slug}-active.png";

    public string PassiveKey => $"sample/tabs/{Name.Slug}-passive.png";
}
