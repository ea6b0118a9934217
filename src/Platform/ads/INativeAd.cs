namespace Platform;

public interface INativeAdLoader
{
    event EventHandler<INativeAd>? Loaded;

    event EventHandler<AdmobError>? FailedToLoad;

    void Load();
}

public enum NativeAdElement
{
    AdChoicesLogo,
    Headline,
    Icon,
    CallToAction,
    Image,
    Advertiser,
    Body,
}

/// <summary>The pieces of an ad that the app lays out itself.</summary>
public interface INativeAd
{
    Texture? AdChoicesLogo { get; }

    Texture? Icon { get; }

    IReadOnlyList<Texture>? Images { get; }

    string? Headline { get; }

    string? Body { get; }

    string? CallToAction { get; }

    string? Advertiser { get; }

    /// <summary>From now on a tap on one of the objects, while its box collider is enabled, is a click on the ad.</summary>
    void Register(NativeAdElement element, params IEnumerable<SceneObject> targets);
}
