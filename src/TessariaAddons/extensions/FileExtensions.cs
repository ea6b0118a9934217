namespace TessariaAddons;

public static class FileExtensions
{
    public static void CopyDirectory(string sourceDir, string destinationDir, bool recursive, bool overwrite = true)
    {
        var source = new DirectoryInfo(sourceDir);
        if (!source.Exists)
        {
            throw new DirectoryNotFoundException("Source directory not found: " + source.FullName);
        }

        // Listed first, so that a new destination directly inside the source is not copied too. One that lies deeper would be.
        var subDirectories = source.GetDirectories();
        Directory.CreateDirectory(destinationDir);
        foreach (var file in source.GetFiles())
        {
            file.CopyTo(Path.Join(destinationDir, file.Name), overwrite);
        }

        foreach (var subDirectory in recursive ? subDirectories : [])
        {
            CopyDirectory(subDirectory.FullName, Path.Join(destinationDir, subDirectory.Name), recursive, overwrite);
        }
    }
}
