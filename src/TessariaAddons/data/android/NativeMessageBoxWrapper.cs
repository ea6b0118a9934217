using TessariaAddons;

namespace Scripts.UI.NativeMessageBoxScripts;

/// <summary>Shows a short toast and logs its text.</summary>
public static class NativeMessageBoxWrapper
{
    // A failure at the first use is kept, and raised again at every later one.
    private static readonly RunLocal<Lazy<Handles>> _handles = new(() => new(() => new Handles(Ambient.Platform.Java)));

    public static void Show(string message)
    {
        _handles.Value.Value.ShowToast(message);
        Log.Info(message);
    }

    private sealed class Handles(IJavaBridge java)
    {
        private readonly IJavaHandle _currentActivity = java.GetCurrentActivity();
        private readonly IJavaHandle _toastClass = java.FindClass("android.widget.Toast");

        public void ShowToast(string message) => _toastClass
            .Call<IJavaHandle>("makeText", _currentActivity, message, _toastClass.GetStatic<int>("LENGTH_SHORT"))
            .Call("show");
    }
}
