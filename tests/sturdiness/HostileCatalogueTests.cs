/*
 * Feeds the app spoiled catalogues and pictures and walks through its pages by taps. SQL passed to
 * AtMenu alters a catalogue of one addon, while the picture tests swap the served file in Arrange;
 * both happen before the first frame. Disposing a TestApp fails on any error left in its log, so
 * tests that provoke errors must take them first.
 */
using SkiaSharp;

namespace Tests;

public class HostileCatalogueTests
{
    [Fact]
    public void Markup_and_braces_in_a_name_or_the_versions_show_as_they_are()
    {
        // Goes into SQL between single quotes, so it must not contain one itself.
        const string name = "<b>{addonName}</b> <link=file:///x>{0}&lt;</link>";
        using var app = AtMenu($"UPDATE LocalizationDBData SET enLocalizedString = '{name}' WHERE enLocalizedString = 'Addon 1'",
            $"UPDATE AddonDBData SET Versions = '{name}'");

        app.Tap(name);
        app.Tap("Get addon");
        app.Tap("Install");

        // Two labels hold it, since both the addon's name and its versions were replaced.
        app.RunUntil(() => app.Texts.Count(text => text.Contains(Markup.Escape(name))) == 2);
        Assert.All(app.All<Label>(), label => Assert.Empty(label.Links));
    }

    [Theory]
    [InlineData("many words ")]
    [InlineData("x")]
    [InlineData("\n")]
    [InlineData("字\u202E🙂ש\u0301\u200D")]
    public void A_megabyte_in_every_text_still_leads_to_the_download(string piece)
    {
        // The hex of n zero bytes is 2n zeros, and each becomes one piece. For the 11 characters
        // of "many words " n is 45454, which gives 90908 × 11 = 999,988 characters.
        var megabyte = $"replace(hex(zeroblob({500_000 / piece.Length})), '0', '{piece}')";
        using var app = AtMenu(
            $"UPDATE LocalizationDBData SET enLocalizedString = {megabyte}", $"UPDATE AddonDBData SET Versions = {megabyte}");

        // Found by the object's name, as its text is now a megabyte long.
        app.Tap("Addon card");
        var page = app.The<SelectedAddonSubPageView>().SceneObject;
        app.RunUntil(() => page.Subtree().Count(node => node.Find<Label>()?.Text.Length > 900_000) == 2);
        app.Tap("Get addon");
        app.Tap("Install");
        app.Tap("Confirm");
        app.Tap("Download in app");

        app.RunUntilSeen("Download complete");
    }

    [Theory]
    [InlineData("AddonNameLocalizationId = 'text', DescrtiptionLocalizationId = x'00ff', AddonFileKey = 1.5")]
    [InlineData("AddonNameLocalizationId = 9e18, PreviewImageFileKey = x'00ff00', Versions = x'ff', AddonFileKey = x'2e2e'")]
    public void Cells_of_the_wrong_type_are_logged_and_every_page_can_still_be_left(string spoiling)
    {
        using var app = AtMenu($"UPDATE AddonDBData SET {spoiling}");
        foreach (var step in new[] { "Addon card", "Get addon", "Install", "Confirm", "Download in app" })
        {
            app.Tap(step);
        }

        app.RunUntilSeen("The download failed");
        app.PressBack();
        app.Tap("More addons");
        app.PressBack();

        Assert.True(app.Sees("Exit"));
        // Quitting comes before taking the errors, so that those logged on exit are taken too and
        // Dispose finds none.
        app.Quit();
        Assert.NotEmpty(app.Log.TakeErrors());
    }

    [Fact]
    public void A_truncated_picture_shows_the_part_it_has()
    {
        var whole = Landscape.Jpeg(1);
        using var app = TestApp.AtMenu(new() { Arrange = app => app.Server.Files["picture.png"] = whole[..(whole.Length * 3 / 4)] });

        // A point above the addon's name, where the picture goes. It has the Raised colour until
        // the part that could be decoded is drawn.
        var top = app.Locate("Addon 1") + new Vector2(0, 220);

        app.RunUntil(() => app.PixelAt(top) != new SKColor(Theme.Raised.Red, Theme.Raised.Green, Theme.Raised.Blue));
    }

    [Fact]
    public void A_giant_picture_is_refused_from_its_header()
    {
        // A JPEG whose frame header claims 60000 by 60000 pixels.
        var giant = Landscape.Jpeg(1);
        // The size follows the marker FF C0 after two bytes of length and one of precision, hence
        // the 5. EA60 is 60000, written for the height and then the width.
        new byte[] { 0xEA, 0x60, 0xEA, 0x60 }.CopyTo(giant, giant.AsSpan().IndexOf<byte>([0xFF, 0xC0]) + 5);
        using var app = TestApp.AtMenu(new() { Arrange = app => app.Server.Files["picture.png"] = giant });

        app.RunUntil(() => app.Log.TakeErrors().Exists(error => error.Contains("too large: 60000 × 60000")));

        // Nothing of the refused picture is held in memory, and the addon's page still opens
        // without it.
        Assert.Equal(0, app.Runtime.Pictures.Bytes);
        app.Tap("Addon 1");
        app.RunUntilSeen("About 1");
        app.Quit();
        app.Log.TakeErrors();
    }

    private static TestApp AtMenu(params string[] sql) => TestApp.AtMenu(new() { Arrange = app => app.Server.ServeCatalogue([1], sql) });
}
