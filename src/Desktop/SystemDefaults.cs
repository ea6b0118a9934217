namespace Desktop;

/// <summary>All that differs between operating systems.</summary>
internal static class SystemDefaults
{
    public static string DataFolder => Path.Join(Folder(Environment.SpecialFolder.LocalApplicationData), "tessaria-addons");

    /// <summary>For a system that names no Downloads folder of its own.</summary>
    public static string DownloadsFolder => Path.Join(Folder(Environment.SpecialFolder.UserProfile), "Downloads");

    public static string[] Browser =>
        OperatingSystem.IsWindows() ? ["rundll32", "url.dll,FileProtocolHandler"] : OperatingSystem.IsMacOS() ? ["open"] : ["xdg-open"];

    // Unverified, because in a new home folder it does not exist yet.
    private static string Folder(Environment.SpecialFolder folder) =>
        Environment.GetFolderPath(folder, Environment.SpecialFolderOption.DoNotVerify);
}
