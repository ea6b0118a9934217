namespace Engine;

/// <summary>Holds the pixels of all shown pictures within one byte budget; the longest unseen go first.</summary>
public sealed class PictureCache
{
    private readonly HashSet<PictureSlot> _slots = [];

    // Two at a time keep up with a scroll, and bound the memory that full-size decodes take on their way.
    private readonly TaskFactory _decoders = new(new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, 2).ConcurrentScheduler);

    /// <summary>What is on screen is kept even beyond it.</summary>
    public long Budget { get; set; } = 32 << 20;

    public long Bytes { get; private set; }

    internal int Drawing { get; private set; }

    internal void BeginDrawing() => Drawing++;

    internal Task<Picture?> RunDecoder(Func<Picture?> decode) => _decoders.StartNew(decode);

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
