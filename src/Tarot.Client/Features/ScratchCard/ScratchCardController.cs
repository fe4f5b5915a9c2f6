/*
 * Keeps one pile of state for silver tickets and one for gold: the offer, the bought tickets, what
 * the current ticket hides and how many slots are open. LoadInfo sends the requests, and the
 * listeners set up in Initialize store the answers as events arrive. Each slot event raises the
 * pile's counter, and once the last slot is open and the result is known, a fully-revealed event
 * goes out. ForwardNextTicket then drops the front ticket, and logging out replaces both piles.
 */
using Com.Ondrel.Utils;
using Com.Ondrel.WebService;
using Com.Ondrel.WebService.ScratchCard;
using GameLogic.Authentication;
using ScratchOffer = Com.Ondrel.WebService.ScratchCard.ScratchCard;

namespace GameLogic.ScratchCard;

/// <summary>Takes the player through the silver and gold tickets, one after the other and slot by slot.</summary>
public sealed class ScratchCardController : GameDKController
{
    public const int SlotsPerTicket = 6;

    private ScratchPile _silver = new();
    private ScratchPile _gold = new();
    private bool _isLoaded;

    public ScratchCardManager? Service => WSModule.Find<ScratchCardManager>();
    public bool HasTicket => Service?.HasTicket ?? false;

    public ScratchOffer? SilverTicketSale => _silver.TicketSale;
    public IReadOnlyList<ScratchCardBoughtTicket> SilverTicketsBought => _silver.TicketsBought;
    public ScratchCardBoughtTicket? CurrentSilverTicketBought => _silver.CurrentTicket;
    public ScratchCardResult? CurrentSilverLotteryInfo => _silver.LotteryInfo;
    public int SilverSlotsRevealedCounter => _silver.SlotsRevealed;
    public int SilverTicketsScratched => _silver.TicketsScratched;

    public ScratchOffer? GoldTicketSale => _gold.TicketSale;
    public IReadOnlyList<ScratchCardBoughtTicket> GoldTicketsBought => _gold.TicketsBought;
    public ScratchCardBoughtTicket? CurrentGoldTicketBought => _gold.CurrentTicket;
    public ScratchCardResult? CurrentGoldLotteryInfo => _gold.LotteryInfo;
    public int GoldSlotsRevealedCounter => _gold.SlotsRevealed;
    public int GoldTicketsScratched => _gold.TicketsScratched;

    public override void Initialize()
    {
        Listen<LogoutCompleteEventArgs>(Reset);
        // A type without a pile is skipped by the null-conditional assignment.
        Listen<GetSaleTicketInfoEventArgs>(e => GetPile(e.TicketType)?.TicketSale = e.Ticket);
        Listen<GetBoughtTicketsInfoEventArgs>(e => SetTickets(GetPile(e.Type), e.Data.Items));
        Listen<GetLotteryInfoEventArgs>(e => GetPile(e.Result.TicketType)?.LotteryInfo = e.Result);
        Listen<ScratchCardSlotRevealedEventArgs>(OnSlotRevealed);
    }

    /// <summary>Everything known about a ticket type; null for a type that does not exist.</summary>
    public ScratchPile? GetPile(ScratchTicketType type) =>
        type switch
        {
            ScratchTicketType.TypeSilver => _silver,
            ScratchTicketType.TypeGold => _gold,
            _ => null,
        };

    /// <summary>Loads the offers and the bought tickets, once per account.</summary>
    public void LoadInfo()
    {
        // The flag is set only once a service is found, so a call made too early can be repeated.
        // It is set before the requests go out, so a second call while answers are pending sends
        // nothing.
        if (_isLoaded || Service is not { } service)
            return;
        _isLoaded = true;
        service.LoadAllTicketInfo();
        service.GetBoughtTickets(ScratchTicketType.TypeSilver);
        service.GetBoughtTickets(ScratchTicketType.TypeGold);
    }

    /// <summary>
    /// New piles discard the offers, tickets and counters together, and clearing the flag lets
    /// LoadInfo ask again for the next account.
    /// </summary>
    public void Reset() => (_isLoaded, _silver, _gold) = (false, new(), new());

    public void WatchAd(ScratchTicketType type)
    {
        if (SilverTicketSale is { } offer && DateTimeUtils.IsOver(offer.ExpireTime))
            Service?.WatchAd(type);
    }

    public void PurchaseTicketWithCash() => Service?.PurchaseTicket(ScratchTicketType.TypeGold);

    public void PurchaseTicketWithChips(int quantity) => Service?.PurchaseTicketWithChips(quantity);

    public string? GetLocalizedPrice() => Service?.GetLocalizedPrice();

    public void ClaimTicketReward(ScratchTicketType type)
    {
        // Claiming leaves the pile as it is; moving on to the next ticket is a separate call to
        // ForwardNextTicket.
        if (GetPile(type)?.CurrentTicket is { } ticket)
            Service?.ClaimTicketReward(ticket.Id);
    }

    /// <summary>Throws the current ticket away and opens the next.</summary>
    public void ForwardNextTicket(ScratchTicketType type)
    {
        if (GetPile(type) is not { } pile)
            return;
        (pile.SlotsRevealed, pile.LotteryInfo) = (0, null);
        // Tickets A and B become just B, and an empty list stays empty. Going through SetTickets
        // also requests what the new current ticket hides.
        SetTickets(pile, [.. pile.TicketsBought.Skip(1)]);
    }

    private void SetTickets(ScratchPile? pile, IReadOnlyList<ScratchCardBoughtTicket> tickets)
    {
        if (pile is null)
            return;
        // The id must be read before the list is replaced. A refreshed list that keeps the same
        // current ticket then keeps its opened slots, while a different one starts again from 0
        // with no result.
        var before = pile.CurrentTicket?.Id;
        pile.TicketsBought = tickets;
        if (pile.CurrentTicket?.Id != before)
            (pile.SlotsRevealed, pile.LotteryInfo) = (0, null);
        // The result is requested even when the current ticket is unchanged. When no ticket
        // remains, the count of scratched tickets returns to 0 as well.
        if (pile.CurrentTicket is { } ticket)
            Service?.GetLotteryInfo(ticket.Id);
        else
            (pile.LotteryInfo, pile.TicketsScratched) = (null, 0);
    }

    private void OnSlotRevealed(ScratchCardSlotRevealedEventArgs e)
    {
        // The order matters: an unknown type leaves before anything is counted, and the slot is
        // counted before the comparison. The fifth slot gives 5, below 6, and returns; the sixth
        // gives 6 and goes on if the result has arrived.
        if (
            GetPile(e.TicketType) is not { } pile
            || ++pile.SlotsRevealed < SlotsPerTicket
            || pile.LotteryInfo is not { } result
        )
            return;
        pile.TicketsScratched++;
        FireNow(ScratchCardFullyRevealedEventArgs.Create(result.TicketType, result.Reward));
    }
}
