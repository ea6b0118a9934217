/*
 * Exercises the loader that fetches a file by key from a test server into a versioned cache
 * folder. Most tests set up the server's answer, start a load, let the application run frames
 * until the task ends, and then compare the result, the log and the files left on disk. Tests that
 * need a load caught midway go through LoadHalf, which relies on a server that stalls after half
 * of the body. The rule behind nearly all of them is that a failed load leaves neither a partial
 * file nor a temporary one.
 */
namespace Tests;

public class FileLoaderTests
{
    private const string _key = "pack.zip";
    /// <summary>
    /// Bytes sent before the server stalls or cuts the body. It has to be half the length of the
    /// file served under _key, because LoadHalf waits for a progress of exactly 0.5.
    /// </summary>
    private const int _half = 100_000;

    [Theory]
    [InlineData(_key)]
    [InlineData("deep/er/my pack.zip")]
    [InlineData("карты/Über..all.zip")]
    [InlineData("packs/C# tools.zip")]
    [InlineData("a%2Fmy%20pack.zip?v=2")]
    [InlineData("maps/objectsList.db")]
    public void A_file_is_fetched_once_and_then_found_in_the_cache(string key)
    {
        using var app = new TestApp();
        // The server knows files by their decoded names, so a%2Fmy%20pack.zip?v=2 is requested as
        // a/my pack.zip?v=2. On disk the key keeps its escapes, as the path assertion below shows.
        app.Server.Files[Uri.UnescapeDataString(key)] = TestCatalogue.Pack;
        var loader = new FillFileLoader(key);
        Assert.False(loader.IsLoaded);

        Assert.Equal(LoadResult.Success, app.Await(loader.Load(default)));
        var again = loader.Load(default);

        // The second load is complete without a single frame having run, so it came from the
        // cache; the request list confirms that the server was asked once.
        Assert.True(again.IsCompleted);
        Assert.Equal(LoadResult.Success, app.Await(again));
        Assert.True(loader.IsLoaded);
        Assert.Equal(Path.Join(app.DataFolder, "FillData/v1", key), loader.PathToFile);
        Assert.Equal([loader.PathToFile], app.CachedFiles());
        Assert.Equal(TestCatalogue.Pack, File.ReadAllBytes(loader.PathToFile));
        Assert.Equal([Uri.UnescapeDataString(key)], app.Server.Requests);
    }

    [Fact]
    public void An_overwriting_load_gives_up_the_old_copy_before_it_has_a_new_one()
    {
        using var app = new TestApp();
        var loader = new FillFileLoader(_key) { IsOverwriteFile = true };
        app.Await(loader.Load(default));

        // The new content differs in length from the old, so a leftover tail of the first copy
        // would show.
        app.Server.Files[_key] = [1, 2];
        Assert.Equal(LoadResult.Success, app.Await(loader.Load(default)));
        Assert.Equal([1, 2], File.ReadAllBytes(loader.PathToFile));

        app.Server.Answer(_key, TestServer.Status(404));
        Assert.Equal(LoadResult.InternalError, app.Await(loader.Load(default)));
        // The old copy is gone although nothing replaced it: an overwriting load that fails leaves
        // the key uncached.
        Assert.Empty(app.CachedFiles());
    }

    /// <summary>
    /// The first keys name no file at all. The next climb out of the cache, in plain or
    /// percent-encoded form; ../v1-beside is there because a bare prefix comparison with the folder
    /// v1 would accept it. The last ones meet the catalogue database or its journal, wal and shm
    /// companions, whatever the letter case, and even when the path merely passes through that
    /// name, as in objectsList.db/../x.png.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData(".")]
    [InlineData("..")]
    [InlineData("folder/")]
    [InlineData("folder/..")]
    [InlineData("../objectsListSave.db")]
    [InlineData("folder/../../objectsListSave.db")]
    [InlineData("../v1-beside/pack.zip")]
    [InlineData("pack\0.zip")]
    [InlineData("%2e%2e/secret.zip")]
    [InlineData("..%2fsecret.zip")]
    [InlineData("%2e")]
    [InlineData(@"..\..\secret")]
    [InlineData("objectsList.db-journal/x.png")]
    [InlineData("a/../objectsList.db-wal/x.png")]
    [InlineData("a?/../../../FillData/v1/objectsList.db-wal")]
    [InlineData(".//OBJECTSLIST.DB-SHM")]
    [InlineData("objectsList.db/../x.png")]
    [InlineData("objectsList%2Edb?v=2")]
    public void A_key_that_leaves_the_cache_or_meets_the_catalogue_touches_nothing(string key)
    {
        using var app = new TestApp();
        Directory.CreateDirectory(FillFilePathes.PathToSaveData);
        // Stands one folder above the cache, where a key that climbs out could reach it.
        File.WriteAllText(ObjectListSaveDBCommandExecutor.PathToDatabase, "favourites");
        var loader = new FillFileLoader(key);

        // Both modes are tried because an overwriting load removes the old copy first, so an
        // unchecked path could delete a file without any download.
        foreach (var overwrites in new[] { false, true })
        {
            loader.IsOverwriteFile = overwrites;
            Assert.Equal(LoadResult.InternalError, app.Await(loader.Load(default)));
            Assert.Single(app.Log.TakeErrors());
        }

        Assert.False(loader.IsLoaded);
        Assert.Empty(app.Server.Requests);
        // The favourites file is the sole entry, so not even the cache folder was created for a
        // refused key.
        Assert.Equal([ObjectListSaveDBCommandExecutor.PathToDatabase], Directory.GetFileSystemEntries(FillFilePathes.PathToSaveData));
    }

    [Fact]
    public void No_empty_folder_stands_in_the_way_of_a_file()
    {
        using var app = new TestApp();
        app.Server.Files["maps/kept.zip"] = [1];
        app.Await(new FillFileLoader("maps/kept.zip").Load(default));

        // This file and the next are not on the server, so both loads fail after a folder may have
        // been made for them.
        app.Await(new FillFileLoader("maps/icon.png").Load(default));
        app.Await(new FillFileLoader($"{_key}/small/icon.png").Load(default));
        // The folder maps stays because it still holds kept.zip. A leftover folder named pack.zip
        // would block the file of that name.
        Assert.Equal(["maps"], Directory.GetDirectories(FillFilePathes.PathToDownloadedFiles).Select(Path.GetFileName));

        // As a run that was killed leaves it.
        var loader = new FillFileLoader(_key);
        // Puts empty folders exactly where the file belongs; the load has to clear them before it
        // can store its own.
        Directory.CreateDirectory(Path.Join(loader.PathToFile, "small"));
        Assert.Equal(LoadResult.Success, app.Await(loader.Load(default)));

        // Here the folder in the way holds a file, so the load fails and kept.zip survives.
        app.Server.Files["maps"] = [2];
        Assert.Equal(LoadResult.UnknownError, app.Await(new FillFileLoader("maps").Load(default)));
        Assert.Single(app.Log.TakeErrors());
        Assert.Single(app.CachedFiles("kept.zip"));
    }

    [Theory]
    [InlineData("refuses", LoadResult.ConnectionError, "Cannot connect to destination host", null)]
    [InlineData("hangs up", LoadResult.ConnectionError, "Received no data in response", null)]
    [InlineData("cuts the body", LoadResult.ConnectionError, "Failed to receive data", null)]
    [InlineData("is not trusted", LoadResult.InternalError, null, null)]
    [InlineData("404", LoadResult.InternalError, null, null)]
    [InlineData("203", LoadResult.UnknownError, null, "203 ")]
    [InlineData("500", LoadResult.UnknownError, null, "500 HTTP/1.1 500 InternalServerError")]
    [InlineData("502", LoadResult.UnknownError, null, "502 HTTP/1.1 502 BadGateway")]
    public void A_server_that_misbehaves_gives_its_result_and_reports_and_no_file(
        string server, LoadResult expected, string? eventError, string? errorReport)
    {
        using var untrusted = new TestServer(untrustedHttps: true);
        using var app = new TestApp(new()
        {
            Settings = settings => settings with
            {
                Server = server switch { "refuses" => TestServer.Refusing, "is not trusted" => untrusted.Address, _ => settings.Server },
            },
        });
        // The last arm also covers the two cases whose address points elsewhere, so this server is
        // never asked in them.
        app.Server.Answer(_key, server switch
        {
            "cuts the body" => TestServer.Cut(_half),
            _ when int.TryParse(server, out var code) => TestServer.Status(code),
            _ => TestServer.HangUp,
        });
        var url = $"{FillFilePathes.BucketURL}/v1/{_key}";

        Assert.Equal(expected, app.Await(new FillFileLoader(_key).Load(default)));

        // The URL is appended after a blank. Status 203 carries no error text, so its report has
        // two blanks in a row.
        string[] errors = errorReport is null ? [] : [$"{errorReport} {url}"];
        string[] infos = eventError is null ? [] : [ConnectionEvent(eventError, url), eventError];
        Assert.Equal(errors, app.Log.TakeErrors());
        // An error is repeated once as an analytics line. A connection failure logs an event and
        // then the bare error text, and no error.
        Assert.Equal([.. errors.Select(error => $"Analytics error: {error}"), .. infos], app.Log.Infos);
        Assert.Empty(app.CachedFiles());
    }

    [Theory]
    [InlineData(0, "Request aborted", LoadResult.Cancel, "")]
    [InlineData(0, "Cannot resolve destination host", LoadResult.ConnectionError, "event")]
    [InlineData(0, "Unable to complete SSL connection", LoadResult.InternalError, "")]
    [InlineData(0, "502 HTTP/1.1 502 Bad Gateway", LoadResult.InternalError, "event")]
    [InlineData(0, "Alas: Request timeout (30 s)", LoadResult.ConnectionError, "event")]
    [InlineData(0, "request timeout", LoadResult.UnknownError, "error event")]
    [InlineData(200, "Something new", LoadResult.UnknownError, "error event")]
    [InlineData(0, null, LoadResult.UnknownError, "error")]
    [InlineData(408, "Request timeout", LoadResult.UnknownError, "error")]
    public void Rarer_failures_are_told_apart_by_code_and_text(int code, string? error, LoadResult expected, string reports)
    {
        using var app = new TestApp();

        // The text is searched for known phrases with case respected: Alas: Request timeout (30 s)
        // is recognised, while request timeout falls through to the unknown error. A real status
        // such as 408 outweighs the same phrase.
        Assert.Equal(expected, new LoadStatus(code, error, "url").GetLoadResult());

        // Takes the second word of each report, so Analytics error: and Analytics event: shrink to
        // error and event, joined in the order they were logged.
        Assert.Equal(reports, string.Join(' ', app.Log.Reports.Select(report => report.Split(' ', ':')[1])));
        Assert.Equal(reports.Contains("error") ? [$"{code} {error} url"] : [], app.Log.TakeErrors());
    }

    [Fact]
    public void A_server_that_stalls_is_a_connection_error_and_no_cancellation()
    {
        using var app = new TestApp();
        app.Server.Answer(_key, TestServer.Stall(_half));
        var load = LoadHalf(app, new FillFileLoader(_key));

        // Half of the body has arrived and no more follows, so 30 seconds on the test clock run
        // into the timeout. .NET often raises timeouts as cancellations, which is why the result
        // must tell the two apart.
        app.Wait(30);

        Assert.Equal(LoadResult.ConnectionError, app.Await(load));
        Assert.Equal([ConnectionEvent("Request timeout", $"{app.Server.Address}/v1/{_key}")], app.Log.Reports);
        Assert.Empty(app.CachedFiles());
    }

    [Fact]
    public void Cancelling_ends_the_load_quietly_in_the_next_frame_and_frees_the_loader()
    {
        using var app = new TestApp();
        using var cancellation = new CancellationTokenSource();
        app.Server.Answer(_key, TestServer.Stall(_half));
        var loader = new FillFileLoader(_key);
        var load = LoadHalf(app, loader, cancellation.Token);
        // The unfinished download sits in a temporary file, so the empty cache asserted later
        // means that it was deleted.
        Assert.Single(app.CachedFiles("*.temp"));

        cancellation.Cancel();
        // One frame has to be enough for the load to end; the next assertion checks that before
        // anything is awaited.
        app.Frame();

        Assert.True(load.IsCompleted);
        Assert.Equal(LoadResult.Cancel, app.Await(load));
        Assert.Empty(app.CachedFiles());
        Assert.Empty(app.Log.Infos);
        app.Server.Heal(_key);
        // The same loader can be used again, so cancelling must have reset its busy state.
        Assert.Equal(LoadResult.Success, app.Await(loader.Load(default)));
    }

    [Fact]
    public void Quitting_while_the_catalogue_downloads_leaves_no_file()
    {
        using var app = TestApp.Started(new() { Arrange = app => app.Server.Answer(TestCatalogue.Key, TestServer.Stall(afterBytes: 10)) });
        // Waits until the transfer has its temporary file, so that quitting really has something
        // to clean up.
        app.RunUntil(() => app.CachedFiles("*.temp").Length > 0);

        app.Quit();

        Assert.Empty(app.CachedFiles());
    }

    [Fact]
    public void A_busy_loader_starts_nothing_and_reports_each_progress_value_once()
    {
        using var app = new TestApp();
        var goOn = new TaskCompletionSource();
        app.Server.Answer(_key, TestServer.Stall(_half, goOn.Task));
        var loader = new FillFileLoader(_key);
        var progress = new List<float>();
        loader.OnProgressUpdate += progress.Add;
        var load = LoadHalf(app, loader);

        // A second call on a busy loader answers InProgress at once and sends no request of its
        // own.
        Assert.Equal(LoadResult.InProgress, app.Await(loader.Load(default)));
        // No bytes arrive during these frames, so a loader that reported every frame would repeat
        // 0.5.
        app.Frames(3);
        goOn.SetResult();

        Assert.Equal(LoadResult.Success, app.Await(load));
        // Equal to its own sorted, distinct copy, so the values rise strictly.
        Assert.Equal(progress.Distinct().Order(), progress);
        Assert.Equal([_key], app.Server.Requests);
    }

    [Fact]
    public void Of_two_loaders_of_one_key_both_succeed_and_the_faster_copy_stays()
    {
        using var app = new TestApp();
        var goOn = new TaskCompletionSource();
        app.Server.Answer(_key, TestServer.Stall(_half, goOn.Task));
        var slow = LoadHalf(app, new FillFileLoader(_key));
        // The stalled request keeps its old answer; only the second loader gets the two-byte file.
        app.Server.Heal(_key);
        app.Server.Files[_key] = [1, 2];

        Assert.Equal(LoadResult.Success, app.Await(new FillFileLoader(_key).Load(default)));
        goOn.SetResult();

        Assert.Equal(LoadResult.Success, app.Await(slow));
        // The slow load finishes last, drops its own copy and still counts as a success. A single
        // file remains, so its temporary file is gone too.
        Assert.Equal([1, 2], File.ReadAllBytes(Assert.Single(app.CachedFiles())));
    }

    [Theory]
    [InlineData("is full", LoadResult.DiskIsFull, 0, 0)]
    [InlineData("denies access", LoadResult.NoAccess, 1, 0)]
    [InlineData("is read-only", LoadResult.NoAccess, 1, 0)]
    [InlineData("is broken", LoadResult.UnknownError, 1, 1)]
    public void A_disk_that_fails_gives_its_result_and_reports_and_no_file(string disk, LoadResult expected, int errors, int reports)
    {
        using var app = new TestApp();
        // Replaces the function that creates the download's file, so each fault strikes when the
        // loader opens or writes it.
        app.Runtime.Http.CreateFile = disk switch
        {
            "is full" => FullDisk.CreateFile,
            "denies access" => _ => throw new UnauthorizedAccessException(),
            "is read-only" => _ => throw new IOException("Read-only file system", hresult: 30),
            _ => _ => throw new IOException(),
        };
        var loader = new FillFileLoader(_key);

        Assert.Equal(expected, app.Await(loader.Load(default)));

        // A full disk is reported nowhere, refused access is logged as an error, and an unknown
        // fault is logged and also sent to analytics.
        Assert.Equal((errors, reports), (app.Log.TakeErrors().Count, app.Log.Infos.Count));
        Assert.False(loader.IsLoading);
        Assert.Empty(app.CachedFiles());
    }

    [Fact]
    public void A_key_too_long_for_the_disk_is_an_internal_error()
    {
        using var app = new TestApp();
        // Common file systems allow 255 bytes in a name, so the key passes as a path but its file
        // cannot be created.
        var key = new string('k', 300);
        app.Server.Files[key] = [1];

        Assert.Equal(LoadResult.InternalError, app.Await(new FillFileLoader(key).Load(default)));

        Assert.Single(app.Log.TakeErrors());
        Assert.Empty(app.CachedFiles());
    }

    private static string ConnectionEvent(string error, string url) =>
        $"Analytics event: Connection error (Error = {error}, UrlToFile = {url})";

    /// <summary>
    /// Starts a load and returns its unfinished task once half has arrived. The server must stall
    /// at _half: if progress jumped past 0.5, the wait would not end as intended. The handler is
    /// added before the load starts so that no value is missed.
    /// </summary>
    private static Task<LoadResult> LoadHalf(TestApp app, FillFileLoader loader, CancellationToken token = default)
    {
        var progress = 0f;
        loader.OnProgressUpdate += value => progress = value;
        var load = loader.Load(token);
        app.RunUntil(() => progress == 0.5f);
        return load;
    }
}
