using SkiaSharp;

namespace Engine;

internal sealed class FileTexture : Texture
{
    private const long _maxPixels = 64_000_000;

    private readonly string _path;

    private FileTexture(string path, int width, int height)
        : base(width, height) => _path = path;

    public static FileTexture Open(string path)
    {
        using var codec = OpenCodec(path);
        return new FileTexture(path, codec.Info.Width, codec.Info.Height);
    }

    public override void Render(SKCanvas canvas, float scale)
    {
        using var codec = OpenCodec(_path);
        var size = DecodedSize(codec, scale);
        using var bitmap = new SKBitmap(size.Width, size.Height);

        // A file that breaks off still gives the part it has.
        var result = codec.GetPixels(bitmap.Info, bitmap.GetPixels());
        if (result is not (SKCodecResult.Success or SKCodecResult.IncompleteInput or SKCodecResult.ErrorInInput))
        {
            throw new InvalidDataException($"The picture {_path} cannot be decoded: {result}.");
        }

        bitmap.SetImmutable();
        using var image = SKImage.FromBitmap(bitmap);

        // Mipmaps cost as much as the decoding, and only a picture that still shrinks a lot needs them.
        var mipmaps = size.Width > 1.5f * scale * Width ? SKMipmapMode.Linear : SKMipmapMode.None;
        canvas.DrawImage(image, SKRect.Create(Width, Height), new SKSamplingOptions(SKFilterMode.Linear, mipmaps));
    }

    // Some formats decode straight to a number of eighths of their size, which saves most of the work.
    private static SKSizeI DecodedSize(SKCodec codec, float scale) =>
        codec.GetScaledDimensions(Math.Min(1, MathF.Ceiling(scale * 8) / 8));

    private static SKCodec OpenCodec(string path)
    {
        var codec = SKCodec.Create(File.OpenRead(path)) ?? throw new InvalidDataException($"The file {path} is not a picture.");
        var size = codec.Info.Size;
        if ((long)size.Width * size.Height > _maxPixels)
        {
            codec.Dispose();
            throw new InvalidDataException($"The picture {path} is too large: {size.Width} × {size.Height} pixels.");
        }

        return codec;
    }
}
