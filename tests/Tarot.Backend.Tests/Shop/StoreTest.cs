/*
 * Gives shop tests receipts dated by the test clock, a purchase that must succeed, and a player's
 * gain measured against the opening chips.
 */
namespace Tarot.Backend.Tests.Shop;

/// <summary>A backend test that pays through the test store.</summary>
public abstract class StoreTest : TableTest
{
    protected string ReceiptFor(string productId) => TestReceipt.Issue(productId, Clock.GetUtcNow()).ToPayload();

    protected async Task BuyAsync(ScriptedPlayer buyer, string path, string productId) =>
        Assert.Equal(ResponseCode.Ok, (await buyer.Web.PostAsync(path, new { payload = ReceiptFor(productId) })).Code);

    /// <summary>
    /// Negative when the player has spent more than was paid in.
    /// </summary>
    protected int GainOf(ScriptedPlayer player) => ChipsOf(player) - OpeningChips;
}
