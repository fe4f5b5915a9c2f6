/*
 * Covers loading surprises by category and buying one. LoadSurprise returns null while a category
 * is not held, and the reply then arrives through LoadEventArgs; a later call returns the held
 * list directly. The tests use that difference to tell a failed load from an empty one.
 */
using Com.Ondrel.WebService.Surprise;
using GameLogic.Surprise;

namespace Tarot.Client.Tests.WebService.Surprise;

public sealed class SurpriseManagerTests : ModuleTests
{
    [Fact]
    public void A_late_reply_keeps_its_own_category_and_a_failed_one_is_asked_again()
    {
        Server.Api("surprise/item/4", new[] { new { id = 40 } });
        Server.Api("surprise/item/5", code: 400);
        var surprises = Initialized<SurpriseManager>();
        var loads = Client.Record((LoadEventArgs e) => (e.CategoryId, e.Items[0].Id));

        // The reply for 4 is still pending when 5 is asked for, so its event must carry the
        // category of its own request, not the latest one.
        surprises.LoadSurprise(4);
        Do(() => surprises.LoadSurprise(5));
        Server.Api("surprise/item/5", new[] { new { id = 50 } });
        // Null shows that the refused load left nothing behind, so this call sends a new request.
        // The refusal raised no event either, as only two are recorded.
        Do(() => Assert.Null(surprises.LoadSurprise(5)));

        Assert.Equal([(4, 40), (5, 50)], loads);
        Assert.Equal(50, surprises.LoadSurprise(5)?[0].Id);
    }

    [Fact]
    public void A_category_the_server_has_nothing_for_offers_nothing_rather_than_the_last_one_s_surprises()
    {
        Server.Api("surprise/item/4", new[] { new { id = 40 } });
        // A 404 is taken as an answer, unlike the 400 above: the category is held as an empty list
        // and announced with zero items.
        Server.Api("surprise/item/5", code: 404);
        var surprises = Initialized<SurpriseManager>();
        Do(() => surprises.LoadSurprise(4));
        var loads = Client.Record((LoadEventArgs e) => (e.CategoryId, e.Items.Count));

        Do(() => surprises.LoadSurprise(5));

        Assert.Equal([(5, 0)], loads);
        Assert.Empty(surprises.LoadSurprise(5)!);
        Assert.False(surprises.TryGetSurprise(40, out _));
    }

    [Theory]
    [InlineData(200, true)]
    [InlineData(400, false)]
    public void A_purchase_tells_whether_it_went_through(int code, bool bought)
    {
        Server.Api("surprise/item/4", new[] { new { id = 40, price = 10 } });
        Server.Api("surprise/item/40/buy", "ok", code);
        var surprises = Initialized<SurpriseManager>();
        Do(() => surprises.LoadSurprise(4));
        List<bool> answers = [];

        Do(() => surprises.Buy(40, [1], answers.Add));
        // Item 41 is not in the loaded category. The answer is read straight after the call, so
        // the refusal must reach the callback before Buy returns.
        surprises.Buy(41, [1], answers.Add);

        Assert.Equal([bought, false], answers);
    }
}
