namespace TessariaAddons;

/// <summary>The pause after a failed ad load: 2, 4, 8… seconds of real time, up to 2 to the power of the maximum.</summary>
public sealed class RequestRetryDelayer(int maxRetryAttempt)
{
    public int MaxRetryAttempt = maxRetryAttempt;

    private int _retryAttempt;

    public Task Wait()
    {
        _retryAttempt++;
        return Task.Delay(TimeSpan.FromSeconds(Math.Pow(2, Math.Min(MaxRetryAttempt, _retryAttempt))), Runtime.Current.Clock);
    }

    public void Reset() => _retryAttempt = 0;
}
