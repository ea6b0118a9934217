/*
 * Lays out the main menu as a masked area for sub-pages and a horizontally scrolling row for the
 * tabs. Both start empty; the view adds the toggles, which share the group made here, and the
 * sub-page containers.
 */
namespace TessariaAddons;

public sealed class MainMenuPageInstaller()
    : PageInstaller<MainMenuPageView, MainMenuPageViewModel, MainMenuPageModel>(MainMenuPageView.Template);

public sealed partial class MainMenuPageView
{
    public static Template<MainMenuPageView> Template { get; } = new(view =>
        Kit.Page(
            new SceneObject("Tab containers") { IsMask = true }.Growing().As(out view._subPagesContainerParent),
            Kit.Scroll(
                    new ScrollView(Axis.Horizontal),
                    Kit.Row(0, Insets.All(4)).With(new ToggleGroup(), out view._togglesGroup).As(out view._togglesParent))
                .Filled(Theme.Card, 0)
                .High(76)));
}
