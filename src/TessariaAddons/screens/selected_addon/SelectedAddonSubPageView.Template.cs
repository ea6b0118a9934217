/*
 * Lays out the selected addon's page: a top bar with back and settings buttons, a body with
 * preview, name, screenshot strip and description, and a footer button. The view receives these
 * parts through its fields to hook up and fill in. The screenshot strip starts inactive.
 */
namespace TessariaAddons;

public sealed class SelectedAddonSubPageInstaller()
    : SubPageInstaller<SelectedAddonSubPageView, SelectedAddonSubPageViewModel, SelectedAddonSubPageModel>(
        SelectedAddonSubPageView.Template);

public sealed partial class SelectedAddonSubPageView
{
    private const float _screenshotHeight = 126;

    public static Template<SelectedAddonSubPageView> Template { get; } = new(view =>
    {
        // Width follows from the fixed height and the theme's picture aspect, so the screenshots
        // built from this template share one size.
        view._screenshotTemplate = Kit.PictureTemplate(Theme.SmallRadius)
            .Then(picture => picture.Wide(_screenshotHeight * Theme.PictureAspect).High(_screenshotHeight));
        return Kit.SubPage(
            Kit.TopBar(
                Kit.BackButton(out view._backButton),
                Kit.Spacer(),
                Kit.IconButton("Open settings", Icons.Settings, out view._settingsButton)),
            Kit.Body(
                Kit.Picture(out view._previewImage),
                Kit.CatalogueText(Theme.Title.Lines(8), out view._addonNameText),
                Kit.Scroll(
                        new LinkedScrollRect(Axis.Horizontal),
                        Kit.Row(Theme.Gap, new Insets(Bottom: 12)).As(out view._screenshotsParent))
                    .Inactive()
                    .As(out view._screenshotsStrip),
                Kit.CatalogueText(Theme.Prose, out view._descriptionText)),
            Kit.Foot(Kit.MainButton("addon.get", out view._openButton)));
    });
}
