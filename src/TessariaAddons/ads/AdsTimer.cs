namespace TessariaAddons;

/// <summary>The cool-down. It counts real time, so it runs on while the app is paused.</summary>
public sealed class AdsTimer(float timeToDelay)
{
    private readonly float _timeToDelay = timeToDelay;
    private Task _delayTask = Task.CompletedTask;

    public bool IsTimerEnd => _delayTask.IsCompleted;

    public void StartTimer() =>
        _delayTask = Task.Delay(TimeSpan.FromMilliseconds((int)(_timeToDelay * 1000)), Runtime.Current.Clock);
}
