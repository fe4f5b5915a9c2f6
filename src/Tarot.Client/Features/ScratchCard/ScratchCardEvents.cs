namespace GameLogic.ScratchCard;

using Com.Ondrel.WebService.ScratchCard;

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
    : SignalEventArgs<ClaimScratchTicketRewardSuccessfulEventArgs>;

/// <summary>The purchase of a ticket was cancelled or refused.</summary>
public sealed class PurchaseScratchTicketFailedEventArgs : SignalEventArgs<PurchaseScratchTicketFailedEventArgs>;
