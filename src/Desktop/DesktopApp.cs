namespace Desktop;

/// <summary>What the app takes from its surroundings. A window gives the real things, a test its own.</summary>
public sealed record Surroundings(string DataFolder, DesktopSettings Settings, ILogSink LogSink)
{
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public IReadOnlyList<string> SystemLanguages { get; init; } = [];

    /// <summary>The program, with its arguments, that opens an address.</summary>
    public required IReadOnlyList<string> Browser { get; init; }

    /// <summary>Tells whether it worked.</summary>
    public required Func<string, bool> CopyToClipboard { get; init; }
}

/// <summary>The composition root: the engine, the desktop's side of the platform and the app. It knows no window.</summary>
public sealed class DesktopApp : IDisposable
{
    public DesktopApp(Surroundings surroundings)
    {
        var settings = surroundings.Settings;
        Runtime = new Runtime(new RuntimeOptions
        {
            DataFolder = surroundings.DataFolder,
            LogSink = surroundings.LogSink,
            Clock = surroundings.Clock,
            Screen = AppScene.Screen,
            Locales = Strings.Locales,
            SystemLanguages = surroundings.SystemLanguages,
            LowerThreadPriority = SystemDefaults.LowerThreadPriority,
        });

        var toasts = new Toasts();
        var downloads = new DownloadManager(settings.DownloadsFolder);
        Ambient.Set(
            new PlatformServices
            {
                PackageId = settings.PackageId,
                Java = new JavaBridge(new ContentOpener(settings.HostGame), downloads, toasts),
                Analytics = new LogAnalytics(),
                Links = new LinkOpener(surroundings.Browser, toasts),
                ShareSheet = new ShareSheet(surroundings.CopyToClipboard, toasts),
                Consent = Consent,
                Admob = Admob,
                Max = Max,
            },
            settings);

        TemporaryFiles.RemoveAbandoned(FillFilePathes.PathToDownloadedFiles, recursive: true);
        downloads.RemoveAbandonedFiles();
        Scene = new AppScene();
        Scene.Load();
    }

    public Runtime Runtime { get; }

    public AppScene Scene { get; }

    public ConsentStandIn Consent { get; } = new();

    public AdmobStandIn Admob { get; } = new();

    public MaxStandIn Max { get; } = new();

    /// <summary>The app is in the background while its window is minimised.</summary>
    public void SetMinimised(bool isMinimised) => Admob.SetAppState(isMinimised ? AppState.Background : AppState.Foreground);

    public void Dispose()
    {
        Scene.Dispose();
        Runtime.Dispose();
    }
}
