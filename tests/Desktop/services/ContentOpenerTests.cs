namespace Tests;

public class ContentOpenerTests
{
    [Fact]
    public void The_game_gets_an_absolute_path_with_its_blanks_and_quotes_intact()
    {
        using var app = new TestApp();
        var path = NewFile(app, "my \"best\" pack's $(id) `id`; \\ ж*.zip");

        Assert.Equal(AddonOpenResult.Success, AddonOpener.OpenAddon(Path.GetRelativePath(".", path)));

        app.RunUntil(() => app.HandedToGame.Length > 0);
        Assert.Equal([path], app.HandedToGame);
    }

    [Fact]
    public void The_game_is_not_waited_for()
    {
        // This game runs until its file is gone, or gives up after a minute and removes it.
        string[] game = ["/bin/sh", "-c", "for i in $(seq 600); do [ -e \"$0\" ] || exit; sleep 0.1; done; rm \"$0\""];
        using var app = new TestApp(new() { Settings = settings => settings with { HostGame = game } });
        var path = NewFile(app, "pack.zip");

        Assert.Equal(AddonOpenResult.Success, AddonOpener.OpenAddon(path));

        Assert.True(File.Exists(path));
    }

    [Theory]
    [InlineData("no-such-game", "gone.zip", AddonOpenResult.Deleted, 0)]
    [InlineData("no-such-game", "pack.zip", AddonOpenResult.NotInstalled, 0)]
    [InlineData("/no/such/game", "pack.zip", AddonOpenResult.NotInstalled, 0)]
    [InlineData("/dev/null", "pack.zip", AddonOpenResult.Unknown, 1)]
    public void Only_an_unexpected_failure_is_logged_and_reported(string game, string file, AddonOpenResult expected, int reports)
    {
        using var app = new TestApp(new() { Settings = settings => settings with { HostGame = [game] } });
        NewFile(app, "pack.zip");

        Assert.Equal(expected, AddonOpener.OpenAddon(Path.Join(app.DataFolder, file)));

        Assert.Equal((reports, reports), (app.Log.TakeErrors().Count, app.Log.Reports.Count));
    }

    private static string NewFile(TestApp app, string name)
    {
        var path = Path.Join(app.DataFolder, name);
        File.WriteAllText(path, "");
        return path;
    }
}
