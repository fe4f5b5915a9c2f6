/*
 * Checks that sending or accepting a gift takes effect before the server answers, and that a
 * refusal restores both the counter and the right to try again.
 */
using Com.Ondrel.WebService.Gift;

namespace Tarot.Client.Tests.WebService.Gift;

public sealed class GiftManagerTests : ModuleTests
{
    [Theory]
    [InlineData(200, 1)]
    [InlineData(400, 0)]
    public void A_gift_counts_at_once_and_is_taken_back_when_refused(int code, int counted)
    {
        Server.Api(
            "gift",
            new
            {
                sendLimit = 5,
                receiveLimit = 5,
                receiveFromIds = new[] { 9 },
            }
        );
        Server.Api("gift/send/8", code: code);
        Server.Api("gift/receive/9", code: code);
        var gifts = Initialized<GiftManager>();

        gifts.SendGift(8);
        // Looks before the answer has settled, so the gift to 8 is already blocked even in the
        // case that ends in refusal.
        Do(() => Assert.False(gifts.CanSendGift(8)));
        Do(() => gifts.AcceptGift(9));

        Assert.Equal((counted, counted), (gifts.SentCounter, gifts.ReceivedCounter));
        Assert.Equal((counted == 0, counted == 0), (gifts.CanSendGift(8), gifts.CanAcceptGift(9)));
    }
}
