namespace Tests;

public static class FullDisk
{
    /// <summary>As on a real full disk, the file can be made but takes no byte.</summary>
    public static FileStream CreateFile(string path)
    {
        File.Create(path).Dispose();
        return new FileStream("/dev/full", FileMode.Open, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
    }
}
