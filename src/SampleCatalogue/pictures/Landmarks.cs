/*
 * Draws the scene's landmark from SVG outlines in which negative y is up. Draw picks a helper by
 * Scene.Landmark and takes the ground's height from the ridge; Land calls DrawBoat by itself, once
 * the water is there. A helper moves and scales the canvas through easel.At, and the returned
 * object must live until its last stroke. Within a helper, later shapes cover earlier ones, so
 * dark outlines come first, then the glow, then the lit windows.
 */
namespace SampleCatalogue;

/// <summary>The small built things of a landscape. Each is described with its foot at the origin.</summary>
internal static class Landmarks
{
    public static void Draw(Easel easel, Ridge ridge, float x, SKColor ground)
    {
        switch (easel.Scene.Landmark)
        {
            case Landmark.Cabin:
                DrawCabin(easel, x, ridge.At(x), ground);
                break;
            case Landmark.Tower:
                DrawTower(easel, x, ridge.At(x), ground);
                break;
            case Landmark.Tent:
                DrawTent(easel, x, ridge.At(x), ground);
                break;
            case Landmark.Lanterns:
                // Takes the ridge and not a height, because each post and spark stands at its own
                // x.
                DrawLanterns(easel, ridge, x, ground);
                break;
            case Landmark.Balloons:
                // Balloons hang at fixed ranges of height and ignore the ridge. The y is the
                // basket's: at 300 and size 1.5 the top of the cloth is at 300 - 122 * 1.5 = 117.
                DrawBalloon(easel, x, easel.Between(280, 330), 1.5f, 0xFFE4574C);
                DrawBalloon(easel, Easel.Width - x, easel.Between(300, 380), 0.7f, 0xFF2A9D9A);
                DrawBalloon(easel, x + easel.Pick(-200, 200), easel.Between(150, 230), 0.5f, 0xFFF0A63A);
                break;
        }
    }

    public static void DrawBoat(Easel easel, float x, float y)
    {
        // A negative horizontal scale mirrors the boat, so it may sail either way.
        using var place = easel.At(x, y, 1.4f * easel.Pick(-1, 1), 1.4f);
        // Lies below the origin at an alpha of 35 out of 255, as a faint reflection under the
        // hull.
        easel.Fill("M-44 0H40L10 14L0 60L-30 14Z", easel.Palette.Near.WithAlpha(35));
        easel.Fill("M-3 -122Q-16 -60 -48 -22H-3Z", Palette.Mix(easel.Palette.Sun, easel.Palette.Sky, 0.1f));
        easel.Fill("M3 -108Q40 -60 46 -20L3 -24Z", Palette.Mix(easel.Palette.Sun, easel.Palette.Far, 0.4f));
        // Hull and mast are one outline, drawn last to cover the inner edges of the sails.
        easel.Fill("M-52 -14H-1.5V-128H1.5V-14L58 -17Q48 0 36 2H-42Z", easel.Palette.Near);
    }

    private static void DrawCabin(Easel easel, float x, float y, SKColor ground)
    {
        // The foot is sunk by 4 pixels and the walls go on 14 units below the origin, 22 pixels in
        // all, so that no gap opens on sloping ground.
        using var place = easel.At(x, y + 4, 1.3f, 1.3f);
        easel.Fill("M21 -72C10 -96 44 -104 34 -140C60 -104 26 -94 27 -72Z", easel.Palette.Horizon.WithAlpha(110));
        easel.Fill("M-40 14V-32H-52L0 -72L19 -57V-70H29V-50L52 -32H40V14Z", ground);
        easel.Fill("M-56 -30L0 -76L56 -30H46L0 -66L-46 -30Z", Palette.Mix(ground, easel.Palette.Near, 0.7f));
        easel.Glow(0, -18, 75, Palette.Flame, 90);
        easel.Fill("M-28 -26h8v15h-8zM-18 -26h8v15h-8zM10 -26h15v24h-15zM-5 -42a5 5 0 1 1 10 0z", Palette.Flame);
    }

    private static void DrawTower(Easel easel, float x, float y, SKColor ground)
    {
        using var place = easel.At(x, y + 4, 1.15f, 1.15f);
        easel.Fill("M-28 20L-17 -118L-26 -128V-134H-17V-160H-25L-1 -196V-216L22 -210L1 -204V-196L25 -160H17V-134H26V-128" +
            "L17 -118L23 -44L38 -54L60 -32H54V20Z", ground);
        // Centred on the two upper windows. The radius is scaled with the canvas: 85 becomes about
        // 98 pixels.
        easel.Glow(0, -147, 85, Palette.Flame, 150);
        easel.Fill("M-11 -156h9v19h-9zM2 -156h9v19h-9zM-4 -78v-12a4 4 0 0 1 8 0v12zM32 -28h9v12h-9z", Palette.Flame);
    }

    private static void DrawTent(Easel easel, float x, float y, SKColor ground)
    {
        using var place = easel.At(x, y + 4, 1.2f, 1.2f);
        // The tent has no walls that reach into the ground, so a flat oval of shade seats it.
        easel.Canvas.DrawOval(4, 2, 84, 7, easel.Solid(ground.WithAlpha(170)));
        easel.Glow(-10, -18, 105, Palette.Flame, 110);
        // The far side is dulled with a quarter of the ground's colour; the lit front and then the
        // bright opening go over it.
        easel.Fill("M-20 -58L30 -54Q44 -22 68 2H20Z", Palette.Mix(0xFFD9602F, ground, 0.25f));
        easel.Fill("M-20 -58Q-34 -24 -60 2H20Q-6 -24 -20 -58Z", 0xFFF59A45);
        easel.Fill("M-20 -40Q-24 -14 -36 2H-4Q-16 -14 -20 -40Z", 0xFFFFE9AE);
    }

    private static void DrawLanterns(Easel easel, Ridge ridge, float centre, SKColor ground)
    {
        for (var i = -1; i <= 1; i++)
        {
            // The lamp hangs to the right of its post, so the post moves 12 pixels left to keep
            // the pair near the centre.
            var x = centre + i * 95 - 12;
            // Sizes are 1.2, 1.55 and 1.9 from left to right, as if the row came nearer.
            var size = 1.55f + i * 0.35f;
            using var place = easel.At(x, ridge.At(x), size, size);
            easel.Fill("M-2 10V-92H2V-88H26V-85H22V-78L30 -71H11L19 -78V-85H2V10Z", ground);
            easel.Glow(20, -62, 62, Palette.Flame, 190);
            easel.Fill("M13 -71H28L25 -53H16Z", 0xFFFFEDB8);
        }

        // Loose sparks, placed in picture coordinates because the canvas is restored at the end of
        // each turn of the loop above. They lie from 10 pixels below the ridge to 130 above it.
        for (var i = 0; i < 26; i++)
        {
            var x = easel.Between(80, Easel.Width - 80);
            easel.Glow(x, ridge.At(x) - easel.Between(-10, 130), easel.Between(5, 10), Palette.Flame, 255);
        }
    }

    private static void DrawBalloon(Easel easel, float x, float y, float size, SKColor color)
    {
        using var place = easel.At(x, y, size, size);
        var cloth = Palette.Mix(color, easel.Palette.Sky, 0.15f);
        easel.Fill("M-9 -24L-6 -9H6L9 -24H8L5 -10H-5L-8 -24ZM-7 -10H7L5 0H-5Z", easel.Palette.Near);
        // Three outlines, each narrower than the last, leave stripes: cloth, cream, cloth, cream,
        // cloth.
        easel.Fill("M-9 -22C-66 -70 -44 -122 0 -122C44 -122 66 -70 9 -22Z", cloth);
        easel.Fill("M-6 -22C-40 -70 -30 -122 0 -122C30 -122 40 -70 6 -22Z", Palette.Mix(0xFFFFF3DC, easel.Palette.Sky, 0.15f));
        easel.Fill("M-2 -22C-15 -70 -12 -122 0 -122C12 -122 15 -70 2 -22Z", cloth);
    }
}
