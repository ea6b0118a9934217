using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>Static state that each <see cref="Runtime"/> has its own copy of, as each thread has of a thread-local.</summary>
public sealed class RunLocal<T>(Func<T> create)
{
    private readonly ConditionalWeakTable<Runtime, StrongBox<T>> _values = [];

    /// <summary>Made at its first read, unless it has been set.</summary>
    public T Value
    {
        get => _values.GetOrAdd(Runtime.Current, static (_, create) => new StrongBox<T>(create()), create).Value!;
        set => _values.AddOrUpdate(Runtime.Current, new StrongBox<T>(value));
    }
}
