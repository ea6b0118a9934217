/*
 * Plants trees along a ridge, or at the picture's edges as a frame. Forests and groves walk from
 * left to right in random steps, ask the ridge for the ground level at each x and leave out the
 * clearing. Firs are polygons computed afresh for each tree, while grove trees are two fixed
 * paths, scaled and sometimes mirrored.
 */
namespace SampleCatalogue;

internal static class Trees
{
    /// <summary>
    /// Half the width: the gap reaches this far to either side of its centre.
    /// </summary>
    private const float _clearing = 105;

    public static void DrawForest(Easel easel, Ridge ridge, float height, SKColor color, float? clearingX, float lowest = 1000)
    {
        for (var x = 0f; x < Easel.Width; x += height * easel.Between(0.2f, 0.5f))
        {
            // Without a clearing this is false throughout, and the whole ridge is planted.
            var isCleared = clearingX is { } centre && MathF.Abs(x - centre) < _clearing;
            if (!isCleared && ridge.At(x) < lowest)
            {
                // The foot sinks below the ridge by 0.15 of the height, so that no gap shows on a
                // slope.
                DrawFir(easel, x, ridge.At(x) + height * 0.15f, height * easel.Between(0.7f, 1.3f), color);
            }
        }
    }

    public static void DrawGroves(Easel easel, Ridge ridge, float size, SKColor color, float clearingX)
    {
        const string poplar = "M-2 8V-10C-20 -20 -12 -70 0 -96C12 -70 20 -20 2 -10V8Z";
        const string oak = "M-4 8L-3 -20C-42 -14 -48 -48 -28 -55C-28 -84 12 -90 20 -64C48 -62 48 -14 3 -20L4 8Z";
        // The short steps keep trees together in a grove; 330 and 520 open the gaps between
        // groves.
        for (var x = easel.Between(0, 120); x < Easel.Width; x += size * easel.Pick(35, 50, 70, 330, 520))
        {
            if (MathF.Abs(x - clearingX) > _clearing)
            {
                var scale = size * easel.Between(0.7f, 1.2f);
                using var place = easel.At(x, ridge.At(x), scale * easel.Pick(-1, 1), scale);
                easel.Fill(easel.Pick(poplar, oak), color);
            }
        }
    }

    /// <summary>Tall firs at both edges, close to the viewer.</summary>
    public static void DrawFrame(Easel easel)
    {
        foreach (var edge in (int[])[0, Easel.Width])
        {
            // Counts down so that the tallest fir, nearest the edge, is drawn last and stands in
            // front.
            for (var i = easel.Pick(0, 1, 2); i >= 0; i--)
            {
                // The absolute value turns both edges inwards: an offset of 30 gives 30 at the
                // left and Width - 30 at the right.
                var x = Math.Abs(edge - (i * 70 + easel.Between(10, 50)));
                DrawFir(easel, x, Easel.Height + 30, easel.Between(300, 400) - i * 75, easel.Palette.Near);
            }
        }
    }

    private static void DrawFir(Easel easel, float x, float foot, float height, SKColor color)
    {
        var tiers = Math.Clamp((int)(height / 14), 1, 13);
        var outline = new SKPoint[tiers * 4 + 1];
        outline[0] = new(x, foot - height);
        for (var tier = 1; tier <= tiers; tier++)
        {
            var y = foot - height + height * tier / tiers;
            var reach = height * 0.23f * tier / tiers * easel.Between(0.85f, 1.15f);
            var notch = tier == tiers ? y + height * 0.1f : y - height / tiers * 0.2f;
            outline[tier * 2 - 1] = new(x + reach, y);
            outline[tier * 2] = new(x + reach * 0.5f, notch);
            // The left side is filled from the array's end, so the points run round the tree in
            // order. With 7 tiers there are 29 points, and tier 1 takes 1 and 2 on the right, 28
            // and 27 on the left.
            outline[^(tier * 2 - 1)] = new(x - reach, y + height * easel.Between(-0.01f, 0.01f));
            outline[^(tier * 2)] = new(x - reach * 0.5f, notch);
        }

        easel.Fill(outline, easel.Solid(color));
    }
}
