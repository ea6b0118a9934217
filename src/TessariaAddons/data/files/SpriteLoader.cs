namespace TessariaAddons;

public static class SpriteLoader
{
    private static readonly Vector2 _centerPivot = new(0.5f);

    public static async Task<Sprite> LoadSpriteFromFile(string path, CancellationToken token)
    {
        var texture = await LoadTextureFromFile(path, token);
        return new Sprite(texture, new Rect(0, 0, texture.Width, texture.Height), _centerPivot, PixelsPerUnit: 100);
    }

    public static async Task<Texture> LoadTextureFromFile(string filePath, CancellationToken token)
    {
        var texture = await Texture.LoadAsync(filePath).WaitAsync(token);

        // The token may have been cancelled while the result waited for the next frame.
        token.ThrowIfCancellationRequested();
        return texture;
    }
}
