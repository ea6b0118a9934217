using System.Text;
using DataBaseManagement;

namespace Tests;

public class StartUpTests
{
    private const int _pageSize = 4096;

    [Fact]
    public void The_download_fills_half_the_bar_and_each_second_of_the_delay_a_share_of_the_rest()
    {
        var rest = new TaskCompletionSource();
        using var app = TestApp.Started(new()
        {
            Settings = settings => settings with { StartUpDelaySeconds = 2 },
            Arrange = app => app.Server.Answer(
                TestCatalogue.Key, TestServer.Stall(app.Server.Files[TestCatalogue.Key].Length / 2, rest.Task)),
        });
        app.RunUntilSeen("25 %");

        app.PressBack();
        Assert.Equal([typeof(StartLoadingPageView)], app.ActiveViews());

        rest.SetResult();
        app.RunUntilSeen("75 %");
        app.Frames(50);
        Assert.False(app.Sees("Continue"));
        app.Frames(20);
        Assert.Equal(["The catalogue is ready", "Continue"], StateTexts(app));
    }

    [Theory]
    [InlineData("server down")]
    [InlineData("cut download")]
    [InlineData("sign-in page")]
    [InlineData("empty file")]
    [InlineData("half a file")]
    [InlineData("damaged page")]
    [InlineData("missing table")]
    [InlineData("missing column")]
    public void Without_a_sound_catalogue_the_page_fails_and_a_retry_recovers(string trouble)
    {
        using var app = TestApp.Started(new() { Arrange = app => Cause(trouble, app.Server) });

        app.RunUntil(() => app.Sees("Retry") || app.Sees("Continue"));
        Assert.Equal([app.Text("start.failed"), "Retry"], StateTexts(app));
        Assert.Equal(1, app.The<Slider>().Value);
        Assert.Single(app.Log.TakeErrors().Concat(app.Log.Reports));

        var rest = new TaskCompletionSource();
        app.Server.ServeCatalogue([1]);
        app.Server.Answer(TestCatalogue.Key, TestServer.Stall(afterBytes: 0, rest.Task));
        app.Tap("Retry");
        Assert.Equal([app.Text("start.loading"), "0 %"], StateTexts(app));

        rest.SetResult();
        app.Tap("Continue");
        app.RunUntilSeen("Addon 1");
    }

    [Theory]
    [InlineData(0)]
    [InlineData(_pageSize)]
    public void A_damaged_favourites_file_is_named_in_the_log_and_left_as_it_is(int soundBytes)
    {
        using var app = new TestApp();
        var path = ObjectListSaveDBCommandExecutor.PathToDatabase;
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using (var database = new DataBaseCommandExecutor())
        {
            database.OpenConnection(path);
            database.ExecuteNonQuery(FavoriteAddonsDBData.CreateTableCommand);
        }

        var damaged = File.ReadAllBytes(path);
        damaged.AsSpan(soundBytes).Fill(0xFF);
        File.WriteAllBytes(path, damaged);

        app.Host.Scene.Start();

        app.RunUntil(() => app.Sees("Retry") || app.Sees("Continue"));
        Assert.Contains(path, Assert.Single(app.Log.TakeErrors()));
        Assert.Equal(damaged, File.ReadAllBytes(path));

        File.Delete(path);
        app.Tap("Retry");
        app.RunUntilSeen("Continue");
    }

    [Fact]
    public void The_next_run_fetches_the_catalogue_afresh_and_keeps_the_favourites()
    {
        using var folder = new TempFolder();
        using (var first = TestApp.AtMenu(ScreenSteps.Catalogue([1]) with { DataFolder = folder.Path }))
        {
            first.Await(first.Resolve<FavoriteAddonsModel>().SetAddonFavorite(2, CancellationToken.None));
        }

        using var app = TestApp.AtMenu(ScreenSteps.Catalogue([2]) with { DataFolder = folder.Path });

        app.RunUntilSeen("Addon 2");
        app.RunUntil(() => app.All<AddonsScrollRectCardView>()[1].Within<Toggle>().Single().IsOn);
    }

    private static IEnumerable<string> StateTexts(TestApp app) => app.Texts.Except([Strings.AppName, app.Text("start.tagline")]);

    private static void Cause(string trouble, TestServer server)
    {
        var sound = server.Files[TestCatalogue.Key];
        switch (trouble)
        {
            case "server down":
                server.Answer(TestCatalogue.Key, TestServer.HangUp);
                break;
            case "cut download":
                server.Answer(TestCatalogue.Key, TestServer.Cut(afterBytes: _pageSize));
                break;
            case "sign-in page":
                server.Files[TestCatalogue.Key] = Encoding.UTF8.GetBytes("<html><body>Sign in to use this network</body></html>");
                break;
            case "empty file":
                server.Files[TestCatalogue.Key] = [];
                break;
            case "half a file":
                server.Files[TestCatalogue.Key] = sound[..(sound.Length / 2)];
                break;
            case "damaged page":
                // Far from the first row of any table.
                server.ServeCatalogue([300]);
                var file = server.Files[TestCatalogue.Key];
                file.AsSpan(file.AsSpan().IndexOf("About 250"u8) / _pageSize * _pageSize, _pageSize).Clear();
                break;
            case "missing table":
                server.ServeCatalogue([1], "DROP TABLE AddonScreenshotDBData");
                break;
            case "missing column":
                server.ServeCatalogue([1], "ALTER TABLE AddonDBData DROP COLUMN Versions");
                break;
        }
    }
}
