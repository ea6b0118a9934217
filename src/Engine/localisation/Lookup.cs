namespace Engine;

/// <summary>The handle of one asynchronous table read.</summary>
public sealed class Lookup<T> : ILookup
{
    private readonly Localization _localization;

    internal Lookup(Localization localization, Task<T> task) => (_localization, Task) = (localization, task);

    public Task<T> Task { get; }

    /// <summary>Keeps the result loaded until <see cref="Localization.Release"/>.</summary>
    public Lookup<T> Acquire()
    {
        _localization.Hold(this);
        return this;
    }
}

/// <summary>A lookup of any kind of entry.</summary>
public interface ILookup;
