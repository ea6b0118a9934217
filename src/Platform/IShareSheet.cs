/*
 * Offers a text for sharing; the app reaches it through PlatformServices.
 */
namespace Platform;

public interface IShareSheet
{
    void Share(string text);
}
