/*
 * Checks node reuse, enumeration and error cases of GameDKLinkedList and its range. Removed nodes
 * are kept in a cache and handed out again by later inserts, so the tests compare node identity as
 * well as contents.
 */
using GameDK;

namespace Tarot.Common.Tests.Collections;

public sealed class GameDKLinkedListTests
{
    [Fact]
    public void Removed_nodes_come_back_first_in_first_out_and_a_refused_insert_keeps_them()
    {
        var (list, other) = (new GameDKLinkedList<string>(), new GameDKLinkedList<string>());
        var (first, second) = (list.AddLast("a"), list.AddLast("b"));
        var stranger = other.AddLast("x");
        list.Remove(first);
        list.Remove(second);

        // The node belongs to the other list. The refused inserts must not use up a cached node,
        // which the count of 2 below confirms.
        Assert.Throws<InvalidOperationException>(() => list.AddBefore(stranger, "c"));
        Assert.Throws<InvalidOperationException>(() => list.AddAfter(stranger, "c"));
        Assert.Equal((0, 2), (list.Count, list.CachedNodeCount));
        // The node of "a" was removed first and is reused first, then the node of "b".
        Assert.Same(first, list.AddFirst("c"));
        Assert.Same(second, list.AddAfter(first, "d"));
        Assert.Equal(["c", "d"], list);
    }

    [Fact]
    public void Walking_a_changed_list_fails_and_the_default_range_is_refused()
    {
        var list = new GameDKLinkedList<int> { 1, 2 };
        var walker = list.GetEnumerator();
        walker.MoveNext();
        // Changing the list after the walk has begun makes the next MoveNext throw.
        list.Add(3);

        Assert.Throws<InvalidOperationException>(() => walker.MoveNext());
        Assert.Equal(
            "First is invalid.",
            Assert.Throws<GameDKException>(() => new GameDKLinkedList<int>().RemoveFirst()).Message
        );
        Assert.Equal(
            "Range is invalid.",
            Assert.Throws<GameDKException>(() => default(GameDKLinkedListRange<int>).GetEnumerator()).Message
        );
    }

    [Fact]
    public void A_reset_walker_starts_again_from_the_first_entry()
    {
        var list = new GameDKLinkedList<int> { 1, 2 };
        // The casts give access to Reset through the interface, once for the whole list and once
        // for a range over the same entries.
        IEnumerator<int>[] walkers =
        [
            ((IEnumerable<int>)list).GetEnumerator(),
            ((IEnumerable<int>)new GameDKLinkedListRange<int>(list.First!, list.Last!)).GetEnumerator(),
        ];
        foreach (var walker in walkers)
        {
            // Walking to the end first means Reset has to recover from a finished walk, not just a
            // fresh one.
            while (walker.MoveNext()) { }
            walker.Reset();

            Assert.True(walker.MoveNext());
            Assert.Equal(1, walker.Current);
        }
    }
}
