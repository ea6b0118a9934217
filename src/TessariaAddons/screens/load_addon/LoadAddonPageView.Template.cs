/*
 * Builds the download page and fills the view's fields as it goes. The waiting, done and failed
 * states share one slot, followed by the progress bar and percentage; the footer holds a retry
 * button and the open button with its overlay. The other half of the class switches these on and
 * off and takes its toast texts from the record made here.
 */
namespace TessariaAddons;

public sealed class LoadAddonPageInstaller()
    : PageInstaller<LoadAddonPageView, LoadAddonPageViewModel, LoadAddonPageModel>(LoadAddonPageView.Template);

public sealed partial class LoadAddonPageView
{
    private const float _signSize = 104;
    /// <summary>
    /// Size of the empty slot left after the percentage.
    /// </summary>
    private const float _roomForToast = 112;

    private readonly NativeMessageBoxLocalizedMessages _messageBoxLocalizedMessages = new(
        TessariaNotInstalled: Strings.Entry("toast.no-game"),
        NoAccess: Strings.Entry("toast.no-access"),
        DiskIsFull: Strings.Entry("toast.disk-full"),
        ConnectionError: Strings.Entry("toast.connection"),
        FileMissing: Strings.Entry("toast.file-missing"),
        InternalError: Strings.Entry("toast.internal"),
        UnknownError: Strings.Entry("toast.unknown"));

    public static Template<LoadAddonPageView> Template { get; } = new(view =>
    {
        // The same object goes to Holding and to ButtonWithDisabler, so switching it off takes
        // both the shade and the click shield away from the button.
        var disabler = Kit.Panel(Theme.Ground.Faded(0.7f), 0).With(new ClickShield());
        var track = Kit.Track(out view._barFill);
        // The bar component sits on the fill image's own object, the image that the view recolours
        // when a load fails.
        view._loadingBar = view._barFill.SceneObject.Add(new ImageFillAmountLoadingBar());
        return Kit.Page(
            Kit.TopBar("download.title", out view._backButton),
            Kit.Centered(
                Theme.Margin,
                Kit.Slot(
                    208,
                    State(Kit.Spinner(Icons.Download, _signSize), "download.wait").As(out view._waitText),
                    State(Kit.Disc(Icons.Check, Theme.Accent, _signSize), "download.done").As(out view._loadingSuccessText),
                    State(Kit.Disc(Icons.Alert, Theme.Warning, _signSize), "download.failed").As(out view._loadingFailedText)),
                Kit.Column(Theme.Margin, Insets.Of(Theme.WideGap), track, Kit.Percent(out view._percentsText)),
                Kit.Slot(_roomForToast)).Growing(),
            Kit.Foot(
                Kit.Slot(Theme.ButtonHeight, Kit.QuietButton("retry", out view._reloadButton)),
                Kit.MainButton("download.open", out _)
                    .Holding(disabler)
                    .With(new ButtonWithDisabler(disabler), out view._openAddonButton)));
    });

    /// <summary>
    /// The hint's key is derived from the title's: "download.wait" gives "download.wait.hint".
    /// </summary>
    private static SceneObject State(SceneObject sign, string key) => Kit.Column(
        Theme.Gap, default, sign, Kit.Slot(Theme.Gap), Kit.Title(key), Kit.Text(key + ".hint", Theme.Quiet.Centered));
}
