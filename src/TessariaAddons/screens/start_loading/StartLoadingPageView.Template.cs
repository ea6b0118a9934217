/*
 * Registers the start page with its view model and model, and builds its layout: the app's mark
 * and name, the state text with the progress bar, and a foot for the ad, the language picker and
 * the buttons. Widgets that exclude each other share a slot, and the view decides which of them is
 * active. The builder also sets the waiting time, and TextFor turns a failure into the text that
 * the view shows.
 */
namespace TessariaAddons;

public sealed class StartLoadingPageInstaller()
    : PageInstaller<StartLoadingPageView, StartLoadingPageViewModel, StartLoadingPageModel>(StartLoadingPageView.Template);

public sealed partial class StartLoadingPageView
{
    /// <summary>
    /// Height of the slot that the loading, loaded and failed texts share. It is fixed, so the bar
    /// below does not move when one text replaces another or a failure needs more lines.
    /// </summary>
    private const float _roomForState = 72;

    public static Template<StartLoadingPageView> Template { get; } = new(view =>
    {
        // Replaces the field's initial value before OnStart passes it to the view model.
        view._extraDelay = Ambient.Settings.StartUpDelaySeconds;
        // Built ahead of the layout because the view needs the container itself, to show it after
        // a successful load, while the layout takes only its scene object, inactive at first.
        view._native = NativeComponentsContainer.Template(NativeAdLoadingOption.SetVisibility).Build();
        return Kit.Page(
            Theme.FirstPageSlides,
            Kit.Centered(
                Theme.Gap,
                Kit.Slot(Theme.BarHeight),
                Kit.AppMark(96),
                Kit.Slot(Theme.Gap),
                Kit.Literal(Strings.AppName, Theme.Display.Centered),
                Kit.Text("start.tagline", Theme.Quiet.Centered)).Growing(),
            Kit.Column(
                Theme.Gap,
                Insets.Of(2 * Theme.WideGap),
                Kit.Slot(
                    _roomForState,
                    Kit.Text("start.loading", Theme.Body.Centered, out view._loadingText),
                    Kit.Text("start.loaded", Theme.Body.Centered, out view._loadedText),
                    Kit.Text("start.unavailable", Theme.Body.Centered with { Color = Theme.Warning }, out view._failedText)),
                Kit.Track(out view._barFill).With(new Slider(view._barFill.SceneObject)).With(view._loadingBar = new SliderLoadingBar()),
                Kit.Slot(2 * Theme.Margin, Kit.Percent(out view._percentsText))),
            Kit.Foot(
                Kit.Slot(
                    NativeComponentsContainer.Height,
                    view._native.SceneObject.Inactive(),
                    Kit.Centered(0, Kit.LanguagePicker(out view._languagePicker).Inactive())),
                Kit.Slot(Theme.Gap),
                Kit.Slot(
                    Theme.ButtonHeight,
                    Kit.MainButton("start.continue", out view._loadedButton),
                    Kit.MainButton("retry", out view._retryButton))));
    });

    /// <summary>
    /// A new failure needs an arm here and a text in Strings, or it falls to the general message,
    /// as Unknown does. Full disk and denied access borrow the texts written for toasts.
    /// </summary>
    private static Localized<string> TextFor(StartUpFailure failure) => Strings.Entry(failure switch
    {
        StartUpFailure.NoCatalogue => "start.unavailable",
        StartUpFailure.NoConnection => "start.no-connection",
        StartUpFailure.NoLanguage => "start.no-language",
        StartUpFailure.DamagedFavourites => "start.bad-favourites",
        StartUpFailure.DiskIsFull => "toast.disk-full",
        StartUpFailure.NoAccess => "toast.no-access",
        _ => "toast.unknown",
    });
}
