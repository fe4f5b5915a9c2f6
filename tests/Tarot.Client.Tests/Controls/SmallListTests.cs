/*
 * Pins down how SmallList<int> behaves at its edges: reads and removals on an empty list, storage
 * kept after Clear, growth, and the shifting done by insertions and removals. Items and Count
 * cover only the live entries, while the indexer reaches the whole storage behind them, and
 * several checks rely on that difference.
 */
using Com.Ondrel.View.Component.Control.Scroll;

namespace Tarot.Client.Tests.Controls;

public sealed class SmallListTests
{
    [Fact]
    public void An_empty_list_answers_every_read_and_removal_with_the_default()
    {
        var list = new SmallList<int>();

        Assert.Equal(0, list.First());
        Assert.Equal(0, list.Last());
        Assert.Equal(0, list.RemoveStart());
        Assert.Equal(0, list.RemoveEnd());
        Assert.Equal(0, list.RemoveAt(3));
        Assert.Equal(0, list.Remove(3));
        Assert.False(list.Contains(0));
        Assert.Empty(list.Items);
        Assert.Null(new SmallList<string>().First());
    }

    [Fact]
    public void Clearing_keeps_the_storage_so_a_refilled_list_writes_over_the_old_values()
    {
        var list = new SmallList<int>();
        foreach (var value in (int[])[1, 2, 3])
            list.Add(value);

        list.Clear();

        Assert.Equal(0, list.Count);
        // The indexer is not limited by Count, so the old values can still be read although
        // Contains and Items ignore them.
        Assert.Equal([1, 2, 3], [list[0], list[1], list[2]]);
        Assert.False(list.Contains(1));
        list.Add(9);
        Assert.Equal([9], list.Items);
    }

    [Fact]
    public void The_list_grows_in_doubling_steps_and_keeps_its_order()
    {
        var list = new SmallList<int>();
        for (var i = 0; i < 65; i++)
            list.Add(i);

        Assert.Equal(Enumerable.Range(0, 65), list.Items);
        // The 65th entry outgrows 64 slots and doubles them to 128, so 127 is the last index that
        // can be read.
        _ = list[127];
        Assert.Throws<IndexOutOfRangeException>(() => list[128]);
    }

    [Fact]
    public void Insertions_and_removals_shift_the_others_and_reset_the_freed_slot()
    {
        var list = Of(5, 6, 7);
        Assert.Equal(6, list.RemoveAt(1));
        Assert.Equal([5, 7], list.Items);
        Assert.Equal(0, list[2]);

        list = Of(7, 8, 7);
        // Remove takes a value, not an index, and drops only the first match.
        Assert.Equal(7, list.Remove(7));
        Assert.Equal([8, 7], list.Items);

        list = Of(2, 3);
        list.AddStart(1);
        // The value comes first and the index second; index 3 equals the count here, so this
        // appends.
        list.Insert(4, 3);
        Assert.Equal([1, 2, 3, 4], list.Items);
        Assert.Equal((1, 4), (list.First(), list.Last()));
        Assert.Equal(4, list.RemoveEnd());
        Assert.Equal(1, list.RemoveStart());
        Assert.Equal([2, 3], list.Items);
    }

    private static SmallList<int> Of(params int[] values)
    {
        var list = new SmallList<int>();
        foreach (var value in values)
            list.Add(value);
        return list;
    }
}
