namespace GameLogic.ScratchCard;

using Com.Ondrel.WebService.ScratchCard;

/// <summary>The offer of a ticket type changed; no ticket when there is none.</summary>
public sealed class GetSaleTicketInfoEventArgs : GameEventArgs<GetSaleTicketInfoEventArgs>
{
    public ScratchTicketType TicketType { get; private set; }
    public ScratchCard? Ticket { get; private set; }

    public static GetSaleTicketInfoEventArgs Create(ScratchTicketType ticketType, ScratchCard? ticket) =>
        Pooled((ticketType, ticket), (e, v) => (e.TicketType, e.Ticket) = v);
}

/// <summary>The bought tickets of a type arrived.</summary>
public sealed class GetBoughtTicketsInfoEventArgs : GameEventArgs<GetBoughtTicketsInfoEventArgs>
{
    public ScratchTicketType Type { get; private set; }
    public ScratchCardBoughtTicketList Data { get; private set; } = null!;

    public static GetBoughtTicketsInfoEventArgs Create(ScratchTicketType type, ScratchCardBoughtTicketList data) =>
        Pooled((type, data), (e, v) => (e.Type, e.Data) = v);
}

/// <summary>What a ticket hides is known.</summary>
public sealed class GetLotteryInfoEventArgs : GameEventArgs<GetLotteryInfoEventArgs>
{
    public ScratchCardResult Result { get; private set; } = null!;

    public static GetLotteryInfoEventArgs Create(ScratchCardResult result) => Pooled(result, (e, v) => e.Result = v);
}

/// <summary>The player scratched one slot open.</summary>
public sealed class ScratchCardSlotRevealedEventArgs : GameEventArgs<ScratchCardSlotRevealedEventArgs>
{
    public string Value { get; private set; } = "";
    public ScratchTicketType TicketType { get; private set; }

    public static ScratchCardSlotRevealedEventArgs Create(string value, ScratchTicketType ticketType) =>
        Pooled((value, ticketType), (e, v) => (e.Value, e.TicketType) = v);
}

/// <summary>Every slot of the current ticket is open.</summary>
public sealed class ScratchCardFullyRevealedEventArgs : GameEventArgs<ScratchCardFullyRevealedEventArgs>
{
    public ScratchTicketType TicketType { get; private set; }
    public int TicketReward { get; private set; }

    public static ScratchCardFullyRevealedEventArgs Create(ScratchTicketType ticketType, int ticketReward) =>
        Pooled((ticketType, ticketReward), (e, v) => (e.TicketType, e.TicketReward) = v);
}

/// <summary>A ticket's reward was paid.</summary>
public sealed class ClaimScratchTicketRewardSuccessfulEventArgs
    : GameEventArgs<ClaimScratchTicketRewardSuccessfulEventArgs>
{
    public int TicketId { get; private set; }

    public static ClaimScratchTicketRewardSuccessfulEventArgs Create(int ticketId) =>
        Pooled(ticketId, (e, v) => e.TicketId = v);
}

/// <summary>The purchase of a ticket was cancelled or refused.</summary>
public sealed class PurchaseScratchTicketFailedEventArgs : SignalEventArgs<PurchaseScratchTicketFailedEventArgs>;
