/*
 * Extends the observable list so that a batch goes in with one CollectionChanged event instead of
 * one per item. AddRange is InsertRange at the end; InsertRange filters the batch, writes to the
 * inner list and only then raises the events.
 */
using System.Collections;
using System.Collections.ObjectModel;
using System.Collections.Specialized;
using System.ComponentModel;

namespace TessariaAddons;

/// <summary>An observable list that takes a whole batch with one notification.</summary>
public class RangeObservableCollection<T> : ObservableCollection<T>
{
    private IEqualityComparer<T>? _Comparer;

    public RangeObservableCollection()
    {
    }

    public RangeObservableCollection(IEnumerable<T> collection)
        : base(collection)
    {
    }

    public RangeObservableCollection(List<T> list)
        : base(list)
    {
    }

    /// <summary>When false, a batch loses the items that it repeats or that the list already holds.</summary>
    public bool AllowDuplicates { get; set; } = true;

    public IEqualityComparer<T> Comparer
    {
        get => _Comparer ??= EqualityComparer<T>.Default;
        set => _Comparer = value;
    }

    public void AddRange(IEnumerable<T> collection) => InsertRange(Count, collection);

    /// <summary>
    /// An index equal to Count appends; a negative or larger one throws before anything changes.
    /// </summary>
    public void InsertRange(int index, IEnumerable<T> collection)
    {
        ArgumentNullException.ThrowIfNull(collection);
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(index, Count);

        // Except drops both repeats and items already held: with 1 and 2 in the list, a batch of
        // 2, 3, 3 shrinks to 3.
        var wanted = AllowDuplicates ? collection : collection.Except(Items, Comparer);
        // The filter reads Items lazily, so it has to finish before the insert changes them. A
        // List that needs no filtering is used without a copy and also reaches the handlers.
        var batch = wanted as List<T> ?? [.. wanted];
        // Nothing was added, so listeners hear nothing.
        if (batch.Count == 0)
        {
            return;
        }

        // Throws if a handler of a running change tries to insert while several listen. The inner
        // list is then filled directly, which avoids the base class's event for each item.
        CheckReentrancy();
        ((List<T>)Items).InsertRange(index, batch);
        // Count and the indexer are announced first, as the base class does, so bindings to them
        // are refreshed too.
        OnPropertyChanged(EventArgsCache.CountPropertyChanged);
        OnPropertyChanged(EventArgsCache.IndexerPropertyChanged);
        OnCollectionChanged(new NotifyCollectionChangedEventArgs(NotifyCollectionChangedAction.Add, (IList)batch, index));
    }
}

public static class EventArgsCache
{
    public static readonly PropertyChangedEventArgs CountPropertyChanged = new("Count");
    /// <summary>
    /// "Item[]" is the name under which bindings listen for changes of an indexer.
    /// </summary>
    public static readonly PropertyChangedEventArgs IndexerPropertyChanged = new("Item[]");
    public static readonly NotifyCollectionChangedEventArgs ResetCollectionChanged = new(NotifyCollectionChangedAction.Reset);
}
