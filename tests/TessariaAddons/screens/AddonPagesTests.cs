/*
 * Follows one addon from its page through the choice of an installation method, using a catalogue
 * changed by SQL and a test server that holds the files. AtMenu starts at the list and
 * AtMethodPage starts where the ways of downloading are offered. Results are read from the visible
 * texts, pixels, logged toasts and errors, the server's requests and the Downloads folder. Much of
 * the code checks that missing rows, odd keys or late answers do not stop the remaining buttons.
 */
using SkiaSharp;

namespace Tests;

public class AddonPagesTests
{
    [Fact]
    public void Screenshots_stand_in_row_order_in_a_strip_that_drags_sideways_inside_the_scrolling_page()
    {
        // The added blue picture becomes the third in the strip. The 3000 letters SQLite's printf
        // produces make the description long enough for the page to scroll.
        using var app = TestApp.AtMenu(ScreenSteps.Catalogue(
            [1],
            "INSERT INTO AddonScreenshotDBData(AddonId, ScreenshotFileKey) VALUES (1, 'blue.png')",
            "UPDATE LocalizationDBData SET enLocalizedString = printf('%.3000c', 'x') WHERE enLocalizedString = 'About 1'"));
        app.Server.Files["blue.png"] = TestCatalogue.Png(64, 36, SKColors.Blue);
        app.Tap("Addon 1");
        var strip = app.The<LinkedScrollRect>();
        var page = strip.SceneObject.Parent!.FindUpwards<ScrollView>()!;
        // Three children, a scrollable page and the loaded name are awaited together, since the
        // strip's rectangle is read right after and must have settled.
        app.RunUntil(() => strip.Content.Children.Count == 3 && page.MaxOffset > 0 && app.Sees("Addon 1"));
        var right = strip.SceneObject.WorldRect.Center with { X = 380 };
        app.RunUntil(() => app.PixelAt(right) == SKColors.Red);

        // Pulls 20 units left and then 340 more. The blue picture has to come under the sampled
        // point while the page stays at 0.
        app.Drag([right, right with { X = 360 }, right with { X = 20 }]);
        app.RunUntil(() => app.PixelAt(right) == SKColors.Blue);
        Assert.Equal(0, page.Offset);

        // The same starting point dragged along the other axis must move the page, although the
        // press lands on the strip.
        app.Drag([right, right + new Vector2(0, 20), right + new Vector2(0, 120)]);
        Assert.True(page.Offset > 0);
    }

    [Fact]
    public void Settings_opened_from_an_addon_lead_back_to_it()
    {
        using var app = TestApp.AtMenu();
        app.Tap("Addon 1");

        app.Tap("Open settings");
        app.AssertMenuShows<SettingsSubPageView>();
        app.Tap("Back");

        app.AssertMenuShows<SelectedAddonSubPageView>();
    }

    /// <summary>
    /// NULL and an empty cell both mean every version. The last case has a double space and braces,
    /// which must come through unchanged even if the text passes through a format string.
    /// </summary>
    [Theory]
    [InlineData("NULL", "Works with all versions of Tessaria")]
    [InlineData("''", "Works with all versions of Tessaria")]
    [InlineData("'1.4;  {beta}'", "1.4;  {beta}")]
    public void Both_pages_before_a_download_show_one_line_about_versions(string cell, string expected)
    {
        using var app = TestApp.AtMethodPage(ScreenSteps.Catalogue([1], $"UPDATE AddonDBData SET Versions = {cell}"));
        // Assert.Single demands exactly one such line and hands it on for the comparison.
        Assert.Contains(expected, Assert.Single(app.Texts, IsAboutVersions));

        app.Tap("Back");

        app.RunUntilSeen("Addon 1");
        Assert.Contains(expected, Assert.Single(app.Texts, IsAboutVersions));

        static bool IsAboutVersions(string text) => text.StartsWith("Works with", StringComparison.Ordinal);
    }

    [Fact]
    public void A_long_list_of_versions_is_shown_whole_and_its_page_scrolls()
    {
        var versions = string.Join(", ", Enumerable.Range(0, 150).Select(minor => $"1.{minor}"));
        using var app = TestApp.AtMethodPage(ScreenSteps.Catalogue([1], $"UPDATE AddonDBData SET Versions = '{versions}'"));

        var label = app.The<SelectAddonInstallationMethodSubPageView>().Within<Label>().Single(it => it.Text.Contains(versions));

        var shown = label.SceneObject.Size;
        // The text without its last 100 characters needs less height at the same width than the
        // label has, so the label has grown to take in the end of the list.
        Assert.True(label.GetPreferredHeight(label.Text.Replace(versions, versions[..^100]), shown.X) < shown.Y);
        Assert.True(label.SceneObject.FindUpwards<ScrollView>()!.MaxOffset > 0);
    }

    [Fact]
    public void Pages_left_before_their_queries_end_go_quietly_and_no_download_starts_without_a_key()
    {
        using var app = TestApp.AtMenu(ScreenSteps.Catalogue([1]));
        app.RunUntilSeen("Addon 1");
        // While queries are held, pages open and close before their data comes, and both download
        // buttons are tapped with no key known. Leaving the block lets the answers arrive for
        // pages that are already gone.
        using (app.HoldQueries())
        {
            foreach (var target in new[] { "Addon 1", "Get addon", "Install", "Confirm", "Save to Downloads", "Download in app", "Back" })
            {
                app.Tap(target);
            }

            app.Tap("More addons");
        }

        // Opening the addon again proves that the late answers did not disturb the next visit.
        app.Tap("Addon 1");
        app.RunUntilSeen("About 1");
        Assert.Empty(app.Log.Infos);
        Assert.DoesNotContain("pack.zip", app.Server.Requests);
    }

    [Theory]
    [InlineData("../outside.zip")]
    [InlineData("")]
    [InlineData("%2e%2e/secret.zip")]
    [InlineData(@"packs\a.zip")]
    [InlineData(TestCatalogue.Key)]
    public void A_refused_key_is_requested_by_neither_way_of_downloading(string key)
    {
        using var app = TestApp.AtMethodPage(ScreenSteps.Catalogue([1], $"UPDATE AddonDBData SET AddonFileKey = '{key}'"));

        app.Tap("Save to Downloads");
        Assert.Equal([app.Text("toast.internal")], app.Log.Infos);
        app.Tap("Download in app");
        app.RunUntilSeen("The download failed");

        // Each way of downloading refuses the key by itself, which gives two errors for two taps.
        Assert.All(app.AwaitErrors(2), error => Assert.Contains("refused", error));
        // The catalogue and the preview picture are fetched for other reasons, so they are taken
        // out before checking that nothing else was requested.
        Assert.Empty(app.Server.Requests.Except([TestCatalogue.Key, "picture.png"]));
        Assert.False(Directory.Exists(app.DownloadsFolder));
    }

    [Fact]
    public void A_key_with_a_number_sign_is_saved_to_Downloads_whole_and_under_its_name()
    {
        using var app = TestApp.AtMethodPage(ScreenSteps.Catalogue([1], "UPDATE AddonDBData SET AddonFileKey = 'packs/C# tools.zip'"));
        // In a URL a number sign starts the fragment, so an unescaped key would fetch "packs/C".
        // The two files differ in their one byte, and the saved content tells which was served.
        app.Server.Files["packs/C"] = [1];
        app.Server.Files["packs/C# tools.zip"] = [2];

        app.Tap("Save to Downloads");

        app.RunUntilSeen("Saved to Downloads as C# tools.zip");
        Assert.Equal([2], File.ReadAllBytes(Path.Join(app.DownloadsFolder, "C# tools.zip")));
    }

    [Fact]
    public void An_addon_whose_row_is_missing_costs_one_error_a_query_and_every_button_still_works()
    {
        using var app = TestApp.AtMenu(ScreenSteps.Catalogue([1]));
        // The card must be loaded before the row is deleted, or there would be nothing to tap.
        app.RunUntilSeen("Addon 1");
        app.ChangeCatalogue("DELETE FROM AddonDBData");

        foreach (var target in new[] { "Addon 1", "Get addon", "Install", "Confirm" })
        {
            app.Tap(target);
            // Every view on this road queries the addon itself, so each tap costs exactly one
            // error and not a growing number.
            Assert.Equal(["Нет аддона с таким Id"], app.AwaitErrors(1));
        }

        app.Tap("Save to Downloads");
        Assert.Empty(app.Log.Infos);
        // Screenshots are kept in a table of their own and still arrive without the addon's row.
        app.RunUntil(() => app.The<LinkedScrollRect>().Content.Children.Count == 2);
    }

    /// <summary>
    /// Each case makes one hole: no picture key, no name id, no category picture, an empty
    /// translation or a missing one. Addon 2 must open in spite of it.
    /// </summary>
    [Theory]
    [InlineData("UPDATE AddonDBData SET PreviewImageFileKey = NULL WHERE Id = 1")]
    [InlineData("UPDATE AddonDBData SET AddonNameLocalizationId = NULL WHERE Id = 1")]
    [InlineData("UPDATE CategoryDBData SET ActivePreviewImageFileKey = NULL")]
    [InlineData("UPDATE LocalizationDBData SET enLocalizedString = NULL WHERE enLocalizedString = 'Addon 1'")]
    [InlineData("DELETE FROM LocalizationDBData WHERE enLocalizedString = 'Addon 1'")]
    public void A_hole_in_the_catalogue_is_logged_once_and_spoils_no_other_addon(string sql)
    {
        using var app = TestApp.AtMenu(ScreenSteps.Catalogue([2], sql));

        app.AwaitErrors(1);

        app.Tap("Addon 2");
        app.RunUntilSeen("About 2");
    }

    [Fact]
    public void A_broken_picture_does_not_stand_in_the_way_of_a_download()
    {
        var options = ScreenSteps.Catalogue([1], "UPDATE AddonDBData SET PreviewImageFileKey = 'broken.png'");
        // Started is used so that the broken file is on the server before the menu asks for it.
        using var app = TestApp.Started(options);
        app.Server.Files["broken.png"] = "not a picture"u8.ToArray();

        foreach (var target in new[] { "Continue", "Addon 1", "Get addon" })
        {
            app.Tap(target);
            // Each of these steps opens a view that loads the picture anew, hence one error a
            // step; "Install" is left out of the loop because no error is awaited after it.
            app.AwaitErrors(1);
        }

        app.Tap("Install");
        app.Tap("Confirm");
        app.AwaitErrors(1);
        app.Tap("Download in app");
        app.RunUntilSeen("Download complete");
    }
}
