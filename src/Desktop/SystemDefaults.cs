using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>All that differs between operating systems.</summary>
internal static partial class SystemDefaults
{
    private const int _batchPolicy = 3;

    public static string DataFolder => Path.Join(Folder(Environment.SpecialFolder.LocalApplicationData), "tessaria-addons");

    /// <summary>For a system that names no Downloads folder of its own.</summary>
    public static string DownloadsFolder => Path.Join(Folder(Environment.SpecialFolder.UserProfile), "Downloads");

    public static string[] Browser =>
        OperatingSystem.IsWindows() ? ["rundll32", "url.dll,FileProtocolHandler"] : OperatingSystem.IsMacOS() ? ["open"] : ["xdg-open"];

    /// <summary>Linux ignores .NET's thread priorities. A batch thread still gets its share, but never interrupts another.</summary>
    public static void LowerThreadPriority()
    {
        if (OperatingSystem.IsLinux())
        {
            _ = SetScheduler(thread: 0, _batchPolicy, priority: 0);
        }
    }

    [LibraryImport("libc", EntryPoint = "sched_setscheduler")]
    private static partial int SetScheduler(int thread, int policy, in int priority);

    // Unverified, because in a new home folder it does not exist yet.
    private static string Folder(Environment.SpecialFolder folder) =>
        Environment.GetFolderPath(folder, Environment.SpecialFolderOption.DoNotVerify);
}
