/*
 * Binds the view factory and the page stack by type, but the canvas and escape handler as the same
 * instances that AppScene puts on its pages object.
 */
namespace TessariaAddons;

public sealed class UICoreInstaller(RootCanvas rootCanvas, UIEscapeButtonHandler escapeHandler) : Installer
{
    private readonly RootCanvas _rootCanvas = rootCanvas;
    private readonly UIEscapeButtonHandler _escapeHandler = escapeHandler;

    public override void InstallBindings()
    {
        Container.BindSingle<ViewFactory>();
        Container.BindSingle<PageViewStack>();
        Container.BindInstance(_rootCanvas);
        Container.BindInstance(_escapeHandler);
    }
}
