namespace Tarot.Rules.Tests;

public sealed class GameBotUtilsTests
{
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
}
