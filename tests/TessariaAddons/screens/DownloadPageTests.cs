/*
 * Takes the download page through success, failure, retry, hand-off to the game and early closing.
 * The test server's answer for pack.zip is set before the tap that requests it: it can hang up,
 * cut the body, return a status or stall until a task completes. A stalled answer freezes the page
 * at a known percentage, so that its state can be checked halfway. Files in the cache show whether
 * a partial download was cleaned up or a finished one kept.
 */
namespace Tests;

public class DownloadPageTests
{
    private const string _open = "Open in Tessaria";

    [Theory]
    [InlineData("server down", "toast.connection")]
    [InlineData("cut download", "toast.connection")]
    [InlineData("no such file", "toast.internal")]
    public void A_failed_download_says_why_leaves_no_file_and_can_be_retried(string trouble, string toast)
    {
        using var app = TestApp.AtMethodPage();
        // The cut comes after 1000 bytes, so a partial file has been begun and has to be removed
        // again.
        app.Server.Answer("pack.zip", trouble switch
        {
            "server down" => TestServer.HangUp,
            "cut download" => TestServer.Cut(afterBytes: 1000),
            _ => TestServer.Status(404),
        });

        app.Tap("Download in app");

        app.RunUntilSeen("The download failed");
        // Six texts belong to the page and the seventh is the toast. The failed state shows a full
        // bar, so "100 %" here does not mean success; the warning colour sets it apart.
        app.RunUntil(() => app.Texts.Count == 7);
        Assert.Equal(
            ["Download", "The download failed", app.Text("download.failed.hint"), "100 %", "Retry", _open, app.Text(toast)], app.Texts);
        Assert.Equal(Theme.Warning, app.BarColor());
        // The temporary file may go a few frames after the failure is shown, so its removal is
        // awaited.
        app.RunUntil(() => app.CachedFiles("*.temp").Length == 0);
        Assert.Empty(app.CachedFiles("pack.zip"));
        app.Log.TakeErrors();

        var rest = new TaskCompletionSource();
        // With no bytes sent, the retry stands still at 0 % until the task is completed below.
        app.Server.Answer("pack.zip", TestServer.Stall(afterBytes: 0, rest.Task));
        app.Tap("Retry");
        // The toast of the first attempt may still be on screen, so it is left out of the
        // comparison.
        Assert.Equal(["Download", "Downloading…", app.Text("download.wait.hint"), "0 %", _open], app.Texts.Except([app.Text(toast)]));
        Assert.Equal(Theme.Accent, app.BarColor());

        rest.SetResult();
        app.RunUntilSeen("Download complete");
        Assert.Equal(TestCatalogue.Pack, File.ReadAllBytes(Assert.Single(app.CachedFiles("pack.zip"))));
    }

    [Fact]
    public void A_failed_key_query_ends_in_the_failed_state_and_a_retry_asks_again()
    {
        using var app = TestApp.AtMethodPage(ScreenSteps.Catalogue([1]));

        // The card and the three pages have all read the row.
        app.RunUntil(() => app.All<Label>().Count(label => label.Text == "Addon 1") == 4);
        // The key goes after the pages have read the row, so the failure belongs to the query made
        // for the download.
        app.ChangeCatalogue("UPDATE AddonDBData SET AddonFileKey = NULL");

        app.Tap("Download in app");

        app.RunUntilSeen(app.Text("toast.internal"));
        Assert.True(app.Sees("The download failed"));
        app.AwaitErrors(1);

        // There is no loader yet, so an open button that was not blocked would throw.
        app.Tap(_open);
        app.ChangeCatalogue("UPDATE AddonDBData SET AddonFileKey = 'pack.zip'");
        // Succeeds only if the retry reads the key again instead of reusing the failed result.
        app.Tap("Retry");
        app.RunUntilSeen("Download complete");
    }

    [Fact]
    public void The_open_button_does_nothing_during_the_download_and_a_file_is_fetched_only_once()
    {
        using var app = TestApp.AtMethodPage();
        var rest = new TaskCompletionSource();
        // Half of the pack is sent: 100,000 bytes show as 50 %.
        app.Server.Answer("pack.zip", TestServer.Stall(afterBytes: 100_000, rest.Task));
        app.Tap("Download in app");
        app.RunUntilSeen("50 %");

        app.Tap(_open);
        rest.SetResult();
        app.RunUntilSeen("Download complete");
        app.Tap("Back");
        // The second visit has to finish from the cached file, as the single request below
        // confirms.
        app.Tap("Download in app");
        app.RunUntilSeen("Download complete");

        Assert.True(app.Sees("100 %"));
        Assert.Empty(app.Log.Infos);
        Assert.Single(app.Server.Requests, "pack.zip");
    }

    [Theory]
    [InlineData("no game", "toast.no-game", 0)]
    [InlineData("game cannot run", "toast.unknown", 1)]
    [InlineData("file deleted", "toast.file-missing", 0)]
    [InlineData("not supported", "toast.unknown", 0)]
    public void A_failed_hand_off_says_why_and_the_page_stays_loaded(string trouble, string toast, int errors)
    {
        using var app = TestApp.AtMethodPage(new()
        {
            Settings = settings => settings with { HostGame = [trouble == "game cannot run" ? "/dev/null" : "no-such-game"] },
        });
        app.Tap("Download in app");
        app.RunUntilSeen("Download complete");
        if (trouble == "file deleted")
        {
            File.Delete(Assert.Single(app.CachedFiles("pack.zip")));
        }
        else if (trouble == "not supported")
        {
            // The platform is swapped after the download, so it is the hand-off that meets the
            // missing class.
            Ambient.Set(Ambient.Platform with { Java = new WithoutContentOpener(Ambient.Platform.Java) }, Ambient.Settings);
        }

        app.Tap(_open);

        app.RunUntilSeen(app.Text(toast));
        Assert.True(app.Sees("Download complete"));
        app.AwaitErrors(errors);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Closing_the_page_stops_the_download_and_its_events_at_once(bool isHeldByAnAd)
    {
        using var app = TestApp.AtMethodPage(new() { Ads = isHeldByAnAd });
        // Lets the ad's cool-down run out, so that an ad can appear when the page is left.
        app.Wait(AdTesting.Shipped.AdCoolDown);
        app.Server.Answer("pack.zip", TestServer.Stall(afterBytes: 100_000));
        app.Tap("Download in app");
        app.RunUntilSeen("50 %");
        var page = app.The<LoadAddonPageView>();
        var lateEvents = 0;
        page.ViewModel.OnLoadProgress += _ => lateEvents++;
        page.ViewModel.OnLoadEnd += _ => lateEvents++;

        app.Tap("Back");

        // An ad keeps the page alive behind it. The download must stop all the same, so the
        // temporary file has to be gone before the page is destroyed.
        Assert.Equal((isHeldByAnAd, isHeldByAnAd), (app.SeesFullScreenAd, !page.IsDestroyed));
        Assert.Empty(app.CachedFiles("*.temp"));
        // Ten more frames give a late event the chance to be counted.
        app.Frames(10);
        Assert.Equal(0, lateEvents);
    }

    /// <summary>
    /// Passes calls on to the real bridge, except that looking up a class whose name ends in
    /// ContentOpener throws.
    /// </summary>
    private sealed class WithoutContentOpener(IJavaBridge java) : IJavaBridge
    {
        public IJavaHandle FindClass(string className) =>
            className.EndsWith("ContentOpener", StringComparison.Ordinal) ? throw new NotSupportedException() : java.FindClass(className);

        public IJavaHandle NewObject(string className, params object[] arguments) => java.NewObject(className, arguments);
    }
}
