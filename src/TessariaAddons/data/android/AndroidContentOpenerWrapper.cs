using TessariaAddons;

namespace AndroidNativeFileOpener;

public sealed class AndroidContentOpenerWrapper
{
    // Each handle is kept once it has been made; a failure is tried again at the next call.
    private static readonly RunLocal<IJavaHandle> m_ajc =
        new(() => Ambient.Platform.Java.FindClass("com.brindlemoor.kovel.gameplugin.ContentOpener"));

    private static readonly RunLocal<IJavaHandle> m_context = new(() => Ambient.Platform.Java.GetCurrentActivity());

    private static IJavaHandle AJC => m_ajc.Value;

    private static IJavaHandle Context => m_context.Value;

    public static void OpenContent(string filePath) => AJC.Call("OpenContent", Context, filePath);
}
