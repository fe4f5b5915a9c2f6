namespace GameLogic.GameBot.Model;

/// <summary>Which cards may be played, put aside and called.</summary>
public static class LegalMoves
{
    private static readonly CardSuit[] CallOrder = [CardSuit.Heart, CardSuit.Diamond, CardSuit.Spade, CardSuit.Club];
    private static readonly CardRank[] CallRanks = [CardRank.Roi, CardRank.Dam, CardRank.Cavalier, CardRank.Valet];

    /// <summary>Follow suit, else trump, over the best trump when possible, else anything. The excuse is always allowed.</summary>
    public static List<Card> Playable(List<Card> hand, Trick trick)
    {
        if (trick is not { LeadSuit: { } lead, HighestCard: { } best })
            return [.. hand];

        var cards = lead == CardSuit.Trump ? [] : hand.FindAll(card => card.Suit == lead);
        if (cards.Count == 0)
            cards = hand.FindAll(card => card.IsTrump && CardManager.Compare(card, best, lead) > 0);
        if (cards.Count == 0)
            cards = hand.FindAll(card => card.IsTrump && !card.IsExcuse);
        if (cards.Count == 0)
            cards = hand.FindAll(card => !card.IsExcuse);
        if (hand.Contains(CardManager.Excuse))
            cards.Add(CardManager.Excuse);
        return cards;
    }

    /// <summary>Never a king or a bout, and trumps only when nothing else is left.</summary>
    public static List<Card> Discardable(List<Card> pool) =>
        pool.FindAll(card => !card.IsTrump && !card.IsKing) is { Count: > 0 } plain
            ? plain
            : pool.FindAll(card => card.IsTrump && !card.IsBout);

    /// <summary>The kings; a hand with all four of a rank may also call the rank below.</summary>
    public static List<Card> Callable(IReadOnlyList<Card> hand)
    {
        List<Card> cards = [];
        foreach (var rank in CallRanks)
        {
            cards.AddRange(CallOrder.Select(suit => CardManager.GetCard(rank, suit)).OfType<Card>());
            if (hand.Count(card => card.Is(rank)) < CallOrder.Length)
                break;
        }
        return cards;
    }
}
