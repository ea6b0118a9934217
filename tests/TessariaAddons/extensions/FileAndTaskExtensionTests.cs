/*
 * Tests three helpers: a stream copy that reports progress, a folder copy, and a watcher that logs
 * the exception of a task nobody awaits. The stream tests run in memory, the folder tests in a
 * temporary folder, and the watcher needs a running application because its outcome is read from
 * the application's log.
 */
namespace Tests;

public class FileAndTaskExtensionTests
{
    [Theory]
    [InlineData(0, new long[0])]
    [InlineData(200_000, new long[] { 81_920, 163_840, 200_000 })]
    public async Task A_copy_reports_its_running_total(int length, long[] expected)
    {
        using var source = new MemoryStream(TestCatalogue.Pack[..length]);
        using var destination = new MemoryStream();
        var totals = new List<long>();

        // Totals are reported after each block of 81,920 bytes, so 200,000 bytes give two full
        // blocks and a rest, and an empty source gives no report.
        await source.CopyToAsync(destination, onProgress: totals.Add);

        Assert.Equal(expected, totals);
        Assert.Equal(source.ToArray(), destination.ToArray());
    }

    [Fact]
    public async Task A_cancelled_copy_keeps_what_it_has_written()
    {
        using var source = new MemoryStream(new byte[100]);
        using var destination = new MemoryStream();
        using var cancel = new CancellationTokenSource();

        // With blocks of 10 bytes, the first report cancels the token. That block is already
        // written and the next never is, so 10 of 100 bytes remain.
        await Assert.ThrowsAnyAsync<OperationCanceledException>(
            () => source.CopyToAsync(destination, 10, cancel.Token, _ => cancel.Cancel()));

        Assert.Equal(10, destination.Length);
    }

    [Fact]
    public void A_folder_is_copied_flat_or_whole_even_to_a_new_folder_directly_inside_it_and_overwrites_only_if_allowed()
    {
        using var folder = new TempFolder();
        Directory.CreateDirectory(folder["from/inner"]);
        File.WriteAllText(folder["from/a"], "");
        File.WriteAllText(folder["from/inner/b"], "");

        FileExtensions.CopyDirectory(folder["from"], folder["flat"], recursive: false);
        // Repeating the copy succeeds because overwriting is the default; the last assertion turns
        // it off and fails on the existing file.
        FileExtensions.CopyDirectory(folder["from"], folder["flat"], recursive: false);
        // The target lies inside its own source. It must not be copied into itself, so the
        // expected files include no copy/copy.
        FileExtensions.CopyDirectory(folder["from"], folder["from/copy"], recursive: true);

        Assert.Equal([folder["flat/a"]], TempFolder.FilesIn(folder["flat"]));
        Assert.Equal([folder["from/copy/a"], folder["from/copy/inner/b"]], TempFolder.FilesIn(folder["from/copy"]));
        Assert.Throws<IOException>(() => FileExtensions.CopyDirectory(folder["from"], folder["flat"], false, overwrite: false));
    }

    [Fact]
    public void A_missing_source_folder_is_named_and_nothing_is_created()
    {
        using var folder = new TempFolder();

        var error = Assert.Throws<DirectoryNotFoundException>(() => FileExtensions.CopyDirectory(folder["none"], folder["to"], true));

        Assert.Equal($"Source directory not found: {folder["none"]}", error.Message);
        // The source is checked before the target is made, so a failed call leaves nothing behind.
        Assert.False(Directory.Exists(folder["to"]));
    }

    [Fact]
    public void A_watched_task_that_fails_on_a_worker_is_logged_and_reported()
    {
        using var app = new TestApp();

        // A task that succeeded must log nothing; the single report asserted below would otherwise
        // have company.
        Task.CompletedTask.LogException();
        Task.Run(() => throw new InvalidOperationException("Broken")).LogException();

        // The task fails on a worker at an unknown moment, so frames run until its report has
        // arrived.
        app.RunUntil(() => app.Log.Reports.Count > 0);
        Assert.Contains("Broken", Assert.Single(app.Log.Reports));
        Assert.Equal(["Broken"], app.Log.TakeErrors());
    }
}
