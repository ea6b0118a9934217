namespace TessariaAddons;

/// <summary>
/// How the static classes and those made with <c>new</c> reach the platform and the settings. The composition root
/// sets it; everything else is injected.
/// </summary>
public static class Ambient
{
    private static readonly RunLocal<(PlatformServices Platform, AppSettings Settings)> _current =
        new(() => throw new InvalidOperationException("The app has not been composed yet."));

    public static PlatformServices Platform => _current.Value.Platform;

    public static AppSettings Settings => _current.Value.Settings;

    public static void Set(PlatformServices platform, AppSettings settings) => _current.Value = (platform, settings);
}
