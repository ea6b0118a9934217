namespace Engine;

/// <summary>The files that downloads are written to until they are whole.</summary>
public static class TemporaryFiles
{
    private const string _suffix = ".temp";

    /// <param name="prefix">Tells our files from others in a folder that is not ours alone.</param>
    public static string NewPathIn(string folder, string prefix = "") => Path.Join(folder, prefix + Path.GetRandomFileName() + _suffix);

    /// <summary>Removes what a killed run left behind. A file that a running download holds stays.</summary>
    public static void RemoveAbandoned(string folder, bool recursive, string prefix = "")
    {
        var options = new EnumerationOptions { RecurseSubdirectories = recursive, AttributesToSkip = FileAttributes.ReparsePoint };
        foreach (var path in Directory.Exists(folder) ? Directory.EnumerateFiles(folder, $"{prefix}????????.???{_suffix}", options) : [])
        {
            try
            {
                File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.None, FileOptions.DeleteOnClose).Dispose();
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                // It is in use, or already gone.
            }
        }
    }
}
