/*
 * Paints the ground of a scene from back to front, so that later layers cover the feet of earlier
 * ones. Draw places the landmark, then hands over to DrawShores for scenes with water or to
 * DrawInland for the rest. Both make ridges, fill them through DrawLayer and add trees, relief and
 * the landmark between the fills. The easel's random sequence is shared, so adding or moving a
 * call that draws from it changes what follows in the picture.
 */
namespace SampleCatalogue;

/// <summary>Layers of land from the horizon forwards, each darker and less hazy than the one behind it.</summary>
internal static class Land
{
    private const float _waterline = 470;

    public static void Draw(Easel easel)
    {
        // The landmark keeps away from the sun, so that the two balance each other.
        var x = Easel.Width / 2 + easel.Between(140, 280) * (easel.Sun.X < Easel.Width / 2 ? 1 : -1);
        if (easel.Scene.HasWater)
        {
            DrawShores(easel, x);
        }
        else
        {
            DrawInland(easel, x);
        }
    }

    private static void DrawInland(Easel easel, float landmarkX)
    {
        var terrain = easel.Scene.Terrain;
        // The five ridges are made before any is painted, because each layer's lower edge depends
        // on the ridge in front of it.
        Ridge[] ridges = [.. Enumerable.Range(0, 5).Select(layer => MakeRidge(easel, layer))];
        foreach (var (layer, ridge) in ridges.Index())
        {
            // Layers 0 to 4 give 0, 0.25, 0.5, 0.75 and 1; dunes stop at 0.8, so their foreground
            // stays lighter.
            var nearness = layer / 4f * (terrain == Terrain.Dunes ? 0.8f : 1);
            var color = easel.Palette.Land(nearness);
            var bottom = layer < 4 ? ridges[layer + 1].Bottom + 2 : Easel.Height;
            // Covers forest layers 1 to 4 and peaks layers 3 and 4, with sizes of 16.5, 30, 52.5
            // and 84. Trees come before DrawLayer, whose fill then hides their feet. The
            // landmark's place is passed from layer 3 on.
            if (terrain == Terrain.Forest && layer > 0 || terrain == Terrain.Peaks && layer > 2)
            {
                Trees.DrawForest(easel, ridge, 12 + layer * layer * 4.5f, color, layer > 2 ? landmarkX : null);
            }
            else if (terrain == Terrain.Hills && layer > 1)
            {
                Trees.DrawGroves(easel, ridge, layer * layer * 0.07f, color, landmarkX);
            }

            DrawLayer(easel, ridge, nearness, bottom);
            // Snow and shadows lie on the layer's surface, so they must follow its fill.
            if (terrain == Terrain.Peaks && layer < 2)
            {
                Relief.DrawMountains(easel, ridge, bottom, hasSnow: layer == 0);
            }
            else if (terrain == Terrain.Dunes)
            {
                Relief.DrawDunes(easel, ridge, bottom);
            }

            // Drawn before layer 4, so that the nearest ground can overlap the landmark's foot.
            if (layer == 3)
            {
                Landmarks.Draw(easel, ridge, landmarkX, easel.Palette.Land(nearness + 0.1f));
            }
        }

        if (terrain is Terrain.Forest or Terrain.Peaks)
        {
            Trees.DrawFrame(easel);
        }
    }

    /// <summary>
    /// The first match wins, so the order of the arms matters. Dunes keep their own layer 4 (730,
    /// 138) because their arm precedes the general one for layer 4, while layer 3 of the mesas
    /// falls through to the last arm and gets 634 and 98.
    /// </summary>
    private static Ridge MakeRidge(Easel easel, int layer) => (easel.Scene.Terrain, layer) switch
    {
        (Terrain.Peaks, 0) => Ridge.Rugged(easel, 470, 340),
        (Terrain.Peaks, 1) => Ridge.Rugged(easel, 530, 190),
        (Terrain.Forest, 0) => Ridge.Rugged(easel, 430, 190),
        (Terrain.Mesas, < 3) => Ridge.Terraced(easel, 450 + layer * 62, 150 + layer * 12),
        (Terrain.Dunes, _) => Ridge.Rolling(easel, 430 + layer * 75, 90 + layer * 12),
        (_, 4) => Ridge.Rolling(easel, 730, 90),
        _ => Ridge.Rolling(easel, 430 + layer * 68, 140 - layer * 14),
    };

    private static void DrawShores(Easel easel, float landmarkX)
    {
        var isLake = easel.Scene.Terrain == Terrain.Lake;
        if (isLake)
        {
            var mountains = Ridge.Rugged(easel, _waterline - 20, 270);
            DrawLayer(easel, mountains, 0.05f, _waterline);
            Relief.DrawMountains(easel, mountains, _waterline, hasSnow: true);
            var woods = Ridge.Rolling(easel, _waterline, 70);
            Trees.DrawForest(easel, woods, 22, easel.Palette.Land(0.45f), null);
            DrawLayer(easel, woods, 0.45f, _waterline);
        }
        else
        {
            // The farthest mound lies across from the landmark: a landmark at 900 puts it at 200,
            // one at 400 at 800.
            DrawLayer(easel, Ridge.Mound(easel, _waterline, 130, Easel.Width - landmarkX * 1.2f, 420), 0, _waterline);
            DrawLayer(easel, Ridge.Mound(easel, _waterline, 170, easel.Between(500, 1280), 380), 0.15f, _waterline);
            DrawLayer(easel, Ridge.Mound(easel, _waterline, 70, easel.Between(0, 500), 230), 0.4f, _waterline);
        }

        var island = Ridge.Mound(easel, _waterline, isLake ? 30 : 75, landmarkX, 320);
        var color = easel.Palette.Land(0.8f);
        if (isLake)
        {
            Trees.DrawForest(easel, island, 75, color, landmarkX, lowest: _waterline - 4);
        }

        DrawLayer(easel, island, 0.8f, _waterline);
        Landmarks.Draw(easel, island, landmarkX, color);
        Water.Draw(easel, _waterline);
        // The boat floats, so it is drawn after the water, on the other half from landmarkX.
        // Landmarks.Draw has no case for it.
        if (easel.Scene.Landmark == Landmark.Boat)
        {
            Landmarks.DrawBoat(easel, Easel.Width - landmarkX, _waterline + 110);
        }

        // A near bank in one lower corner, ending 2 pixels beyond the picture's edge.
        DrawLayer(easel, Ridge.Mound(easel, Easel.Height + 2, 90, easel.Pick(0, Easel.Width), 620), 1, Easel.Height + 2);
        if (isLake)
        {
            Trees.DrawFrame(easel);
        }
    }

    private static void DrawLayer(Easel easel, Ridge ridge, float nearness, float bottom)
    {
        var color = easel.Palette.Land(nearness);
        // The share of horizon colour at the layer's foot falls from 55% at nearness 0 to none at
        // 1.
        var haze = Palette.Mix(color, easel.Palette.Horizon, 0.55f * (1 - nearness));

        // The haze starts low, because trees stand on the ridge in its plain colour.
        easel.Fill(ridge.Outline(bottom), easel.Fade(float.Lerp(ridge.Top, ridge.Bottom, 0.6f), bottom + 20, color, haze));
    }
}
