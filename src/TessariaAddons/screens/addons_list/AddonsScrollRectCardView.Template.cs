/*
 * Lays out an addon card: a picture, the name below it and a favourite mark at the side. The
 * mark's Toggle is given two groups, a full heart for on and a faint one for off. The mark's group
 * does not block input, so a press there can reach the card's button.
 */
namespace TessariaAddons;

public sealed partial class AddonsScrollRectCardView
{
    private const float _pictureHeight = 216;
    /// <summary>
    /// 8 + 216 = 224; with the 56 for the name, the card is 280 high.
    /// </summary>
    private const float _nameTop = Theme.Gap + _pictureHeight;

    // A fixed height and anchors: a name that arrives, or changes its language, never makes the list lay itself out.
    public static Template<AddonsScrollRectCardView> Template { get; } = new(view =>
        new SceneObject("Addon card")
            .High(_nameTop + Theme.BarHeight)
            .Pressable(Theme.CardPress, Theme.Radius, out view._onCardButton)
            .Holding(
                Kit.Picture(out view._previewImage, Theme.SmallRadius).Strip(Theme.Gap, _pictureHeight, Theme.Gap, Theme.Gap),
                Kit.CatalogueText(Theme.Strong.Lines(2), out view._addonNameText)
                    .Strip(_nameTop, Theme.BarHeight, Theme.Margin, Theme.BarHeight),
                new SceneObject("Favourite mark")
                    .Pin(Vector2.UnitX, new(Theme.IconSize), new(-Theme.Margin, Theme.Margin))
                    .With(new Group { BlocksInput = false })
                    .Holding(
                        Kit.Icon(Icons.FullHeart, Theme.Accent).With(new Group(), out var whenOn),
                        Kit.Icon(Icons.Heart, Theme.Faint).With(new Group(), out var whenOff))
                    .With(new Toggle { WhenOn = whenOn, WhenOff = whenOff }, out view._isFavoriteToggle)));
}
