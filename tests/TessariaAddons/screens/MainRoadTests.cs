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
        app.Server.Answer("pack.zip", TestServer.Stall(afterBytes: 100_000));
        app.Tap("Download in app");
        app.RunUntilSeen("50 %");

        app.PressBack();

        app.RunUntil(() => app.CachedFiles("*.temp").Length == 0);
        Assert.Empty(app.CachedFiles("pack.zip"));
        Assert.Empty(app.Log.Infos);
    }
}
