namespace Tests;

public class DownloadManagerTests
{
    private const string _key = "pack.zip";
    private const int _half = 100_000;

    [Fact]
    public void A_notification_follows_the_download_and_stays_with_the_outcome_until_dismissed()
    {
        using var app = new TestApp();
        var goOn = new TaskCompletionSource();
        app.Server.Files["maps/my pack.zip"] = TestCatalogue.Pack;
        app.Server.Answer("maps/my pack.zip", TestServer.Stall(_half, goOn.Task));

        Enqueue(app, "maps/my pack.zip");
        app.RunUntil(() => app.All<Image>().Any(image => image.FillAmount == 0.5f));
        Assert.Equal(["my pack.zip", "Downloading"], app.Texts);

        goOn.SetResult();
        app.RunUntilSeen(Saved("my pack.zip"));
        app.Wait(3600);
        Assert.Equal(["my pack.zip", Saved("my pack.zip")], app.Texts);
        Assert.Equal(["my pack.zip"], Downloads(app));
        Assert.Equal(TestCatalogue.Pack, File.ReadAllBytes(Path.Join(app.DownloadsFolder, "my pack.zip")));

        app.Tap("Dismiss");
        Assert.Empty(app.Texts);
    }

    [Fact]
    public void A_download_goes_on_when_its_notification_is_dismissed_and_comes_back_with_the_outcome()
    {
        using var app = new TestApp();
        var goOn = new TaskCompletionSource();
        app.Server.Answer(_key, TestServer.Stall(_half, goOn.Task));
        Enqueue(app, _key);

        app.Tap("Dismiss");
        Assert.Empty(app.Texts);
        goOn.SetResult();

        app.RunUntilSeen(Saved(_key));
    }

    [Fact]
    public void Nothing_is_overwritten_and_every_outcome_gets_its_turn()
    {
        using var app = new TestApp();
        Directory.CreateDirectory(Path.Join(app.DownloadsFolder, "pack-2.zip"));
        File.WriteAllText(Path.Join(app.DownloadsFolder, _key), "mine");
        string[] copies = ["pack-1.zip", "pack-3.zip", "pack-4.zip", "pack-5.zip"];

        Array.ForEach(copies, _ => Enqueue(app, _key));
        app.RunUntil(() => Downloads(app).SequenceEqual([.. copies, _key]));

        Assert.Equal("mine", File.ReadAllText(Path.Join(app.DownloadsFolder, _key)));
        app.Frame();
        var seen = app.Texts;
        Assert.Equal(3, seen.Count(text => text == _key));
        app.Tap("Dismiss");
        Assert.Equal(copies.Select(Saved), seen.Union(app.Texts).Except([_key]).Order());
    }

    [Theory]
    [InlineData("cut", "notification.failed")]
    [InlineData("203", "notification.unavailable")]
    [InlineData("404", "notification.unavailable")]
    [InlineData("full", "notification.not-saved")]
    [InlineData("denied", "notification.not-saved")]
    public void A_failure_is_shown_and_leaves_no_file(string failure, string textKey)
    {
        using var app = new TestApp();
        var status = int.TryParse(failure, out var code) ? code : 200;
        app.Server.Answer(_key, failure == "cut" ? TestServer.Cut(_half) : TestServer.Status(status));
        app.Runtime.Http.CreateFile = failure switch
        {
            "full" => FullDisk.CreateFile,
            "denied" => _ => throw new UnauthorizedAccessException(),
            _ => app.Runtime.Http.CreateFile,
        };

        Enqueue(app, _key);
        app.Frame();

        app.RunUntilSeen(app.Text(textKey));
        Assert.Equal([_key, app.Text(textKey)], app.Texts);
        Assert.Single(app.Log.TakeErrors());
        Assert.Empty(Downloads(app));
    }

    [Theory]
    [InlineData("folder/")]
    [InlineData("folder/..")]
    [InlineData("..\\pack.zip")]
    [InlineData("pack\0.zip")]
    public void A_name_that_is_not_directly_inside_the_folder_is_refused(string key)
    {
        using var app = new TestApp();

        Assert.Throws<JavaException>(() => Enqueue(app, key));

        Assert.False(Directory.Exists(app.DownloadsFolder));
    }

    [Fact]
    public void Quitting_leaves_no_partial_file_of_any_download()
    {
        using var app = TestApp.AtMethodPage();
        app.Server.Answer(_key, TestServer.Stall(_half));
        app.Tap("Save to Downloads");
        app.Tap("Dismiss");
        app.Tap("Download in app");
        app.RunUntilSeen("50 %");
        Enqueue(app, _key);
        Assert.Equal(2, Downloads(app).Length);

        app.Quit();

        Assert.Empty(Downloads(app));
        Assert.Empty(app.CachedFiles("*.temp"));
        Assert.All(app.Log.Drain(), error => Assert.IsAssignableFrom<OperationCanceledException>(error.Exception));
    }

    private static void Enqueue(TestApp app, string key) => NativeFileLoader.Load($"{app.Server.Address}/v1/{key}");

    private static string Saved(string name) => $"Saved to Downloads as {name}";

    private static string[] Downloads(TestApp app) =>
        [.. TempFolder.FilesIn(app.DownloadsFolder).Select(path => Path.GetFileName(path))];
}
