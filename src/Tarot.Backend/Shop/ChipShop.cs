/*
 * Sells chip packages through the till and delivers them either to the buyer's balance or, as a
 * gift, to another player's inbox.
 */
using Tarot.Backend.Accounts;
using Tarot.Backend.Credit;
using Tarot.Backend.Messages;

namespace Tarot.Backend.Shop;

public sealed record ChipPackage(
    int Id,
    string PackageId,
    decimal Price,
    int Credit,
    string Image,
    bool IsBestseller = false
);

/// <summary>Sells packages of chips, for the buyer or as a gift. Any purchase, here or elsewhere, makes its buyer a VIP.</summary>
public sealed class ChipShop(Till till, Ledger ledger, Inbox inbox, AccountStore accounts, Assets assets) : IFeature
{
    public IReadOnlyList<ChipPackage> Packages { get; } = assets.Seed<ChipPackage[]>("chip-packages");

    public void Declare(FeatureSetup setup)
    {
        setup.Get("shop/item", _ => Packages);
        setup.Post("shop/item/{id}/buy", Buy);
        // Bound to the event and not to Deliver, so that purchases from other features count too.
        setup.When<Purchased>(purchase => ledger.MakeVip(purchase.AccountId));
    }

    private void Buy(WebCall call)
    {
        var package = Packages.FirstOrDefault(each => each.Id == call.Int("id")) ?? throw RefusedException.NotFound();
        // Settled before the till is called, so the delivery works with a recipient already looked
        // up.
        var recipientId = call.Has("toAccountId") ? accounts.Get(call.Int("toAccountId")).Id : call.AccountId;
        till.Sell(call, package.PackageId, package.Price, () => Deliver(package, call.AccountId, recipientId));
    }

    private void Deliver(ChipPackage package, int buyerId, int recipientId)
    {
        // Naming oneself as the recipient is an ordinary purchase: the chips go straight to the
        // balance.
        if (recipientId == buyerId)
        {
            ledger.AddChips(buyerId, package.Credit, CreditReason.Purchase);
            return;
        }
        // A gift does not touch the recipient's balance here; the message carries the amount. The
        // buyer gets a thank-you without chips that bears the recipient as its sender.
        inbox.Send(recipientId, MessageType.CreditTransferred, package.Credit, fromId: buyerId);
        inbox.Send(buyerId, MessageType.OfferThankYou, fromId: recipientId);
    }
}
