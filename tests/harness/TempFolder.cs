/*
 * Gives a test a directory of its own, which Dispose deletes with all it holds, so read results
 * before that.
 */
namespace Tests;

public sealed class TempFolder : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("tessaria-test-");

    public string Path => _folder.FullName;

    public string this[string name] => System.IO.Path.Join(Path, name);

    /// <summary>
    /// Sorted, because GetFiles promises no order; a missing folder counts as empty.
    /// </summary>
    public static string[] FilesIn(string folder, string pattern = "*") =>
        Directory.Exists(folder) ? [.. Directory.GetFiles(folder, pattern, SearchOption.AllDirectories).Order()] : [];

    public void Dispose() => _folder.Delete(recursive: true);
}
