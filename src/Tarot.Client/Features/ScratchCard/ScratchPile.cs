using Com.Ondrel.WebService.ScratchCard;
using ScratchOffer = Com.Ondrel.WebService.ScratchCard.ScratchCard;

namespace GameLogic.ScratchCard;

/// <summary>The player's tickets of one type, the first of which is being scratched.</summary>
public sealed class ScratchPile
{
    public ScratchOffer? TicketSale { get; internal set; }
    public IReadOnlyList<ScratchCardBoughtTicket> TicketsBought { get; internal set; } = [];
    public ScratchCardBoughtTicket? CurrentTicket => TicketsBought is [var first, ..] ? first : null;

    /// <summary>What the current ticket hides, once the server has opened it.</summary>
    public ScratchCardResult? LotteryInfo { get; internal set; }
    public int SlotsRevealed { get; internal set; }

    /// <summary>The tickets scratched since the pile was last empty.</summary>
    public int TicketsScratched { get; internal set; }
}
