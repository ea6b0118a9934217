/*
 * Lays out the native ad container and hands its elements to the view's fields through out
 * parameters. The picture stands on the left and the texts fill the column to its right, all at
 * fixed offsets within a fixed height.
 */
namespace TessariaAddons;

public sealed partial class NativeComponentsContainer
{
    /// <summary>
    /// The strips below are fitted to this height: the last begins at 100 and is 32 high, so it
    /// ends at 132 and leaves the margin of 12.
    /// </summary>
    public const float Height = 144;

    private const float _margin = 12;
    /// <summary>
    /// A square between the top and bottom margins: 144 - 2 * 12 = 120.
    /// </summary>
    private const float _pictureSide = Height - (2 * _margin);
    /// <summary>
    /// Clears the picture and a margin on both sides of it: 120 + 2 * 12 = 144.
    /// </summary>
    private const float _textLeft = _pictureSide + (2 * _margin);

    // The elements are placed by anchors, not by a stack, because each gets a guard beside it with the same rectangle.
    public static Template<NativeComponentsContainer> Template(NativeAdLoadingOption loadingOption) => new(view =>
    {
        view._loadingOption = loadingOption;
        return Kit.Panel().With(new Group()).High(Height).Holding(
            Element(Kit.Image(Theme.SmallRadius, out view._image)).Pin(new(0, 0.5f), new(_pictureSide), new(_margin, 0)),
            Element(Kit.Image(Theme.TinyRadius, out view._icon)).Pin(new(0, 1), new(20), new(_textLeft, -_margin)),
            Element(Kit.Label(Theme.Caption.Lines(1), out view._advertiserText)).Strip(_margin, 20, _textLeft + 28, 112),
            Kit.Row(Kit.Spacer(), Kit.AdBadge()).Strip(_margin, 20, _textLeft, 36),
            Element(Kit.Image(0, out view._adChoicesLogo)).Pin(new(1, 1), new(16), new(-_margin, -_margin - 2)),
            Element(Kit.Label(Theme.Strong.Lines(1), out view._headlineText)).Strip(36, 24, _textLeft, _margin),
            Element(Kit.Label(Theme.Caption.Lines(2), out view._bodyText)).Strip(60, 36, _textLeft, _margin),
            Kit.Panel(Theme.Raised, Theme.SmallRadius).Strip(100, 32, _textLeft, _margin)
                .Holding(Element(Kit.Label(Theme.SmallButtonText, out view._callToActionText))));
    });

    /// <summary>
    /// The collider is required twice: the fitter sizes it at start, and CreateDisabler hands it to
    /// the element's guard.
    /// </summary>
    private static SceneObject Element(SceneObject element) =>
        element.With(new BoxCollider()).With(new BoxColliderSizeFitterToTransformSize());
}
