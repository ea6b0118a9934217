/*
 * Draws one download as a row with an icon, a title, a status area and a dismiss button. While the
 * download runs, the status area holds the description and a progress track; the outcome then
 * replaces both icon and status. Dismissing only changes a flag and raises Changed, so whoever
 * listens decides what is visible.
 */
namespace Desktop;

/// <summary>Shows one download. Dismissed while that runs, it comes back with the outcome.</summary>
internal sealed class DownloadNotification : Component
{
    /// <summary>
    /// Build fills these three fields, so instances must come from Create.
    /// </summary>
    private SceneObject _icon = null!;
    private SceneObject _status = null!;
    private Image _progress = null!;

    public event Action? Changed;

    public bool IsDismissed { get; private set; }

    /// <summary>
    /// Once set, this stays true, which tells a finished download from a running one.
    /// </summary>
    public bool HasOutcome { get; private set; }

    public static DownloadNotification Create(string title, string description, SceneObject parent) =>
        new Template<DownloadNotification>(view => view.Build(title, description)).Instantiate(parent);

    /// <summary>
    /// Call this only before an outcome is shown, because ShowOutcome destroys the track along with
    /// the rest of the status area.
    /// </summary>
    public void ShowProgress(float progress) => _progress.FillAmount = progress;

    public void ShowSaved(string fileName)
    {
        var status = Kit.Text("notification.saved", Theme.Caption.Lines(2), out var text);
        text.SetVariable("fileName", fileName);
        ShowOutcome(Kit.Disc(Icons.Check, Theme.Accent, 40), status);
    }

    public void ShowFailure(string key) => ShowOutcome(Kit.Disc(Icons.Alert, Theme.Warning, 40), Kit.Text(key, Theme.Caption.Lines(2)));

    private SceneObject Build(string title, string description)
    {
        var track = Kit.Track(out _progress, Theme.Ground);
        var row = Kit.Row(
            12,
            new Insets(Theme.Margin, 12, Theme.Gap, 12),
            Kit.Slot(40, Kit.Disc(Icons.Download, Theme.Accent, 40)).Wide(40).As(out _icon),
            Kit.Column(
                Kit.Literal(title, Theme.Strong.Lines(1)),
                Kit.Slot(36, Kit.Column(Theme.Gap, default, Kit.Literal(description, Theme.Caption.Lines(1)), track)).As(out _status))
                .Growing(),
            Kit.IconButton("Dismiss", Icons.Close, out var dismiss));
        // The row is not destroyed here, since a later outcome has to be able to bring it back.
        dismiss.Clicked += () => SetDismissed(true);
        return row.With(new Image { Color = Theme.Raised, CornerRadius = Theme.Radius, StopsPointer = true });
    }

    private void ShowOutcome(SceneObject icon, SceneObject status)
    {
        _icon.DestroyAllChilds();
        _icon.Holding(icon);
        _status.DestroyAllChilds();
        _status.Holding(status);
        // This is set before Changed is raised, so that handlers see the outcome and the cleared
        // dismissal together.
        HasOutcome = true;
        SetDismissed(false);
    }

    private void SetDismissed(bool isDismissed)
    {
        IsDismissed = isDismissed;
        Changed?.Invoke();
    }
}
