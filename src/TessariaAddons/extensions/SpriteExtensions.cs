/*
 * Makes sprites from other sprites or from whole textures.
 */
namespace TessariaAddons;

public static class SpriteCloner
{
    /// <summary>
    /// The record copy alone would still share the texture, so that is copied too.
    /// </summary>
    public static Sprite Clone(Sprite sprite) => sprite with { Texture = sprite.Texture.Copy() };
}

public static class Texture2DConverterToSprite
{
    public static Sprite Convert(Texture texture) =>
        new(texture, new Rect(0, 0, texture.Width, texture.Height), Pivot: new Vector2(0.5f), PixelsPerUnit: 100);
}
