/*
 * Hands out silver tickets for chips or watched adverts, and gold ones through the till. Stock and
 * advert progress are not kept here but counted from the ticket and advert records, so a change
 * shows at the next read. The chip purchase and the advert count therefore look at those records
 * again after writing to them.
 */
using Tarot.Backend.Credit;
using Tarot.Backend.Shop;

namespace Tarot.Backend.Minigames;

/// <summary>Sells scratch tickets: silver ones for chips or adverts, so many a day, and gold ones in the store.</summary>
public sealed class TicketBooth(
    AdvertLog adverts,
    ScratchTickets tickets,
    Ledger ledger,
    Till till,
    Players players,
    Assets assets,
    TimeProvider clock
) : IFeature
{
    private const string Placement = "ScratchCard";

    private readonly Offers _offers = assets.Seed<Offers>("scratch-offers");

    public void Declare(FeatureSetup setup)
    {
        setup.Get(
            "scratch/ticket/{type}",
            call => call.Enum<TicketType>("type") == TicketType.Gold ? DescribeGold() : DescribeSilver(call.AccountId)
        );
        setup.Put("scratch/ticket/trade", Trade);
        setup.Put("scratch/ticket/ads", call => CountAdvert(call.AccountId), Access.Signed);
        setup.Post("scratch/ticket/{id}/buy", SellGold);
    }

    /// <summary>
    /// Only tickets bought with chips use up the stock; those earned by adverts carry another
    /// source. With 10 a day and 7 bought since the day began, 3 are left.
    /// </summary>
    private int StockOf(int accountId) =>
        _offers.Silver.DailyStock - tickets.CountSince(accountId, TicketSource.Chips, clock.StartOfDay());

    private bool CanViewAdverts(int accountId) => adverts.Today(accountId, Placement) < _offers.Silver.DailyAdverts;

    /// <summary>
    /// Advert progress is the remainder of the views ever counted, so it carries over midnight: 7
    /// views at 3 a ticket show 1. The reset time stays 0 while stock is left, and is otherwise the
    /// start of the next day.
    /// </summary>
    private object DescribeSilver(int accountId) =>
        new
        {
            id = (int)TicketType.Silver,
            _offers.Silver.Cost,
            quantity = 1,
            adsView = _offers.Silver.AdvertsPerTicket,
            adsViewCount = adverts.Ever(accountId, Placement) % _offers.Silver.AdvertsPerTicket,
            canViewAds = CanViewAdverts(accountId),
            resetTime = StockOf(accountId) > 0 ? 0 : clock.StartOfDay().AddDays(1).ToUnixTimeMilliseconds(),
        };

    private object DescribeGold() =>
        new
        {
            id = (int)TicketType.Gold,
            _offers.Gold.PackageId,
            _offers.Gold.Price,
            _offers.Gold.Quantity,
            resetTime = 0,
        };

    private void Trade(WebCall call)
    {
        // The upper bound is what is left of today's stock, so one request cannot ask for more
        // than that.
        var quantity = call.Int("quantity", min: 1, max: StockOf(call.AccountId));
        // Paid before the tickets are given, so a payment that throws leaves the player without
        // them.
        ledger.SpendChips(call.AccountId, quantity * _offers.Silver.Cost, CreditReason.Exchange);
        tickets.Give(call.AccountId, TicketType.Silver, quantity, TicketSource.Chips);
        // Counted again after the purchase, so the push goes out only when this trade took the
        // last ticket.
        if (StockOf(call.AccountId) == 0)
            players.Push(
                call.AccountId,
                ModulePrefix.ScratchCard,
                ScratchCardCommand.LoadNew,
                new() { ["t"] = (int)TicketType.Silver }
            );
    }

    // An advert that does not count is not refused: the client would take a refusal for the end of the offer.
    private object CountAdvert(int accountId)
    {
        // The order matters: the daily limit is tested before the view is recorded, and the total
        // is read after it, so that it includes this view. At 3 views a ticket, the 3rd, 6th and
        // 9th recorded views give one.
        if (
            CanViewAdverts(accountId)
            && adverts.TryAdd(accountId, Placement)
            && adverts.Ever(accountId, Placement) % _offers.Silver.AdvertsPerTicket == 0
        )
            tickets.Give(accountId, TicketType.Silver, 1, TicketSource.Adverts);
        return DescribeSilver(accountId);
    }

    private void SellGold(WebCall call)
    {
        RefusedException.ThrowUnless(call.Enum<TicketType>("id") == TicketType.Gold, ResponseCode.NothingFound);
        // The tickets are given in the callback, which leaves it to the till when a sale is
        // delivered.
        till.Sell(
            call,
            _offers.Gold.PackageId,
            _offers.Gold.Price,
            () => tickets.Give(call.AccountId, TicketType.Gold, _offers.Gold.Quantity, TicketSource.Store)
        );
    }

    private sealed record Offers(SilverOffer Silver, GoldOffer Gold);

    private sealed record SilverOffer(int Cost, int DailyStock, int AdvertsPerTicket, int DailyAdverts);

    private sealed record GoldOffer(string PackageId, decimal Price, int Quantity);
}
