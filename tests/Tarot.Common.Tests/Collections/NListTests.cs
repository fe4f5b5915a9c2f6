/*
 * Covers how NList treats its spare slots, removals, enumeration and read-only view. Several
 * checks look beyond the visible elements, because the list can keep old ones in its buffer for
 * reuse.
 */
using Com.Ondrel.DataStructures;

namespace Tarot.Common.Tests;

public class NListTests
{
    [Fact]
    public void Parked_elements_come_back_until_the_list_is_really_cleared()
    {
        NList<string?> list = ["a", "b", "c"];

        list.FastClear();
        // FastClear only hides the elements, so the slots return with a, b and c until the buffer
        // is used up. After Clear the slot comes back null.
        while (list.ReuseOneSlot()) { }
        Assert.Equal(new[] { "a", "b", "c", null, null, null }, list.ToArray());

        list.Clear();
        list.ReuseOneSlot();
        Assert.Null(Assert.Single(list));
    }

    [Fact]
    public void Removals_keep_or_trade_the_order()
    {
        NList<char> list = [];
        list.AddRange("abcde".ToCharArray());

        // The last element fills the gap, giving aecd. RemoveAt then shifts to ecd, and the insert
        // gives excd; the slots after it must read as zero.
        Assert.True(list.UnorderedRemoveAt(1));
        list.RemoveAt(0);
        list.Insert(1, 'x');

        Assert.Equal("excd\0\0\0\0", new string(list.ToArrayFast()));
    }

    [Fact]
    public void A_walk_does_not_see_what_is_added_meanwhile()
    {
        NList<int> list = [1, 2];

        // The walk covers the two elements present at its start, so it ends although the list
        // grows to four.
        foreach (var item in list)
            list.Add(item);

        Assert.Equal([1, 2, 1, 2], list.ToArray());
    }

    [Fact]
    public void A_read_only_view_follows_the_list_and_refuses_every_write()
    {
        NList<int> list = [1, 2];
        IList<int> view = list.AsReadOnly();

        list.Add(3);
        Assert.Equal(3, view.Count);
        Assert.True(view.IsReadOnly);
        Assert.Throws<NotSupportedException>(() => view.Add(4));
        Assert.Throws<NotSupportedException>(() => view[0] = 9);
        Assert.Throws<NotSupportedException>(() => view.Remove(1));
        Assert.Throws<NotSupportedException>(view.Clear);
        Assert.Equal([1, 2, 3], list.ToArray());
    }
}
