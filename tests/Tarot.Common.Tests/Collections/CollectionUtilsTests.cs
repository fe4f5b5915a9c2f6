/*
 * Pins the edge cases of the list, array and dictionary helpers, mainly where they part from LINQ
 * by returning null, padding or replacing.
 */
using Com.Ondrel.Utils;

namespace Tarot.Common.Tests;

public class CollectionUtilsTests
{
    [Fact]
    public void A_sub_list_is_cut_out_of_its_list()
    {
        List<int> list = [1, 2, 3, 4];

        // A start at the end of the list gives null, while a count that runs past the end is
        // shortened to what is there.
        Assert.Null(list.SubList(4, 1));
        Assert.Equal([3, 4], list.SubList(2, 5));
        Assert.Equal([1, 2], list);
    }

    [Fact]
    public void The_rules_that_differ_from_linq_hold()
    {
        HashSet<int> set = [5];
        // The 5 is gone afterwards, so AddRange replaces the contents of the target.
        ListUtils.AddRange(set, [1, 1, 2]);

        Assert.Equal([1, 2], set);
        Assert.Null(ListUtils.Take([1, 2], 3));
        Assert.Null(ArrayUtils.Filter<int>([], _ => true));
        Assert.Equal([3, 0, 0], ArrayUtils.SubArray([1, 2, 3], 2, 3));
        // Both strings have length 1, and on a tie the later one wins.
        Assert.Equal("b", ListUtils.Max(["a", "b"], (x, y) => x.Length - y.Length));
        Assert.Equal("a", ListUtils.Join(["a", "", ""], ','));
        Assert.Equal([1, 0, 3], ListUtils.SplitToList<int>("1;;3", ';'));
        Assert.Null(ListUtils.Split<int>("", ';'));
    }

    [Fact]
    public void Keys_follow_their_values_and_ties_keep_their_order()
    {
        byte[] keys = [10, 30, 11];
        short[] sorted = [1, 2, 3];

        ArrayUtils.SortWithKey(new[] { 1, 3, 1 }, keys, asc: false);
        // The values are already in order, so the single key is not touched. Below, two values
        // must change places and the missing second key makes the sort throw.
        ArrayUtils.SortWithKey(sorted, [7], asc: true);

        Assert.Equal([30, 10, 11], keys);
        Assert.Throws<IndexOutOfRangeException>(() => ArrayUtils.SortWithKey(new[] { 2f, 1f }, [7], asc: true));
    }

    [Fact]
    public void The_first_list_of_a_product_varies_slowest() =>
        Assert.Equal(
            ["ax", "ay", "bx", "by"],
            DictionaryUtils
                .GenerateCartesianProduct<char>(new() { [1] = [.. "ab"], [2] = [.. "xy"] })
                .Select(combination => string.Concat(combination))
        );
}
