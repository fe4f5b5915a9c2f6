/*
 * Covers the optional value that travels with a reply, read in three ways: TryGet reports its
 * absence, GetOr falls back, and Get throws unless the requested type can hold null.
 */
using GameLogic.Service;

namespace Tarot.Client.Tests.WebService.Pipeline;

public sealed class ForwardDataTests
{
    [Fact]
    public void A_reply_without_forward_data_gives_nothing_or_the_fallback_and_a_plain_read_says_what_is_missing()
    {
        var none = new ForwardData(null);
        Assert.False(none.TryGet(out int _));
        Assert.Equal(-1, none.GetOr(-1));
        Assert.Contains("Int32", Assert.Throws<InvalidCastException>(() => none.Get<int>()).Message);

        var carried = new ForwardData(7);
        Assert.True(carried.TryGet(out int id) && id == 7);
        Assert.Equal(7, carried.GetOr(-1));
        Assert.Null(new ForwardData(null).Get<string?>());
    }
}
