/*
 * Builds the pieces that show something: texts, icons, pictures and progress. Each method returns
 * the scene object to place in a layout, and hands out the component that the caller must drive
 * later, if there is one. Texts start from Label and differ in the component that supplies the
 * words. Disc, AppMark and Spinner are variations of Tile, which centres an icon on a panel.
 */
namespace TessariaAddons;

public static partial class Kit
{
    /// <summary>
    /// The label starts without text; the caller or a component added to the same object has to
    /// supply it.
    /// </summary>
    public static SceneObject Label(TextLook look, out Label label) =>
        new SceneObject("Label").With(new Label(look.Style) { Color = look.Color }, out label);

    /// <summary>A text that is the same in every language.</summary>
    public static SceneObject Literal(string text, TextLook look) =>
        new SceneObject("Label").With(new Label(look.Style) { Color = look.Color, Text = text });

    public static SceneObject Text(string key, TextLook look) => Text(key, look, out _);

    /// <summary>
    /// The words come from the string table by key. Take the out value only if the entry has to be
    /// changed later.
    /// </summary>
    public static SceneObject Text(string key, TextLook look, out LocalizedText text) =>
        Label(look, out _).With(new LocalizedText(Strings.Entry(key)), out text);

    public static SceneObject Title(string key) => Text(key, Theme.Title.Centered);

    /// <summary>Running text with markup and links.</summary>
    public static SceneObject LongText(string key) => new SceneObject("Long text")
        .With(new ReboundingTextLabel(Theme.Prose.Rich.Style) { Color = Theme.Prose.Color })
        .With(new LocalizedText(Strings.Entry(key)))
        .With(new LinkInText());

    /// <summary>
    /// For texts kept in the database, not in the string table. No entry is set here, so the caller
    /// must do that through the component it receives.
    /// </summary>
    public static SceneObject CatalogueText(TextLook look, out LocalizedTextFromDB text) =>
        Label(look, out _).With(new LocalizedTextFromDB(), out text);

    public static SceneObject Icon(Shape shape, Color color, float size = Theme.IconSize) =>
        new SceneObject("Icon").With(new Icon(shape) { Color = color }).Square(size);

    /// <summary>An icon in the middle of a tile.</summary>
    public static SceneObject Tile(Shape shape, Color color, Color ground, float size, float radius) =>
        Panel(ground, radius).Square(size).Holding(Icon(shape, color).Pin(new(0.5f), new(MathF.Round(size * 0.3f) * 2)));

    /// <summary>
    /// A radius of half the size makes the tile round, and the ground is a faint tint of the icon's
    /// own colour. Tile gives the icon about 60 percent of the room, rounded to an even number: a
    /// disc of 44 holds an icon of 26.
    /// </summary>
    public static SceneObject Disc(Shape shape, Color color, float size) => Tile(shape, color, color.Faded(0.14f), size, size / 2);

    /// <summary>
    /// The corner radius grows with the size, so the mark keeps its form: 50 gives 13.
    /// </summary>
    public static SceneObject AppMark(float size) => Tile(Icons.Mark, Theme.OnAccent, Theme.Accent, size, size * 0.26f);

    /// <summary>
    /// Height and text style are fixed, while the width is left to the row.
    /// </summary>
    public static SceneObject AdBadge() =>
        Row(0, Insets.Of(6), Text("ad.badge", Theme.Heading with { Color = Theme.OnAccent }))
            .Filled(Theme.Warning, Theme.TinyRadius)
            .High(20);

    public static SceneObject Image(float radius, out Image image) =>
        new SceneObject("Image").With(new Image { CornerRadius = radius }, out image);

    /// <summary>
    /// A template and not a finished picture, for code that builds many alike. Picture builds from
    /// it just once, so both share ground and icon size.
    /// </summary>
    public static Template<ImageLoaderFromFile> PictureTemplate(float radius) =>
        ImageLoaderFromFile.Template(radius, Theme.Raised, iconSize: 40);

    /// <summary>A picture from the catalogue, 16:9 and cropped to fill.</summary>
    public static SceneObject Picture(out ImageLoaderFromFile picture, float radius = Theme.Radius)
    {
        // Build returns the loader component, so the object to lay out is taken from it. No file
        // is named here; the caller does that through the loader.
        picture = PictureTemplate(radius).Build();
        return picture.SceneObject.WithAspect(Theme.PictureAspect);
    }

    /// <summary>The track of a progress bar, around its accent-coloured fill.</summary>
    public static SceneObject Track(out Image fill, Color? ground = null) => Panel(ground ?? Theme.Raised, 4).High(8).Holding(
        new SceneObject("Fill").With(new Image { Color = Theme.Accent, CornerRadius = 4, FillAmount = 1 }, out fill));

    /// <summary>
    /// Hands out the percentage component and not the label, so progress is reported to it and not
    /// written as text.
    /// </summary>
    public static SceneObject Percent(out LoadingPercentsText text) =>
        Label(Theme.Caption.Centered, out _).With(new LoadingPercentsText(), out text);

    /// <summary>A turning ring around an icon.</summary>
    public static SceneObject Spinner(Shape shape, float size) => Tile(shape, Theme.Accent, default, size, 0).Holding(
        new SceneObject("Ring")
            .With(new Image { Color = Theme.Accent, RingWidth = 4, FillAmount = 0.2f }, out var ring)
            .With(new StaticRoundingLoadingElement(ring, roundingSpeed: -300, fillTime: 1, minFillAmount: 0.15f)));
}
