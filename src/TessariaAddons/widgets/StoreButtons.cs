/*
 * Builds store addresses from the platform's package id and the settings, and ties buttons to the
 * app's page: one opens it for a rating, the other passes it to the share sheet. Both expect a
 * Button on their own object at creation.
 */
namespace TessariaAddons;

/// <summary>Addresses in the app store.</summary>
public static class StoreLinks
{
    public static string AppPage => Address("store/apps/details", Ambient.Platform.PackageId);

    public static string DeveloperPage => Address("store/apps/developer", Ambient.Settings.DeveloperName);

    /// <summary>
    /// A slash at the end of the configured address is dropped, and the id is escaped: "My App"
    /// becomes "My%20App".
    /// </summary>
    private static string Address(string path, string id) =>
        $"{Ambient.Settings.StoreAddress.TrimEnd('/')}/{path}?id={Uri.EscapeDataString(id)}";
}

public static class AppReview
{
    private static readonly RunLocal<string> _appBundleUrl = new(() => StoreLinks.AppPage);

    public static void RateByLink() => Ambient.Platform.Links.Open(_appBundleUrl.Value);
}

public sealed class RateUsButton : Component
{
    protected override void OnCreate() => SceneObject.Get<Button>().Clicked += AppReview.RateByLink;
}

public sealed class ShareButton : Component
{
    public static void ShowBoxShareWith() => Ambient.Platform.ShareSheet.Share(StoreLinks.AppPage);

    protected override void OnCreate() => SceneObject.Get<Button>().Clicked += ShowBoxShareWith;
}
