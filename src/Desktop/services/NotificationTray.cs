/*
 * Keeps the download notifications in the order they were added and lets Rearrange, which runs
 * after each addition and each Changed event, drop the finished ones and choose which are visible.
 */
namespace Desktop;

/// <summary>The downloads' notifications, under the page's top bar. The newest few show; the rest wait behind them.</summary>
internal sealed class NotificationTray
{
    private const int _mostShown = 3;

    private readonly List<DownloadNotification> _waiting = [];
    private SceneObject? _column;

    public DownloadNotification Add(string title, string description)
    {
        if (_column is null)
        {
            var margins = new Insets(Theme.Margin, IAdmobSdk.StandardBannerHeight + Theme.BarHeight, Theme.Margin);
            SystemLayer.Notifications.Show(Kit.Column(Theme.Gap, margins).As(out _column));
        }

        var notification = DownloadNotification.Create(title, description, _column);
        notification.Changed += Rearrange;
        _waiting.Add(notification);
        Rearrange();
        return notification;
    }

    private void Rearrange()
    {
        // Dismissal alone only hides a notification; it stays listed until it also has an outcome.
        // FindAll returns a new list, so the removal does not disturb this loop.
        foreach (var over in _waiting.FindAll(notification => notification is { IsDismissed: true, HasOutcome: true }))
        {
            _waiting.Remove(over);
            over.SceneObject.Dismiss();
        }

        // With five waiting and the fourth dismissed, the second, third and fifth show.
        var shown = _waiting.Where(notification => !notification.IsDismissed).TakeLast(_mostShown).ToList();
        _waiting.ForEach(notification => notification.SetActive(shown.Contains(notification)));
    }
}
