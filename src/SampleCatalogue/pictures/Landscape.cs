/*
 * Turns a scene and a seed into JPEG bytes by painting sky, land and then the optional traveller
 * on one Easel. The order counts twice: later parts cover earlier ones, and they share one random
 * sequence.
 */
namespace SampleCatalogue;

/// <summary>Pictures of 1280 by 720, always the same for the same seed.</summary>
public static class Landscape
{
    private const int _quality = 90;

    public static byte[] Jpeg(int seed) => Jpeg(Scene.FromSeed((uint)seed), seed);

    internal static byte[] Jpeg(Scene scene, int seed)
    {
        using var easel = new Easel(scene, seed);
        Sky.Draw(easel);
        Land.Draw(easel);
        if (scene.Cloak is { } cloak)
        {
            Traveller.Draw(easel, cloak);
        }

        // A view of the surface's own memory, so it must be encoded before the easel is disposed.
        using var pixels = easel.Surface.PeekPixels();
        using var jpeg = pixels.Encode(SKEncodedImageFormat.Jpeg, _quality)!;
        return jpeg.ToArray();
    }
}
