/*
 * Pins down when ReactiveProperty announces a write, with Announced turning a series of writes
 * into one flag each.
 */
namespace Tests;

public class ReactivePropertyTests
{
    [Fact]
    public void Numbers_and_texts_change_by_content_lists_by_identity_and_null_always()
    {
        List<int> held = [1];

        Assert.Equal([false, true, false], Announced(1, 1, 2, 2));
        // The second "aa" is a new object with equal content.
        Assert.Equal([false, true], Announced("aa", new string('a', 2), "b"));
        Assert.Equal([false, true], Announced(held, held, [1]));
        // Null is announced even when it replaces null.
        Assert.Equal([true, true, true], Announced("a", null, null, "a"));
    }

    private static List<bool> Announced<T>(T initial, params T[] writes)
    {
        var property = new ReactiveProperty<T>(initial);
        var heard = 0;
        property.OnChanged += value =>
        {
            // The new value must already be readable inside the handler.
            Assert.Equal(value, property.Value);
            heard++;
        };
        return [.. writes.Select(value =>
        {
            heard = 0;
            property.Value = value;
            // Exactly one announcement counts, so a doubled one gives false too.
            return heard == 1;
        })];
    }
}
