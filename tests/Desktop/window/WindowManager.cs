using System.Runtime.InteropServices;
using System.Text;

namespace Tests;

/// <summary>The test display has no window manager, and older versions of xdotool can only destroy a window.</summary>
internal static class WindowManager
{
    private const string _library = "libX11.so.6";
    private const int _clientMessage = 33;
    private const int _eventLength = 24;

    /// <summary>Sends what a click on the window's close button sends.</summary>
    public static void AskToClose(string displayName, nint window)
    {
        var display = XOpenDisplay(CString(displayName));
        var message = new nint[_eventLength];
        nint[] fields = [_clientMessage, 0, 1, display, window, Atom("WM_PROTOCOLS"), 32, Atom("WM_DELETE_WINDOW")];
        fields.CopyTo(message, 0);
        Assert.NotEqual(0, XSendEvent(display, window, propagate: 0, eventMask: 0, message));
        _ = XCloseDisplay(display);

        nint Atom(string name) => XInternAtom(display, CString(name), onlyIfExists: 0);
    }

    private static byte[] CString(string text) => Encoding.ASCII.GetBytes(text + '\0');

    [DllImport(_library)]
    private static extern nint XOpenDisplay(byte[] name);

    [DllImport(_library)]
    private static extern nint XInternAtom(nint display, byte[] name, int onlyIfExists);

    [DllImport(_library)]
    private static extern int XSendEvent(nint display, nint window, int propagate, nint eventMask, nint[] message);

    [DllImport(_library)]
    private static extern int XCloseDisplay(nint display);
}
