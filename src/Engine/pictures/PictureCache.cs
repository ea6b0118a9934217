namespace Engine;

/// <summary>Holds the pixels of all shown pictures within one byte budget; the longest unseen go first.</summary>
public sealed class PictureCache
{
    private readonly HashSet<PictureSlot> _slots = [];

    internal PictureCache(Decoders decoders) => Decoders = decoders;

    /// <summary>What is on screen is kept even beyond it.</summary>
    public long Budget { get; set; } = 32 << 20;

    public long Bytes { get; private set; }

    internal int Drawing { get; private set; }

    internal Decoders Decoders { get; }

    /// <summary>
    /// Starts the decodes that the last drawing asked for. A host calls it once that drawing is on the screen, so that
    /// they do not compete with getting it there; otherwise the next frame does.
    /// </summary>
    public void StartDecoding() => Decoders.Release();

    internal void BeginDrawing() => Drawing++;

    internal void Add(PictureSlot slot)
    {
        _slots.Add(slot);
        Bytes += slot.Picture!.Bytes;
        while (Bytes > Budget && _slots.MinBy(other => other.LastUse) is { } oldest && oldest.LastUse < Drawing)
        {
            oldest.Release();
        }
    }

    internal void Remove(PictureSlot slot)
    {
        _slots.Remove(slot);
        Bytes -= slot.Picture!.Bytes;
    }
}
