using GameLogic.GameBot.Value;

namespace GameLogic.GameBot.Model;

/// <summary>The computer player at five: it also calls a card, and leads by what it knows of the sides.</summary>
public sealed class TarotGameFivePlayerBot(Random random, IBidStrategy bidding) : TarotGameBot(random, bidding)
{
    private const int ShortSuitLength = 3;

    public override TarotAction ChooseAction(SeatView seat) =>
        seat.Game.Phase == GamePhase.FindingPartner ? TarotAction.Call(CallPartnerCard(seat)) : base.ChooseAction(seat);

    /// <summary>The suit of its best short honour, else its shortest suit that lacks the card, else hearts.</summary>
    public static Card CallPartnerCard(SeatView seat)
    {
        var callable = LegalMoves.Callable(seat.Hand);
        var lowest = callable.FindAll(card => card.Rank == callable[^1].Rank);
        Card In(CardSuit suit) => lowest.First(card => card.Suit == suit);

        var honour = seat.GetAllSuitHasRole()
            .Where(suit => seat.Stats[suit] <= ShortSuitLength)
            .Select(suit => seat.GetHighestCard(suit))
            .Where(card => card is { IsKing: false })
            .MaxBy(card => card?.Order);
        var chosen = honour?.Suit ?? seat.GetMinSuit(seat.PlainSuits.Where(suit => !seat.Hand.Contains(In(suit))));
        return chosen is null ? lowest[0] : In(chosen);
    }

    protected override Card? PlayFirstStrategy(SeatView seat) => new LeadStrategy(seat).ChooseAtFive();
}
