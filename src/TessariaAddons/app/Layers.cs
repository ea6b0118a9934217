namespace TessariaAddons;

/// <summary>Collider layers.</summary>
public static class Layers
{
    /// <summary>What lies on it switches off the click areas of the native ads that it covers.</summary>
    public const int AdCover = 8;
}

/// <summary>The app's canvases, back to front. The platform's own lie above all of them.</summary>
public static class SortingOrders
{
    public const int Pages = 0;
    public const int TapParticles = 10;
    public const int AdBlocker = 20;
}
