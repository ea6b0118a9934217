namespace TessariaAddons;

public sealed class StartLoadingPageInstaller()
    : PageInstaller<StartLoadingPageView, StartLoadingPageViewModel, StartLoadingPageModel>(StartLoadingPageView.Template);

public sealed partial class StartLoadingPageView
{
    public static Template<StartLoadingPageView> Template { get; } = new(view =>
    {
        view._extraDelay = Ambient.Settings.StartUpDelaySeconds;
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
                    Theme.BarHeight,
                    Kit.Text("start.loading", Theme.Body.Centered, out view._loadingText),
                    Kit.Text("start.loaded", Theme.Body.Centered, out view._loadedText),
                    Kit.Text("start.failed", Theme.Body.Centered with { Color = Theme.Warning }, out view._failedText)),
                Kit.Track(out var fill).With(new Slider(fill.SceneObject)).With(view._loadingBar = new SliderLoadingBar()),
                Kit.Slot(2 * Theme.Margin, Kit.Percent(out view._percentsText))),
            Kit.Foot(
                Kit.Slot(NativeComponentsContainer.Height, view._native.SceneObject.Inactive()),
                Kit.Slot(Theme.Gap),
                Kit.Slot(
                    Theme.ButtonHeight,
                    Kit.MainButton("start.continue", out view._loadedButton),
                    Kit.MainButton("retry", out view._retryButton))));
    });
}
