/*
 * Reads the current activity from the player class, whose own handle is disposed on return.
 */
namespace TessariaAddons;

internal static class JavaBridgeExtensions
{
    public static IJavaHandle GetCurrentActivity(this IJavaBridge java)
    {
        using var player = java.FindClass(IJavaBridge.PlayerClassName);
        return player.GetStatic<IJavaHandle>(IJavaBridge.CurrentActivityField);
    }
}
