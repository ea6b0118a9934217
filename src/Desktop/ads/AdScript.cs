namespace Desktop;

public enum AdFormat
{
    Interstitial = FullScreenFormat.Interstitial,
    Rewarded = FullScreenFormat.Rewarded,
    AppOpen = FullScreenFormat.AppOpen,
    Banner,
    Native,
}

/// <summary>How a stand-in for an ad network answers. As shipped it always succeeds; tests make it misbehave.</summary>
public sealed class AdScript
{
    /// <summary>Asked at each load, with the unit id: the error code to fail with, or null to fill.</summary>
    public Func<AdFormat, string, int?> LoadError { get; set; } = (_, _) => null;

    public bool FailsToDisplay { get; set; }

    public bool RewardsAfterClosing { get; set; }

    public bool AnswersFromAnotherThread { get; set; }

    /// <summary>Raises an event in a later frame, as a real network would.</summary>
    internal void Answer(Action raise) => Runtime.Current.MainThread.Post(() =>
    {
        if (AnswersFromAnotherThread)
        {
            var thread = new Thread(() => raise());
            thread.Start();
            thread.Join();
        }
        else
        {
            raise();
        }
    });

    internal void Load(AdFormat format, string unitId, Action onFilled, Action<int> onFailed) =>
        Answer(LoadError(format, unitId) is { } code ? () => onFailed(code) : onFilled);

    internal void Show(string network, FullScreenFormat format, Action onFailed, Action<AdReward>? onReward, Action onClosed)
    {
        if (FailsToDisplay)
        {
            Answer(onFailed);
            return;
        }

        Placeholders.ShowFullScreen(network, format, isRewardEarned => Answer(() =>
        {
            Action? reward = isRewardEarned ? () => onReward?.Invoke(new AdReward("placeholder", 1)) : null;
            (RewardsAfterClosing ? onClosed + reward : reward + onClosed)();
        }));
    }
}
