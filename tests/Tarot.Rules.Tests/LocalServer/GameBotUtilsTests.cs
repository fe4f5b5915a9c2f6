/*
 * Pins down the list and dictionary helpers of GameBotUtils, including which of them change the
 * collection they are given.
 */
namespace Tarot.Rules.Tests;

public sealed class GameBotUtilsTests
{
    /// <summary>
    /// A length that runs past the end is clipped: index 2 with length 5 takes only "cd". An index
    /// equal to the count gives null and leaves the list whole.
    /// </summary>
    [Theory]
    [InlineData(2, 5, "cd", "ab")]
    [InlineData(1, 2, "bc", "ad")]
    [InlineData(4, 1, null, "abcd")]
    public void A_sublist_is_cut_out_of_its_list(int index, int length, string? cut, string left)
    {
        List<char> list = [.. "abcd"];
        Assert.Equal(cut?.ToList(), GameBotUtils.SubList(list, index, length));
        Assert.Equal(left.ToList(), list);
    }

    [Fact]
    public void A_key_stored_with_null_counts_as_absent()
    {
        Dictionary<int, string?> names = new() { [1] = null };

        Assert.Null(GameBotUtils.PutIfAbsent(names, 1, "first"));
        Assert.Equal("first", GameBotUtils.PutIfAbsent(names, 1, "second"));
        Assert.Equal("first", names[1]);
    }

    [Theory]
    [InlineData(new[] { 1, 0 }, 2, "ba")]
    [InlineData(new[] { 3, 2, 0 }, 3, "dca")]
    [InlineData(new int[0], 4, "abcd")]
    public void A_random_sublist_is_drawn_by_swapping_the_last_element_into_the_gap(
        int[] draws,
        int count,
        string drawn
    )
    {
        // Draws 1 and 0 give "ba": b leaves, d fills its gap, then a is taken. Asking for all four
        // uses no draw.
        List<char> list = [.. "abcd"];
        Assert.Equal(drawn.ToList(), GameBotUtils.GetRandomSublist(list, count, new Draws(draws)));
        Assert.Equal("abcd".ToList(), list);
    }

    /// <summary>A generator that gives the indices it was told.</summary>
    private sealed class Draws(int[] indices) : Random
    {
        private int _next;

        public override int Next(int maxValue) => indices[_next++];
    }
}
