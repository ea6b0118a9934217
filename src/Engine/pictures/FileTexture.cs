using SkiaSharp;

namespace Engine;

internal sealed class FileTexture : Texture
{
    private const long _maxPixels = 64_000_000;

    // 64 MB of pixels. A picture with more is huge.
    private const long _bandPixels = 16 << 20;
    private static readonly Lock _oneHugePicture = new();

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
        var bands = (int)Math.Ceiling((double)Width * Height / _bandPixels);
        if (bands == 1)
        {
            Draw(canvas, scale, codec, bands);
            return;
        }

        // Only a PNG can be decoded in parts. The other formats shrink as they decode, but some need room for that too.
        lock (_oneHugePicture)
        {
            Draw(canvas, scale, codec, codec.EncodedFormat == SKEncodedImageFormat.Png ? bands : 1);
        }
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

    private static SKCodecResult DecodeBand(SKCodec codec, SKBitmap band, int top)
    {
        var whole = band.Info.WithSize(codec.Info.Size);
        var rows = new SKCodecOptions(SKRectI.Create(0, top, band.Width, band.Height));

        // This way of decoding does not clear the rows that the file lacks.
        band.Erase(SKColors.Empty);
        var result = codec.StartIncrementalDecode(whole, band.GetPixels(), band.RowBytes, rows);
        return result == SKCodecResult.Success ? codec.IncrementalDecode() : result;
    }

    private void Draw(SKCanvas canvas, float scale, SKCodec codec, int bands)
    {
        var size = DecodedSize(codec, scale);
        var bandHeight = (size.Height + bands - 1) / bands;
        var rowHeight = (float)Height / size.Height;

        // Mipmaps cost as much as the decoding, and only a picture that still shrinks a lot needs them.
        var mipmaps = size.Width > 1.5f * scale * Width ? SKMipmapMode.Linear : SKMipmapMode.None;
        var hasPixels = false;
        for (var top = 0; top < size.Height; top += bandHeight)
        {
            using var bitmap = new SKBitmap(size.Width, Math.Min(bandHeight, size.Height - top));
            var result = bands == 1 ? codec.GetPixels(bitmap.Info, bitmap.GetPixels()) : DecodeBand(codec, bitmap, top);

            // A file that breaks off still gives the part it has. The rest is left clear.
            if (result is not (SKCodecResult.Success or SKCodecResult.IncompleteInput or SKCodecResult.ErrorInInput))
            {
                throw new InvalidDataException($"The picture {_path} cannot be decoded: {result}.");
            }

            hasPixels = hasPixels || result == SKCodecResult.Success || bitmap.GetPixelSpan().ContainsAnyExcept((byte)0);
            bitmap.SetImmutable();
            using var image = SKImage.FromBitmap(bitmap);
            var place = new SKRect(0, top * rowHeight, Width, (top + bitmap.Height) * rowHeight);
            canvas.DrawImage(image, place, new SKSamplingOptions(SKFilterMode.Linear, mipmaps));
        }

        if (!hasPixels)
        {
            throw new InvalidDataException($"The picture {_path} has no readable pixel.");
        }
    }
}
