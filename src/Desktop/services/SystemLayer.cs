namespace Desktop;

/// <summary>What the desktop draws over the app in place of a phone's own interface, back to front.</summary>
internal enum SystemLayer
{
    Banner = 100,
    Notifications,
    Sheets,
    FullScreenAd,
    Toasts,
}

internal static class SystemLayers
{
    /// <summary>Puts a new canvas on the screen.</summary>
    public static SceneObject Show(this SystemLayer layer, params IEnumerable<SceneObject> content) => Runtime.Current.Scene.Add(
        new SceneObject(layer.ToString()).With(new Canvas { SortingOrder = (int)layer }).Holding(content));

    /// <summary>Takes it off the screen at once, so that it takes no further click or key in this frame.</summary>
    public static void Dismiss(this SceneObject shown)
    {
        shown.SetActive(false);
        shown.Destroy();
    }
}
