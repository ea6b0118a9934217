/*
 * Paints the sky from back to front, each layer over the one before: gradient, stars, sun, clouds
 * and birds. The easel supplies the palette, the scene and the random numbers, and nothing is kept
 * between calls. Dark scenes get stars and no birds. An aurora takes the place of sun, clouds and
 * birds, so Draw returns early after its two curtains.
 */
namespace SampleCatalogue;

internal static class Sky
{
    private const float _horizon = 420;

    public static void Draw(Easel easel)
    {
        var palette = easel.Palette;
        // The washes end at the horizon; this colour also fills everything below it.
        easel.Canvas.Clear(palette.Horizon);
        easel.Wash(0, _horizon / 2, palette.Zenith, palette.Sky);
        easel.Wash(_horizon / 2, _horizon, palette.Sky, palette.Horizon);
        if (easel.IsDark)
        {
            DrawStars(easel);
        }

        if (easel.Scene.Light == Light.Aurora)
        {
            DrawAurora(easel, 0xFF8F7BFF, easel.Between(130, 190));
            DrawAurora(easel, 0xFF4DFFB0, easel.Between(210, 260));
            return;
        }

        DrawSun(easel);
        DrawClouds(easel);
        if (!easel.IsDark)
        {
            DrawBirds(easel);
        }
    }

    private static void DrawStars(Easel easel)
    {
        for (var i = 0; i < 220; i++)
        {
            var y = easel.Between(0, _horizon);
            // Stars fade towards the horizon: a base of 200 gives 100 at y = 210 and nothing at
            // 420.
            var color = SKColors.White.WithAlpha((byte)(easel.Between(110, 255) * (1 - y / _horizon)));
            easel.Canvas.DrawCircle(easel.Between(0, Easel.Width), y, i % 12 == 0 ? 2.4f : 1.3f, easel.Solid(color));
        }
    }

    private static void DrawAurora(Easel easel, SKColor color, float level)
    {
        const int ray = 4;
        var phase = easel.Between(0, 100);
        // The gradient spans one unit of height, from -1 to 0.1. Scaling the canvas by each ray's
        // height stretches it, so one paint serves the whole curtain.
        var paint = easel.Fade(-1, 0.1f, color.WithAlpha(0), color.WithAlpha(18), color.WithAlpha(50), color.WithAlpha(105),
            color.WithAlpha(205), color.WithAlpha(0));
        for (var x = 0; x < Easel.Width; x += ray)
        {
            var y = level + 60 * MathF.Sin(x / 210f + phase) + 20 * MathF.Sin(x / 73f + phase * 2);
            var height = 170 + 35 * MathF.Sin(x / 47f + phase) + easel.Between(-10, 10);
            // With a gradient in the paint only the alpha of this colour counts. It stays between
            // 96 and 254, so the cast to byte cannot overflow.
            paint.Color = SKColors.Black.WithAlpha((byte)(175 + 70 * MathF.Sin(x / 130f + phase * 3) + easel.Between(-9, 9)));
            using var place = easel.At(x, y, 1, height);
            easel.Canvas.DrawRect(0, -1, ray, 1.1f, paint);
        }
    }

    private static void DrawSun(Easel easel)
    {
        var (sun, color) = (easel.Sun, easel.Palette.Sun);
        // A sun low in the sky, with y above 200, is drawn larger.
        var radius = sun.Y > 200 ? easel.Between(52, 78) : easel.Between(34, 46);
        easel.Glow(sun.X, sun.Y, radius * 4.5f, color, (byte)(easel.IsDark ? 80 : 190));
        if (easel.Scene.Light == Light.Twilight)
        {
            // The crescent's path has a radius of 10, so this scale brings it to the chosen
            // radius.
            using var place = easel.At(sun.X, sun.Y, radius / 10, radius / 10);
            easel.Fill("M0 -10A10 10 0 1 0 9.2 4A8.6 8.6 0 0 1 0 -10Z", color);
        }
        else
        {
            easel.Canvas.DrawCircle(sun, radius, easel.Solid(color));
        }
    }

    private static void DrawClouds(Easel easel)
    {
        var isHeaped = easel.Scene.Light is Light.Day or Light.Frost or Light.Golden;
        var color = Palette.Mix(easel.Palette.Horizon, easel.Palette.Sun, easel.IsDark ? 0.1f : 0.6f);
        var count = easel.Pick(3, 4, 5);
        for (var i = 0; i < count; i++)
        {
            var size = easel.Between(0.7f, 1.4f);
            // Each cloud keeps to its own slot of the width: with four clouds, the second lies
            // between 1.2 and 1.8 quarters. This spreads them without a check for crowding.
            var x = (i + easel.Between(0.2f, 0.8f)) * Easel.Width / count;
            using var place = easel.At(x, easel.Between(80, 270), size * easel.Pick(-1, 1), size);
            if (isHeaped)
            {
                DrawHeap(easel, color);
            }
            else
            {
                var wisp = color.WithAlpha((byte)(easel.IsDark ? 50 : 95));
                easel.Fill("M-190 0Q-60 -24 20 -14T200 -2Q20 10 -190 0Z", wisp);
                easel.Fill("M-70 22Q40 4 110 12T250 20Q90 30 -70 22Z", wisp);
            }
        }
    }

    private static void DrawHeap(Easel easel, SKColor color)
    {
        using var builder = new SKPathBuilder();
        for (var x = -100f; x <= 100; x += easel.Between(22, 36))
        {
            // Puffs shrink from a base radius of 46 in the middle to 18 at the ends.
            var radius = (46 - MathF.Abs(x) * 0.28f) * easel.Between(0.75f, 1.15f);
            // All circles go into one path with the same direction, so overlaps are filled once
            // and the translucent colour does not build up there.
            builder.AddCircle(x, -radius * 0.4f, radius, SKPathDirection.Clockwise);
        }

        using var path = builder.Detach();
        // Fading out at y = 8 hides the round undersides and leaves a soft, level base.
        easel.Canvas.DrawPath(path, easel.Fade(-55, 8, color.WithAlpha(235), color.WithAlpha(185), color.WithAlpha(0)));
    }

    private static void DrawBirds(Easel easel)
    {
        var flock = new SKPoint(easel.Between(250, 1030), easel.Between(130, 210));
        // A pick of 0 leaves the sky without birds.
        for (var count = easel.Pick(0, 3, 5, 7); count > 0; count--)
        {
            var size = easel.Between(0.7f, 1.3f);
            using var place = easel.At(flock.X + easel.Between(-120, 120), flock.Y + easel.Between(-45, 45), size, size);
            easel.Canvas.RotateDegrees(easel.Between(-20, 20));
            easel.Fill("M-13 -4Q-5 -8 0 -1Q5 -8 13 -4Q5 -4 0 3Q-5 -4 -13 -4Z", easel.Palette.Near.WithAlpha(170));
        }
    }
}
