/*
 * Adds an install button to the layout that the inherited Build makes, and gives the view that
 * button to hook up.
 */
namespace TessariaAddons;

public sealed class PreLoadAddonSubPageInstaller()
    : SubPageInstaller<PreLoadAddonSubPageView, PreLoadAddonSubPageViewModel, PreLoadAddonSubPageModel>(
        PreLoadAddonSubPageView.Template);

public sealed partial class PreLoadAddonSubPageView
{
    public static Template<PreLoadAddonSubPageView> Template { get; } = new(view =>
        view.Build("preload.title", Kit.MainButton("preload.install", out view._openButton)));
}
