namespace Tests;

public class AbandonedFilesTests
{
    [Fact]
    public void A_start_removes_what_a_killed_run_left_but_not_what_is_held_or_is_not_ours()
    {
        using var folder = new TempFolder();
        var options = new TestOptions
        {
            DataFolder = folder["data"],
            Settings = settings => settings with { DownloadsFolder = folder["Downloads"] },
        };
        using var running = new TestApp(options);
        running.Server.Otherwise = _ => TestServer.Stall(afterBytes: 1000);
        running.Server.Files["maps/pack.zip"] = TestCatalogue.Pack;
        _ = new FillFileLoader("maps/pack.zip").Load(default);
        NativeFileLoader.Load($"{running.Server.Address}/v1/pack.zip");
        var held = TempFolder.FilesIn(folder.Path, "*.temp");
        Assert.Equal(2, held.Length);
        File.WriteAllText(folder["Downloads/abcdefgh.ijk.temp"], "another program's");
        File.WriteAllText(folder["data/FillData/v1/cached.temp"], "a whole file");
        var kept = TempFolder.FilesIn(folder.Path);
        Array.ForEach(held, path => File.WriteAllText(path[..^"12345678.123.temp".Length] + "killed00.run.temp", "a part"));

        // On a thread of its own, because a thread can be the main one of only one app.
        running.Await(Task.Run(() => new TestApp(options).Dispose()));

        Assert.Equal(kept, TempFolder.FilesIn(folder.Path));
    }
}
