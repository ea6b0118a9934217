namespace Tests;

public sealed record TestOptions
{
    /// <summary>A data folder to share between runs. By default each app has its own.</summary>
    public string? DataFolder { get; init; }

    /// <summary>The shipped ad settings in place of none at all.</summary>
    public bool Ads { get; init; }

    public bool HasConsented { get; init; } = true;

    public IReadOnlyList<string> SystemLanguages { get; init; } = [];

    /// <summary>In place of one that records the addresses it is given.</summary>
    public IReadOnlyList<string>? Browser { get; init; }

    public Func<DesktopSettings, DesktopSettings> Settings { get; init; } = settings => settings;

    /// <summary>Runs before the first frame, when the server has a catalogue of 12 and 3 addons.</summary>
    public Action<TestApp>? Arrange { get; init; }
}
