namespace SampleCatalogue;

internal enum Terrain { Hills, Lake, Dunes, Peaks, Sea, Forest, Mesas }

internal enum Light { Dawn, Night, Day, Dusk, Mist, Twilight, Golden, Aurora, Frost, Autumn }

internal enum Landmark { None, Cabin, Balloons, Tower, Tent, Lanterns, Boat }

/// <summary>What a picture shows. With a cloak, a traveller wearing it stands in front.</summary>
internal sealed record Scene(Terrain Terrain, Light Light, Landmark Landmark = Landmark.None, SKColor? Cloak = null)
{
    private static readonly int _terrains = Enum.GetValues<Terrain>().Length;
    private static readonly int _lights = Enum.GetValues<Light>().Length;

    public bool HasWater => Terrain is Terrain.Lake or Terrain.Sea;

    /// <summary>Neighbouring seeds differ in both terrain and light.</summary>
    public static Scene FromSeed(uint seed) =>
        new((Terrain)(seed % _terrains), (Light)(seed % _lights), (Landmark)(seed / 3 % (uint)Landmark.Boat));

    /// <summary>The same subject at another hour, so that an addon's screenshots differ. View 0 is the scene itself.</summary>
    public Scene View(int index) => this with { Light = (Light)(((int)Light + index * 3) % _lights) };
}
