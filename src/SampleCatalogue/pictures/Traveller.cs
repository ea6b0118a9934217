/*
 * Draws the figure as a stack of filled paths, from back to front, so the order of the calls
 * decides what hides what. The paths share an origin on the ground between the feet, with negative
 * y upwards, and one placement scales and mirrors them all. Shades come from mixing the cloak with
 * the ground colour, which ties the figure to the scene's light.
 */
namespace SampleCatalogue;

/// <summary>A cloaked figure with a lantern staff, in the middle of the picture so that any crop keeps it.</summary>
internal static class Traveller
{
    public static void Draw(Easel easel, SKColor cloak)
    {
        var ground = easel.Palette.Near;
        var shade = Palette.Mix(cloak, ground, 0.4f);
        var trim = easel.Pick<SKColor>(0xFFF6E7C8, 0xFFF4CF7A, 0xFFCFE8E4);
        SKColor leather = 0xFF4A3028;
        SKColor skin = easel.Pick<SKColor>(0xFFF0C7A0, 0xFFC98F66, 0xFF96603F);

        // Faces the sun.
        using var place = easel.At(Easel.Width / 2f, 640, easel.Sun.X < Easel.Width / 2 ? -1.5f : 1.5f, 1.5f);
        easel.Fill("M-300 60Q-170 34 -110 8Q-40 -8 60 -3Q120 0 150 22Q210 46 300 60Z", ground);
        easel.Fill("M-26 -70H-8L-12 -12L0 -4V0H-28ZM6 -70H24L24 -12L40 -5V0H8Z", leather);
        easel.Fill("M-14 -216C-50 -232 -76 -196 -128 -222L-116 -204L-126 -192C-76 -176 -52 -212 -14 -200Z", trim);
        // Covers the tops of the legs, so it must follow them; the folds and the hem trim then go
        // on top.
        easel.Fill("M-24 -212C-50 -170 -56 -110 -112 -62Q-80 -40 -50 -44Q0 -30 46 -48C44 -110 44 -170 24 -212Z", cloak);
        easel.Fill("M-24 -200C-36 -150 -44 -100 -84 -48Q-68 -42 -50 -44C-30 -100 -26 -150 -24 -200Z", shade);
        easel.Fill("M-6 -170C-8 -120 -12 -80 -24 -40L-8 -39C-2 -80 -2 -120 -6 -170Z", shade);
        easel.Fill("M18 -200C20 -140 18 -90 14 -40L34 -44C32 -100 28 -150 18 -200Z", Palette.Mix(cloak, ground, 0.7f));
        easel.Fill("M-112 -62Q-80 -40 -50 -44Q-16 -35 14 -40V-47Q-16 -42 -50 -51Q-78 -47 -106 -67Z", trim);
        easel.Fill("M72 0L75 -270C75 -304 116 -304 116 -274H112C112 -298 80 -298 80 -270L77 0Z", leather);
        // The hand lies over the staff, as if gripping it, and the sleeve drawn next covers the
        // wrist.
        easel.Fill("M68 -160a8 9 0 1 0 17 0a8 9 0 1 0 -17 0z", skin);
        easel.Fill("M20 -208Q42 -176 70 -170L68 -136Q40 -136 22 -158Z", Palette.Mix(cloak, SKColors.White, 0.12f));
        easel.Fill("M-26 -210C-38 -234 -34 -256 -46 -274C-10 -282 30 -276 36 -244Q36 -222 22 -208Z", cloak);
        easel.Fill("M33 -254C4 -264 -6 -230 6 -212H23Q38 -228 33 -254Z", Palette.Mix(cloak, ground, 0.8f));
        easel.Fill("M31 -246C12 -252 4 -232 12 -214H22Q34 -226 31 -246Z", skin);
        easel.Fill("M22 -236a2 2.6 0 1 0 4 0a2 2.6 0 1 0 -4 0z", 0xFF2A1C1C);
        // Hides the seam between hood and cloak, so it comes after both.
        easel.Fill("M-29 -218Q0 -208 28 -219L30 -203Q0 -190 -31 -203Z", trim);
        // Centred on the lantern's glass and laid before it, so that the glass and its frame stay
        // crisp.
        easel.Glow(114, -252, 80, Palette.Flame, 180);
        easel.Fill("M104 -264H124L121 -238H107Z", 0xFFFFEDB8);
        easel.Fill("M101 -263L114 -276L127 -263ZM105 -239H123V-235H105Z", leather);
    }
}
