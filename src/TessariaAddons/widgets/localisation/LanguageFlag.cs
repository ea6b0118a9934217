/*
 * Draws the flag of one locale. SetLocale waits for the localisation and then for the flag, stops
 * if the widget is destroyed meanwhile, and shows a clone of the loaded sprite.
 */
namespace TessariaAddons;

public sealed class LanguageFlag : Component
{
    private readonly Localized<Sprite> _flagSprites = Flags.Entry;
    private Image _image = null!;

    public static Vector2 Size { get; } = new(60, 40);

    public static Template<LanguageFlag> Template { get; } = new(flag =>
        Kit.Image(Theme.SmallRadius, out flag._image).Wide(Size.X).High(Size.Y));

    public async Task SetLocale(Locale locale)
    {
        await Runtime.Localization.Initialization.WhileAlive(this);
        _image.Sprite = SpriteCloner.Clone(await _flagSprites.GetLocalizedAssetAsync(locale).Task.WhileAlive(this));
    }
}
