namespace Desktop;

/// <summary>A short message above everything. A new one takes the place of the last.</summary>
internal sealed class Toasts
{
    // High enough to leave the buttons at a page's foot in view.
    private const float _lift = 284;
    private static readonly TimeSpan _duration = TimeSpan.FromSeconds(4);

    private SceneObject? _shown;

    public void Show(string message)
    {
        _shown?.Dismiss();
        _shown = SystemLayer.Toasts.Show(Kit.Column(
            0,
            new Insets(Theme.WideGap, 0, Theme.WideGap, _lift),
            Kit.Spacer(),
            Kit.Column(0, Insets.All(Theme.Margin), Kit.Literal(message, Theme.Body.Centered.Lines(6) with { Color = Theme.Ground }))
                .Filled(Theme.Ink, Theme.Radius)));
        DismissLater(_shown).Forget();
    }

    private static async Task DismissLater(SceneObject toast)
    {
        await Task.Delay(_duration, Runtime.Current.Clock);
        toast.Dismiss();
    }
}
