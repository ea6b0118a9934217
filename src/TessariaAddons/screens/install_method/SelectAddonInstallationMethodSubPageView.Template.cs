/*
 * Describes the installation method screen by giving the shared header layout this screen's title
 * and three buttons.
 */
namespace TessariaAddons;

public sealed class SelectAddonInstallationMethodSubPageInstaller() : SubPageInstaller<
    SelectAddonInstallationMethodSubPageView,
    SelectAddonInstallationMethodSubPageViewModel,
    SelectAddonInstallationMethodSubPageModel>(SelectAddonInstallationMethodSubPageView.Template);

public sealed partial class SelectAddonInstallationMethodSubPageView
{
    /// <summary>
    /// Build also fills the header fields of the base class, so the template has to go through it.
    /// </summary>
    public static Template<SelectAddonInstallationMethodSubPageView> Template { get; } = new(view =>
        view.Build(
            "method.title",
            Kit.BareButton("method.more", out view._moreAddonsButton),
            Kit.QuietButton("method.system", out view._loadViaNativeButton),
            Kit.MainButton("method.in-app", out view._loadInAppButton)));
}
