namespace TessariaAddons;

/// <summary>Fits its object into the screen's safe area, less a strip at the top for the banner.</summary>
public sealed class SaveZoneFitter : Component
{
    private const float _baseDpi = 160;

    protected override void OnCreate()
    {
        var screen = Runtime.Screen;
        var banner = new Vector2(0, screen.Dpi / _baseDpi * IAdmobSdk.StandardBannerHeight);
        SceneObject.AnchorMin = screen.SafeArea.Min / screen.Size;
        SceneObject.AnchorMax = (screen.SafeArea.Max - banner) / screen.Size;
    }
}
