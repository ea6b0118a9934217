/*
 * Checks that the file exists, passes its path to the Java opener and turns each kind of failure
 * into a result.
 */
using AndroidNativeFileOpener;

namespace TessariaAddons;

public enum AddonOpenResult
{
    Success = 0,
    Deleted = 1,
    NotInstalled = 2,
    NotSuported = 3,
    Unknown = 4,
}

/// <summary>Hands a downloaded file to the host game. No error escapes it.</summary>
public static class AddonOpener
{
    public static AddonOpenResult OpenAddon(string pathToAddon)
    {
        try
        {
            if (!File.Exists(pathToAddon))
            {
                return AddonOpenResult.Deleted;
            }

            AndroidContentOpenerWrapper.OpenContent(pathToAddon);
            // Means only that the call returned without an exception, not that the game has
            // imported the file.
            return AddonOpenResult.Success;
        }
        catch (JavaException exception) when (exception.Message.Contains("ActivityNotFoundException"))
        {
            // Other Java exceptions don't match the filter and end as Unknown, logged and
            // reported.
            return AddonOpenResult.NotInstalled;
        }
        catch (NotSupportedException)
        {
            return AddonOpenResult.NotSuported;
        }
        catch (Exception exception)
        {
            exception.LogAndReport();
            return AddonOpenResult.Unknown;
        }
    }
}
