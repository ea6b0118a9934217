/*
 * Hands http, https and mailto links to the browser command and, where that fails, shows the
 * address in a toast so that the user can still read it.
 */
using System.ComponentModel;

namespace Desktop;

internal sealed class LinkOpener(IReadOnlyList<string> browser, Toasts toasts) : ILinkOpener
{
    public void Open(string address)
    {
        // The system's opener would start a program for other kinds of address.
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" or "mailto")
        {
            OpenOrShow(uri.AbsoluteUri).Forget();
        }
        else
        {
            Log.Error($"The link '{address}' is not opened: only http, https and mailto addresses are.");
        }
    }

    private async Task OpenOrShow(string address)
    {
        if (!await TryOpen(address))
        {
            toasts.Show($"{Runtime.Current.Localization.Get(Strings.Entry("toast.no-browser"))}\n{address}");
        }
    }

    private async Task<bool> TryOpen(string address)
    {
        try
        {
            using var opener = ChildProcess.Start(browser, address);
            await opener.WaitForExitAsync();
            // The command's exit code decides: anything but zero counts as a failure and brings up
            // the toast.
            return opener.ExitCode == 0;
        }
        catch (Win32Exception)
        {
            // Thrown when the command cannot be started, for instance because no such program
            // exists.
            return false;
        }
    }
}
