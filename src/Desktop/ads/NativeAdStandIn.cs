/*
 * Supplies a made-up native ad whose pictures and texts are filled in by default and can be
 * replaced at creation. The caller puts these into its own scene objects and then registers each
 * object, which makes it clickable. Registration also ties a label to the app's language if it
 * still shows one of the default texts.
 */
namespace Desktop;

/// <summary>A placeholder native ad. A click on it is only logged.</summary>
public sealed class NativeAdStandIn : INativeAd
{
    /// <summary>
    /// This table gives the default texts and also decides which elements can follow the language.
    /// TextOf needs an entry here and throws for an element without one.
    /// </summary>
    private static readonly Dictionary<NativeAdElement, Localized<string>> _texts = new()
    {
        [NativeAdElement.Headline] = Strings.Entry("ad.headline"),
        [NativeAdElement.Body] = Strings.Entry("ad.body"),
        [NativeAdElement.CallToAction] = Strings.Entry("ad.action"),
    };

    public Texture? AdChoicesLogo { get; init; } = Placeholders.InfoLogo;

    public Texture? Icon { get; init; } = Placeholders.Icon;

    public IReadOnlyList<Texture>? Images { get; init; } = [Placeholders.Picture];

    /// <summary>
    /// The text is looked up once, when the ad is created, and is a plain string from then on.
    /// </summary>
    public string? Headline { get; init; } = TextOf(NativeAdElement.Headline);

    public string? Body { get; init; } = TextOf(NativeAdElement.Body);

    public string? CallToAction { get; init; } = TextOf(NativeAdElement.CallToAction);

    public string? Advertiser { get; init; } = AdmobStandIn.Network;

    public void Register(NativeAdElement element, params IEnumerable<SceneObject> targets)
    {
        foreach (var target in targets)
        {
            target.Add(new ClickArea(element));

            // A real ad keeps the language it came in. Where the label shows the app's own words, they follow the app's.
            if (_texts.TryGetValue(element, out var entry) && Shows(target, entry))
            {
                target.Add(new LocalizedText(entry));
            }
        }
    }

    private static string TextOf(NativeAdElement element) => Runtime.Current.Localization.Get(_texts[element]);

    /// <summary>
    /// The label is compared with the entry in each locale, since the language may have changed
    /// after the ad's text was made. A custom headline that matches none of them stays as it is.
    /// Only elements in the table get here, so other targets need no Label.
    /// </summary>
    private static bool Shows(SceneObject target, Localized<string> entry) =>
        Strings.Locales.Any(locale => Runtime.Current.Localization.Get(entry, locale) == target.Get<Label>().Text);

    private sealed class ClickArea(NativeAdElement element) : Component, IClickHandler
    {
        /// <summary>
        /// The position is ignored: switching the target's collider off is what stops clicks.
        /// </summary>
        public bool IsClickableAt(Vector2 position) => SceneObject.Get<BoxCollider>().Enabled;

        public void OnClick(PointerEvent eventData)
        {
            if (IsClickableAt(eventData.Position))
            {
                Log.Info($"Native ad clicked: {element}");
            }
        }
    }
}
