namespace Engine;

public sealed record RuntimeOptions
{
    public required string DataFolder { get; init; }

    public required ILogSink LogSink { get; init; }

    public required Screen Screen { get; init; }

    /// <summary>The locales on offer, in display order. The first is the fallback.</summary>
    public required IReadOnlyList<Locale> Locales { get; init; }

    /// <summary>The codes of the user's languages, best liked first.</summary>
    public IReadOnlyList<string> SystemLanguages { get; init; } = [];

    /// <summary>Called first on each of the engine's background threads, for a system that ignores their priority.</summary>
    public Action LowerThreadPriority { get; init; } = () => { };

    public TimeProvider Clock { get; init; } = TimeProvider.System;
}
