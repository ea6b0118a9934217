using System.ComponentModel;

namespace Desktop;

/// <summary>Starts the game with a file. Never the system's default opener, which could run what the catalogue chose.</summary>
internal sealed class ContentOpener(IReadOnlyList<string> hostGame)
{
    private const int _notFoundCode = 2;

    public void OpenContent(string filePath)
    {
        try
        {
            ChildProcess.Start(hostGame, Path.GetFullPath(filePath)).Dispose();
        }
        catch (Win32Exception exception)
        {
            var failure = exception.NativeErrorCode == _notFoundCode ? "android.content.ActivityNotFoundException" : "java.io.IOException";
            throw new JavaException($"{failure}: {exception.Message}", exception);
        }
    }
}
