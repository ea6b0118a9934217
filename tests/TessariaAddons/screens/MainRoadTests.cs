/*
 * Walks the road from the menu to the installed addon, both by downloading in the app and by
 * saving to the downloads folder, and compares the bytes that arrive with those the test server
 * holds. The last test walks it again in three languages with overlong texts and calls
 * AssertNoTextsOverlap before each tap on a caption. Downloads and file work run on while the app
 * draws frames, so their results are awaited with RunUntil or RunUntilSeen before they are
 * checked.
 */
namespace Tests;

public class MainRoadTests
{
    [Fact]
    public void The_game_gets_the_downloaded_file_byte_for_byte()
    {
        using var app = TestApp.AtMethodPage(new() { Ads = true });

        app.Tap("Download in app");
        app.RunUntilSeen("Download complete");
        app.Tap("Open in Tessaria");

        app.RunUntil(() => app.HandedToGame.Length > 0);
        Assert.Equal(TestCatalogue.Pack, File.ReadAllBytes(Assert.Single(app.HandedToGame)));
        Assert.Empty(app.CachedFiles("*.temp"));
    }

    [Fact]
    public void Leaving_a_download_leaves_no_file()
    {
        using var app = TestApp.AtMethodPage();
        // The server goes silent after 100,000 bytes, which the page shows as 50 %, so the
        // download is surely unfinished when the back key is pressed.
        app.Server.Answer("pack.zip", TestServer.Stall(afterBytes: 100_000));
        app.Tap("Download in app");
        app.RunUntilSeen("50 %");

        app.PressBack();

        // Awaited rather than asserted, because the file may outlive the key press by a few
        // frames.
        app.RunUntil(() => app.CachedFiles("*.temp").Length == 0);
        Assert.Empty(app.CachedFiles("pack.zip"));
        Assert.Empty(app.Log.Infos);
    }

    [Fact]
    public void The_other_road_ends_with_the_file_in_the_downloads_folder()
    {
        using var app = TestApp.AtMethodPage();

        app.Tap("Save to Downloads");

        Assert.True(app.Sees(app.Text("toast.started")));
        var path = Path.Join(app.DownloadsFolder, "pack.zip");
        app.RunUntil(() => File.Exists(path));
        Assert.Equal(TestCatalogue.Pack, File.ReadAllBytes(path));
        Assert.Empty(app.CachedFiles("pack.zip"));
    }

    [Fact]
    public void Every_page_of_the_road_is_about_the_addon_that_was_tapped()
    {
        // Addon 1 is in the first category, 2 and 3 in the second. Addon 3 is not first in its
        // list, and it alone gets this version and file key, so a page that took the wrong addon
        // would show.
        using var app = TestApp.AtMenu(ScreenSteps.Catalogue(
            [1, 2], "UPDATE AddonDBData SET Versions = '2.0', AddonFileKey = 'worlds/third one.zip' WHERE Id = 3"));
        // Three bytes that differ from the usual pack, under a key with a folder and a space in
        // it.
        app.Server.Files["worlds/third one.zip"] = [3, 3, 3];

        app.Tap("Category 2");
        app.Tap("Addon 3");
        app.RunUntilSeen("About 3");
        app.Tap("Get addon");
        app.RunUntilSeen("Addon 3");
        app.Tap("Install");
        app.RunUntil(() => app.Texts.Any(text => text.StartsWith("Install this", StringComparison.Ordinal) && text.Contains("Addon 3")));
        app.Tap("Confirm");
        app.RunUntilSeen("Addon 3");
        Assert.Contains(app.Texts, text => text.Contains("2.0"));
        app.Tap("Download in app");
        app.RunUntilSeen("Download complete");
        app.Tap("Open in Tessaria");

        app.RunUntil(() => app.HandedToGame.Length > 0);
        Assert.Equal([3, 3, 3], File.ReadAllBytes(Assert.Single(app.HandedToGame)));
    }

    [Theory]
    [InlineData("en", "Continue")]
    [InlineData("ru", "Продолжить")]
    [InlineData("de", "Weiter")]
    public void The_road_is_walked_in_the_systems_language_and_long_texts_overlap_nothing(string locale, string continueText)
    {
        // With a two-letter locale one sentence has 19 characters, so 11 of them give 209, enough
        // to cut to exactly 200.
        var name = string.Concat(Enumerable.Repeat($"A long name in {locale}. ", 11))[..200];
        var description = string.Concat(Enumerable.Repeat("A description without an end. ", 300));
        // Rows are found by their English text. The name goes to the category as well as the
        // addon, so both the tab and the card become too long.
        var options = ScreenSteps.Catalogue(
            [2],
            $"UPDATE LocalizationDBData SET {locale}LocalizedString = '{name}' WHERE enLocalizedString IN ('Addon 1', 'Category 1')",
            $"UPDATE LocalizationDBData SET {locale}LocalizedString = '{description}' WHERE enLocalizedString = 'About 1'");
        using var app = TestApp.Started(options with { SystemLanguages = [locale] });

        CheckAndTap(continueText);
        app.RunUntil(() => app.Texts.Count(text => text == name) == 2);
        AssertNoTextsOverlap(app);
        // The tab and the card carry the same name, so the card is clicked by its position instead
        // of its text.
        app.Click(app.All<AddonsScrollRectCardView>()[0].SceneObject.WorldRect.Center);
        app.FinishTransitions();
        app.RunUntilSeen(description);
        foreach (var key in new[] { "addon.get", "preload.install", "confirm.yes", "method.in-app" })
        {
            // The confirming pop-up adds a text with the name to those of the page beneath.
            // Waiting for 2 would be satisfied by that page alone, before the pop-up has its text.
            app.RunUntil(() => app.Texts.Count(text => text.Contains(name)) >= (key == "confirm.yes" ? 3 : 2));
            CheckAndTap(app.Text(key));
        }

        app.RunUntilSeen(app.Text("download.done"));
        CheckAndTap(app.Text("download.open"));
        app.RunUntil(() => app.HandedToGame.Length > 0);

        void CheckAndTap(string target)
        {
            app.Locate(target);
            // Pages slide while they change, so overlaps mean something only once the transitions
            // have ended.
            app.FinishTransitions();
            AssertNoTextsOverlap(app);
            app.Tap(target);
        }
    }

    /// <summary>
    /// Checks the visible labels of the topmost pop-up, or of the whole scene if there is none:
    /// each text must fit its own box, and no two may cover each other.
    /// </summary>
    private static void AssertNoTextsOverlap(TestApp app)
    {
        // A pop-up is meant to lie over its page.
        var front = app.All<BasePopUpView>().LastOrDefault()?.SceneObject.Subtree();
        // Seen is what clipping leaves of a label, so text scrolled out of its area cannot collide
        // with its neighbours. Bounds stays whole, because the height check needs the full box.
        var labels = app.Runtime.Scene.Placements
            .Where(it => it is { IsOnScreen: true, Opacity: > 0 } && it.SceneObject.Find<Label>() is { Text.Length: > 0 })
            .Where(it => front?.Contains(it.SceneObject) ?? true)
            .Select(it => (Label: it.SceneObject.Get<Label>(), it.Bounds, Seen: it.Bounds.Intersect(it.Clip)))
            .ToList();
        // Each label is compared with those before it, which covers each pair once.
        foreach (var (index, (label, bounds, seen)) in labels.Index())
        {
            Assert.True(label.GetPreferredHeight(label.Text, bounds.Size.X) <= bounds.Size.Y + 1, $"'{label.Text}' spills out");
            // The box is shrunk by one unit, so labels that merely touch do not count as
            // overlapping.
            Assert.DoesNotContain(labels.Take(index), other => other.Seen.Overlaps(seen.Inflate(-1)));
        }
    }
}
