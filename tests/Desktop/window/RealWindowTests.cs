using System.Diagnostics;
using System.IO.Compression;

namespace Tests;

public class RealWindowTests
{
    [Fact]
    public void A_new_player_installs_an_addon_from_the_sample_catalogue_and_leaves()
    {
        using var data = new TempFolder();
        using var sample = new SampleServer();
        using var twin = TestApp.Started(
            new() { Ads = true, HasConsented = false, Settings = settings => settings with { Server = sample.Address } });
        using var window = new RealWindow(twin, data.Path);

        window.Tap("Accept");
        WalkToDownload(window, twin, "Lantern Trails");
        twin.RunUntilSeen("Download complete");
        window.Tap("Open in Tessaria");
        twin.RunUntil(() => File.Exists(window.FileGivenToGame));
        window.GoBack("click", "8");
        window.Tap("More addons");
        window.GoBack("key", "Escape");
        window.Tap("Exit");

        Assert.Equal(0, window.WaitForExit());
        Assert.Empty(window.Log);
        Assert.Equal(File.ReadAllBytes(Assert.Single(twin.CachedFiles("*.zip"))), File.ReadAllBytes(window.FileGivenToGame));
        using var archive = ZipFile.OpenRead(window.FileGivenToGame);
        Assert.NotEmpty(archive.Entries);
    }

    [Fact]
    public void A_resized_window_is_drawn_anew_takes_clicks_and_the_wheel_and_closes_by_its_button()
    {
        using var data = new TempFolder();
        using var twin = TestApp.Started(new() { Ads = true, HasConsented = false });
        twin.Server.Files["picture.png"] = Landscape.Jpeg(1);
        using var window = new RealWindow(twin, data.Path, twin.Server.Address);
        window.Tap("Accept");
        twin.RunUntilSeen("Learn more");

        // Nothing else has the window drawn here: all has loaded, and there is no position bar that fades.
        window.Resize(0.75f);
        window.Tap("Continue");
        window.Tap("Close ad");
        window.WheelDown();
        window.Tap("Addon 2");
        window.Resize(1);
        window.Close();

        Assert.Equal(0, window.WaitForExit());
        Assert.Empty(window.Log);
    }

    [Theory]
    [InlineData("KILL", 137, 1)]
    [InlineData("TERM", 0, 0)]
    public void A_signal_during_a_download_leaves_nothing_that_the_next_start_takes_for_loaded(
        string signal, int exitCode, int temporaryFilesLeft)
    {
        using var data = new TempFolder();
        using (var twin = TestApp.Started(new() { Ads = true, HasConsented = false }))
        {
            twin.Server.Answer("pack.zip", TestServer.Stall(afterBytes: 1000));
            using var window = new RealWindow(twin, data.Path, twin.Server.Address);
            window.Tap("Decline");
            WalkToDownload(window, twin, "Addon 1");
            twin.RunUntil(() => twin.Server.Requests.Count(key => key == "pack.zip") == 2);

            Process.Start("/bin/sh", ["-c", $"kill -{signal} {window.App.Id}"]).Dispose();

            Assert.Equal(exitCode, window.WaitForExit());
            Assert.Equal(temporaryFilesLeft, TempFolder.FilesIn(data.Path, "*.temp").Length);
        }

        using var next = TestApp.AtMethodPage(new() { DataFolder = data.Path });
        Assert.Empty(next.CachedFiles("pack.zip"));
        next.Tap("Download in app");
        next.RunUntilSeen("Download complete");
        Assert.Equal(TestCatalogue.Pack, File.ReadAllBytes(Assert.Single(next.CachedFiles("pack.zip"))));
        next.RunUntil(() => next.CachedFiles("*.temp").Length == 0);
    }

    [Theory]
    [InlineData("--bogus", 2, "--bogus")]
    [InlineData("--data-dir=unused", 1, "No display")]
    public void A_start_that_cannot_work_ends_with_one_line_and_its_exit_code(string argument, int exitCode, string message)
    {
        using var app = Process.Start(new ProcessStartInfo(VirtualDisplay.AppPath, [argument])
        {
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null },
        })!;

        var lines = app.StandardError.ReadToEnd().Trim().Split('\n');
        app.WaitForExit();

        Assert.Contains(message, Assert.Single(lines));
        Assert.Equal(exitCode, app.ExitCode);
    }

    private static void WalkToDownload(RealWindow window, TestApp twin, string addon)
    {
        // The native ad is the last to load, so by then the interstitial is ready in both.
        twin.RunUntilSeen("Learn more");
        foreach (var text in new[] { "Continue", "Close ad", addon, "Get addon", "Install", "Confirm", "Download in app" })
        {
            window.Tap(text);
        }
    }
}
