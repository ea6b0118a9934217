/*
 * Covers the loading page from the start of the app to its Continue button: progress, the ways in
 * which the catalogue or the favourites can fail, and recovery by Retry. Trouble has to be in
 * place before the app starts, so it is caused either in Arrange or on a TestApp whose scene the
 * test starts itself. Cause spoils the served catalogue, and StateTexts reduces the page to the
 * texts that change with its state. Tests that must look at a passing state hold the download back
 * with a task and release it afterwards.
 */
using System.Text;
using DataBaseManagement;

namespace Tests;

public class StartUpTests
{
    /// <summary>
    /// The unit in which database files are spoiled here. Pages start at multiples of it.
    /// </summary>
    private const int _pageSize = 4096;

    [Fact]
    public void The_download_fills_half_the_bar_and_each_second_of_the_delay_a_share_of_the_rest()
    {
        // The second half of the file is sent once this task completes, so the bar stands still
        // for the checks in between.
        var rest = new TaskCompletionSource();
        using var app = TestApp.Started(new()
        {
            Settings = settings => settings with { StartUpDelaySeconds = 2 },
            Arrange = app => app.Server.Answer(
                TestCatalogue.Key, TestServer.Stall(app.Server.Files[TestCatalogue.Key].Length / 2, rest.Task)),
        });
        // Half of the file is half of the download's 50 %.
        app.RunUntilSeen("25 %");

        app.PressBack();
        Assert.Equal([typeof(StartLoadingPageView)], app.ActiveViews());

        rest.SetResult();
        // The download is complete at 50 %, and the first of two seconds adds half of the
        // remaining 50 %.
        app.RunUntilSeen("75 %");
        // The last second must still be running after 50 frames and be over after 70.
        app.Frames(50);
        Assert.False(app.Sees("Continue"));
        app.Frames(20);
        Assert.Equal(["The catalogue is ready", "Continue"], StateTexts(app));
    }

    /// <summary>
    /// A row with one value expects the text for an unavailable catalogue. Troubles that Cause does
    /// not name are run as SQL. 3000000000 fits an SQLite integer but exceeds the largest 32-bit
    /// int, 2,147,483,647. The last two rows put a view or a virtual table under the expected name
    /// with the expected columns, so a check of names alone would pass them.
    /// </summary>
    [Theory]
    [InlineData("server down", "start.no-connection")]
    [InlineData("cut download", "start.no-connection")]
    [InlineData("sign-in page")]
    [InlineData("empty file")]
    [InlineData("half a file")]
    [InlineData("damaged page")]
    [InlineData("DROP TABLE AddonScreenshotDBData")]
    [InlineData("ALTER TABLE AddonDBData DROP COLUMN Versions")]
    [InlineData("UPDATE CategoryDBData SET Id = 3000000000")]
    [InlineData("UPDATE AddonDBData SET Id = 3000000000; UPDATE AddonCategoryDBData SET AddonId = 3000000000")]
    [InlineData("ALTER TABLE CategoryDBData RENAME TO T; CREATE VIEW CategoryDBData AS SELECT * FROM T")]
    [InlineData("DROP TABLE AddonCategoryDBData; CREATE VIRTUAL TABLE AddonCategoryDBData USING fts5(AddonId, CategoryId)")]
    public void Without_a_sound_catalogue_the_page_fails_and_a_retry_recovers(string trouble, string text = "start.unavailable")
    {
        using var app = TestApp.Started(new() { Arrange = app => Cause(trouble, app.Server) });

        // Waits for either outcome, so a catalogue accepted by mistake fails in the next line
        // instead of running into the wait's limit.
        app.RunUntil(() => app.Sees("Retry") || app.Sees("Continue"));
        Assert.Equal([app.Text(text), "Retry"], StateTexts(app));
        Assert.Equal((1, Theme.Warning), (app.The<Slider>().Value, app.BarColor()));
        // Log errors and reports are counted together: one failure must be told once, in one of
        // the two.
        Assert.Single(app.Log.TakeErrors().Concat(app.Log.Reports));

        var rest = new TaskCompletionSource();
        app.Server.ServeCatalogue([1]);
        // Nothing is sent until the task completes, which keeps the page at 0 % long enough to see
        // that text, number and bar colour have left the failed state.
        app.Server.Answer(TestCatalogue.Key, TestServer.Stall(afterBytes: 0, rest.Task));
        app.Tap("Retry");
        Assert.Equal([app.Text("start.loading"), "0 %"], StateTexts(app));
        Assert.Equal(Theme.Accent, app.BarColor());

        rest.SetResult();
        app.Tap("Continue");
        app.RunUntilSeen("Addon 1");
    }

    [Theory]
    [InlineData("404", "start.unavailable")]
    [InlineData("full disk", "toast.disk-full")]
    [InlineData("no access", "toast.no-access")]
    [InlineData("no access to the favourites", "toast.no-access")]
    public void A_failure_that_is_not_the_connection_s_is_named_for_what_it_is(string trouble, string text)
    {
        // Not started yet: the cause must be in place before the scene starts.
        using var app = new TestApp();
        // The last case is the one about the favourites: a folder in the place of their database
        // cannot be opened as a file.
        Action cause = trouble switch
        {
            "404" => () => app.Server.Answer(TestCatalogue.Key, TestServer.Status(404)),
            "full disk" => () => app.Runtime.Http.CreateFile = FullDisk.CreateFile,
            "no access" => () => app.Runtime.Http.CreateFile = _ => throw new UnauthorizedAccessException(),
            _ => () => Directory.CreateDirectory(ObjectListSaveDBCommandExecutor.PathToDatabase),
        };
        cause();

        app.Host.Scene.Start();

        app.RunUntilSeen("Retry");
        Assert.Equal([app.Text(text), "Retry"], StateTexts(app));
        app.Log.TakeErrors();
    }

    [Fact]
    public void A_catalogue_without_the_player_s_language_fails_and_serves_once_another_is_chosen()
    {
        // The app runs in English, whose column is dropped, while the German one stays. Changing
        // the language and retrying must therefore succeed with the very same catalogue.
        using var app = TestApp.Started(ScreenSteps.Catalogue([1], "ALTER TABLE LocalizationDBData DROP COLUMN enLocalizedString"));

        app.RunUntil(() => app.Sees("Retry") || app.Sees("Continue"));
        Assert.Contains("enLocalizedString", Assert.Single(app.Log.TakeErrors()));
        Assert.True(app.Sees(app.Text("start.no-language")));

        // The last two captions are German because the page itself must have switched language by
        // then.
        foreach (var target in new[] { "English", "Deutsch", "Erneut versuchen", "Weiter" })
        {
            app.Tap(target);
        }

        app.RunUntilSeen("Erweiterung 1");
    }

    /// <summary>
    /// Each row makes a folder with the name of the catalogue's database or one of its side files.
    /// The picture inside matters: neither deleting a file nor removing an empty folder would clear
    /// it away.
    /// </summary>
    [Theory]
    [InlineData("objectsList.db-journal/x.png")]
    [InlineData("objectsList.db-wal/x.png")]
    [InlineData("objectsList.db/x.png")]
    public void A_start_clears_away_what_lies_in_the_place_of_the_catalogue_s_files(string leftover)
    {
        using var app = new TestApp();
        var path = new FileInfo(Path.Join(FillFilePathes.PathToDownloadedFiles, leftover));
        path.Directory!.Create();
        File.WriteAllBytes(path.FullName, TestCatalogue.Picture);

        app.Host.Scene.Start();

        app.RunUntil(() => app.Sees("Retry") || app.Sees("Continue"));
        Assert.True(app.Sees("Continue"));
    }

    /// <summary>
    /// With 0 the whole file is overwritten, header included. With 4096 the first page, which holds
    /// SQLite's header and schema, stays sound and the damage starts behind it.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(_pageSize)]
    public void A_damaged_favourites_file_is_named_in_the_log_and_left_as_it_is(int soundBytes)
    {
        using var app = new TestApp();
        var path = ObjectListSaveDBCommandExecutor.PathToDatabase;
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // The connection must be closed before the file is read and overwritten below.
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
        Assert.Equal([app.Text("start.bad-favourites"), "Retry"], StateTexts(app));
        // The favourites belong to the player, so the app must neither repair nor replace the
        // file.
        Assert.Equal(damaged, File.ReadAllBytes(path));

        // With the file gone, Retry must be enough, without a restart.
        File.Delete(path);
        app.Tap("Retry");
        app.RunUntilSeen("Continue");
    }

    [Fact]
    public void The_next_run_fetches_the_catalogue_afresh_and_keeps_the_favourites()
    {
        using var folder = new TempFolder();
        // The first catalogue has one addon, yet Addon 2 is made a favourite. The second has two,
        // so its second card proves both points: the catalogue is new and the favourite was kept.
        using (var first = TestApp.AtMenu(ScreenSteps.Catalogue([1]) with { DataFolder = folder.Path }))
        {
            first.Await(first.Resolve<FavoriteAddonsModel>().SetAddonFavorite(2, CancellationToken.None));
        }

        using var app = TestApp.AtMenu(ScreenSteps.Catalogue([2]) with { DataFolder = folder.Path });

        app.RunUntilSeen("Addon 2");
        app.RunUntil(() => app.All<AddonsScrollRectCardView>()[1].Within<Toggle>().Single().IsOn);
    }

    /// <summary>
    /// Except works on sets, so a text shown twice is returned once.
    /// </summary>
    private static IEnumerable<string> StateTexts(TestApp app) => app.Texts.Except([Strings.AppName, app.Text("start.tagline")]);

    /// <summary>
    /// Replaces what the server holds or how it answers for the catalogue's key. It must run before
    /// the app asks for the catalogue.
    /// </summary>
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
                // Dividing and multiplying rounds down to the start of the page: an offset of
                // 10,000 gives 2 and then 8192, so bytes 8192 to 12287 are zeroed. The text must
                // be in the file, as the -1 of a failed search would round to 0 and wipe the first
                // page instead.
                file.AsSpan(file.AsSpan().IndexOf("About 250"u8) / _pageSize * _pageSize, _pageSize).Clear();
                break;
            default:
                server.ServeCatalogue([1], sql: trouble);
                break;
        }
    }
}
