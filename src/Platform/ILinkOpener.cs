/*
 * Opens an address for the app, which reaches it through PlatformServices.
 */
namespace Platform;

public interface ILinkOpener
{
    void Open(string address);
}
