/*
 * Carries the steps of a Tarot hand to listeners, from bidding through the partner call and the
 * discard to the tricks. An event with values is built by its static Create, which hands them to
 * the inherited Pooled together with a lambda that writes them into the event. The setters are
 * private, so listeners can only read. Events based on SignalEventArgs declare no values here: a
 * pass, for example, does not say who passed.
 */
namespace GameLogic.Game;

/// <summary>A seat must bid one of these contracts, or pass.</summary>
public sealed class TarotBidContractEventArgs : GameEventArgs<TarotBidContractEventArgs>
{
    public int PlayerId { get; private set; }
    /// <summary>
    /// Starts as an empty list, so it can be enumerated even before Create's lambda has run.
    /// </summary>
    public IReadOnlyList<int> BidableContract { get; private set; } = [];

    /// <summary>
    /// A null list becomes an empty one. Otherwise ToArray takes a copy, so later changes to the
    /// caller's collection do not reach listeners.
    /// </summary>
    public static TarotBidContractEventArgs Create(int playerId, IEnumerable<int>? bidableContract) =>
        Pooled((playerId, bidableContract?.ToArray() ?? []), (e, v) => (e.PlayerId, e.BidableContract) = v);
}

/// <summary>A seat bid.</summary>
public sealed class TarotBidActionGameEventArgs : GameEventArgs<TarotBidActionGameEventArgs>
{
    public int PlayerId { get; private set; }
    public int BiddingContract { get; private set; }

    /// <summary>
    /// Both values are ints, so the tuple and the assignment must keep the same order; a swap would
    /// still compile. Create(2, 3) gives PlayerId 2 and BiddingContract 3.
    /// </summary>
    public static TarotBidActionGameEventArgs Create(int playerId, int biddingContract) =>
        Pooled((playerId, biddingContract), (e, v) => (e.PlayerId, e.BiddingContract) = v);
}

/// <summary>A seat passed.</summary>
public sealed class TarotPassActionGameEventArgs : SignalEventArgs<TarotPassActionGameEventArgs>;

/// <summary>The declarer must call one of these cards.</summary>
public sealed class TarotShowPartnerGameEventArgs : GameEventArgs<TarotShowPartnerGameEventArgs>
{
    public int PlayerId { get; private set; }
    public IReadOnlyList<string> PartnerCards { get; private set; } = [];

    /// <summary>
    /// Copies the cards as the bid event copies its contracts, with null giving an empty list.
    /// </summary>
    public static TarotShowPartnerGameEventArgs Create(int playerId, IEnumerable<string>? partnerCards) =>
        Pooled((playerId, partnerCards?.ToArray() ?? []), (e, v) => (e.PlayerId, e.PartnerCards) = v);
}

/// <summary>The called card was announced.</summary>
public sealed class TarotSelectPartnerGameEventArgs : GameEventArgs<TarotSelectPartnerGameEventArgs>
{
    public int PlayerId { get; private set; }
    public string PartnerCard { get; private set; } = "";

    /// <summary>
    /// The card is stored as given, with no fallback for null, unlike the list of callable cards.
    /// </summary>
    public static TarotSelectPartnerGameEventArgs Create(int playerId, string partnerCard) =>
        Pooled((playerId, partnerCard), (e, v) => (e.PlayerId, e.PartnerCard) = v);
}

/// <summary>The partner is known.</summary>
public sealed class TarotRevealPartnerGameEventArgs : GameEventArgs<TarotRevealPartnerGameEventArgs>
{
    public int PartnerPlayerId { get; private set; }

    /// <summary>
    /// A single value needs no tuple; the lambda receives it as v and captures nothing.
    /// </summary>
    public static TarotRevealPartnerGameEventArgs Create(int partnerPlayerId) =>
        Pooled(partnerPlayerId, (e, v) => e.PartnerPlayerId = v);
}

/// <summary>The declarer must make the discard.</summary>
public sealed class TarotShowDiscardGameEventArgs : SignalEventArgs<TarotShowDiscardGameEventArgs>;

/// <summary>The discard was made.</summary>
public sealed class TarotActionDiscardGameEventArgs : SignalEventArgs<TarotActionDiscardGameEventArgs>;

/// <summary>A seat played a card.</summary>
public sealed class TarotPlayerPlayCardGameEventArgs : GameEventArgs<TarotPlayerPlayCardGameEventArgs>
{
    public int PlayerId { get; private set; }
    public string Card { get; private set; } = "";

    public static TarotPlayerPlayCardGameEventArgs Create(int playerId, string card) =>
        Pooled((playerId, card), (e, v) => (e.PlayerId, e.Card) = v);
}

/// <summary>A trick was won.</summary>
public sealed class TarotTrickEndGameEventArgs : SignalEventArgs<TarotTrickEndGameEventArgs>;

/// <summary>Allows or forbids the slam choice of the discard panel.</summary>
public sealed class TarotEnableChelemGameEventArgs : GameEventArgs<TarotEnableChelemGameEventArgs>
{
    public bool Active { get; private set; }

    public static TarotEnableChelemGameEventArgs Create(bool active) => Pooled(active, (e, v) => e.Active = v);
}
