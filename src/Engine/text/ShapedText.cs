using SkiaSharp;

namespace Engine;

/// <summary>A laid-out text, reduced to what drawing and hit tests need. Its origin is top left, y down.</summary>
internal sealed record ShapedText(float? MaxWidth, Vector2 Size, IReadOnlyList<string> Links) : IDisposable
{
    public List<(SKTextBlob Glyphs, Color? Color)> Runs { get; } = [];

    public List<LinkArea> LinkAreas { get; } = [];

    public void Dispose() => Runs.ForEach(run => run.Glyphs.Dispose());
}

/// <summary>One line's piece of a link.</summary>
internal sealed record LinkArea(int Index, SKRect Area, float Baseline, Color Color);
