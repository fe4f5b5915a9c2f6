namespace GameLogic.GameBot.Model;

/// <summary>Which card a computer declarer calls at a table of five.</summary>
internal static class PartnerCall
{
    private const int ShortSuitLength = 3;

    /// <summary>The suit of its best short honour, else its shortest suit that lacks the card, else hearts.</summary>
    public static Card CallPartnerCard(SeatView seat)
    {
        var callable = LegalMoves.Callable(seat.Hand);
        var lowest = callable.FindAll(card => card.Rank == callable[^1].Rank);
        Card In(CardSuit suit) => lowest.First(card => card.Suit == suit);

        var honour = seat
            .SuitsWithFace.Where(suit => seat.Stats[suit] <= ShortSuitLength)
            .Select(suit => seat.GetHighestCard(suit))
            .Where(card => card is { IsKing: false })
            .MaxBy(card => card?.Order);
        var chosen = honour?.Suit ?? seat.GetMinSuit(seat.PlainSuits.Where(suit => !seat.Hand.Contains(In(suit))));
        return chosen is null ? lowest[0] : In(chosen);
    }
}
