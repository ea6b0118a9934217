/*
 * Checks an addon's file key and hands the file's address to the native file loader.
 */
namespace TessariaAddons;

public enum SystemDownloadResult
{
    /// <summary>
    /// The native loader was called; this says nothing about the outcome of the download.
    /// </summary>
    Queued,
    NoKeyYet,
    KeyRefused,
}

public sealed class SelectAddonInstallationMethodSubPageModel(ObjectListDBCommandExecutor objectListCommandExecutor)
    : AddonModel(objectListCommandExecutor)
{
    public static SystemDownloadResult LoadAddonInDownloads(string fileKey)
    {
        var path = $"{FillFilePathes.AddonsFolderName}/{fileKey}";
        if (!FillFilePathes.CheckKey(path))
        {
            return SystemDownloadResult.KeyRefused;
        }

        NativeFileLoader.Load(FillFilePathes.AddressOf(path));
        return SystemDownloadResult.Queued;
    }
}
