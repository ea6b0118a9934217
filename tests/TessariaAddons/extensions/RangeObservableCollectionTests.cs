/*
 * Checks that a batch put into RangeObservableCollection is announced by one set of change events,
 * and that a refused or reentrant insert leaves the items as they were.
 */
namespace Tests;

public class RangeObservableCollectionTests
{
    [Theory]
    [InlineData(true, new[] { 1, 2, 2, 3 }, "Count; Item[]; Add 1,2,2,3 at 1")]
    [InlineData(false, new[] { 1, 2, 2, 3 }, "Count; Item[]; Add 1,2 at 1")]
    [InlineData(false, new[] { 3, 3 }, "")]
    [InlineData(true, new int[0], "")]
    public void A_batch_is_announced_once_with_what_was_added(bool allowDuplicates, int[] batch, string expected)
    {
        // The 3 already in the list puts the batch at index 1. With duplicates refused, 1, 2, 2, 3
        // shrinks to 1, 2, because the second 2 and the 3 are held by then.
        var list = new RangeObservableCollection<int> { 3 };
        list.AllowDuplicates = allowDuplicates;
        var heard = new List<string>();
        ((System.ComponentModel.INotifyPropertyChanged)list).PropertyChanged += (_, change) => heard.Add(change.PropertyName!);
        list.CollectionChanged += (_, change) =>
        {
            Assert.Equal(list.Skip(1), change.NewItems!.Cast<int>());
            heard.Add($"{change.Action} {string.Join(',', list.Skip(1))} at {change.NewStartingIndex}");
        };

        list.AddRange(batch);

        Assert.Equal(expected, string.Join("; ", heard));
    }

    [Fact]
    public void A_bad_or_reentrant_insert_changes_nothing()
    {
        var list = new RangeObservableCollection<int> { 3 };
        // ObservableCollection throws on a change made inside a handler when more than one handler
        // is subscribed, so this empty one is needed.
        list.CollectionChanged += (_, _) => { };
        list.CollectionChanged += (_, _) => Assert.Throws<InvalidOperationException>(() => list.AddRange([9]));

        Assert.Throws<ArgumentNullException>("collection", () => list.AddRange(null!));
        // With one item held, 1 is the last valid index, and the range is checked even for an
        // empty batch.
        Assert.Throws<ArgumentOutOfRangeException>("index", () => list.InsertRange(2, []));
        Assert.Throws<ArgumentOutOfRangeException>("index", () => list.InsertRange(-1, []));
        list.InsertRange(0, [1, 2]);

        Assert.Equal([1, 2, 3], list);
    }
}
