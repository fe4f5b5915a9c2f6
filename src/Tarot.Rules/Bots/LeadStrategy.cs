/*
 * Picks the card that opens a trick, by trying plans in order until one yields a card. Choose
 * serves the tables of three and four; ChooseAtFive first separates the partner, the players who
 * know the sides, and a defender who does not yet. Most plans end in Master or Lowest, which
 * refuse the called suit in the first round; trump leads do not pass through them. As in
 * FollowStrategy, the result is a wish that TarotGameBot checks.
 */
namespace GameLogic.GameBot.Model;

/// <summary>Which card a computer player leads.</summary>
internal sealed class LeadStrategy(SeatView seat)
{
    /// <summary>At five, a master is led only while the others hold at least so many cards of its suit.</summary>
    private const int FivePlayerSafeLength = 8;

    private TarotGame Game => seat.Game;

    public Card? Choose() => LeadWithKnownSides(seat.SafeSuitLength);

    /// <summary>
    /// The partner's branch comes first because that seat knows its side even before the others do.
    /// </summary>
    public Card? ChooseAtFive() =>
        seat.IsPartner ? DrawTrumpsForDeclarer() ?? LeadAsPartner()
        : seat.IsDeclarer || Game.AreSidesKnown ? LeadWithKnownSides(FivePlayerSafeLength)
        : LeadBeforeReveal();

    /// <summary>
    /// Masters go out while opponents can still follow, and other winners only once their trumps
    /// are gone. Low leads first try suits the opponents may hold, then settle for any.
    /// </summary>
    private Card? LeadWithKnownSides(int safeLength) =>
        ProbeForKing()
        ?? SafeMaster(safeLength)
        ?? (seat.OpponentsOutOfTrumps ? CashWinner() : null)
        ?? (seat.IsDeclarer ? DrawTrumps() : ForceTrump())
        ?? Lowest(seat.SuitsWithoutFace.Where(OpponentsMayFollow))
        ?? Lowest(seat.GetAllSuitHasRole().Where(OpponentsMayFollow))
        ?? (
            seat.Style.SparesFaceSuits
                ? Lowest(seat.SuitsWithoutFace) ?? Lowest(seat.GetAllSuitHasRole())
                : Lowest(seat.PlainSuits)
        )
        ?? seat.GetLowestTrump();

    /// <summary>
    /// The called suit is tried early but yields nothing in the first round, so the shortest suit
    /// without a face card is next. Starting trumps from 1 keeps the excuse for last.
    /// </summary>
    private Card? LeadBeforeReveal() =>
        ProbeForKing()
        ?? SafeMaster(FivePlayerSafeLength)
        ?? Lowest(Game.CalledCard?.Suit)
        ?? Lowest(seat.GetMinSuitNotRole())
        ?? Lowest(seat.GetSuitHasRole())
        ?? seat.GetLowestTrump(from: 1)
        ?? seat.Excuse;

    /// <summary>
    /// The second step goes through Style.Suits, so a master trump can be led too. Barred suits are
    /// filtered before the shortest is picked, or one could use up the choice.
    /// </summary>
    private Card? LeadAsPartner() =>
        Master(seat.PlainSuits.Where(suit => seat.OthersHold(suit) >= FivePlayerSafeLength))
        ?? Master(seat.Style.Suits.Where(OpponentsMayFollow)).When(!seat.OpponentsOutOfTrumps)
        ?? Lowest(seat.GetMinSuit(seat.PlainSuits.Where(IsAllowed)))
        ?? seat.GetLowestTrump();

    /// <summary>
    /// Leads the highest trump from 2 to 10, sparing the petit and the big ones: from 1, 4, 9 and
    /// 15 it leads the 9.
    /// </summary>
    private Card? DrawTrumpsForDeclarer() =>
        Game.AreSidesKnown && (!seat.OpponentsOutOfTrumps || seat.OthersHold(CardSuit.Trump) > 0)
            ? seat.CardsOf(CardSuit.Trump).Where(card => card.Order is >= 2 and <= 10).MaxBy(card => card.Order)
            : null;

    /// <summary>A defender opens low in a suit whose king is still to fall, when the declarer has had the dog.</summary>
    private Card? ProbeForKing() =>
        seat.IsDeclarer || !Game.NeedShowDogs
            ? null
            : seat
                .PlainSuits.Where(suit =>
                    Game.HighestCardSuit(suit) == CardRank.Roi && seat.GetMasterCard(suit) is null
                )
                .FirstCard(suit => Lowest(suit).When(card => !card.IsFace));

    private Card? SafeMaster(int safeLength) =>
        Master(seat.PlainSuits.Where(suit => seat.OthersHold(suit) >= safeLength && OpponentsMayFollow(suit)));

    /// <summary>
    /// Called only when the opponents have no trumps, so the highest card of a suit they lack
    /// cannot be beaten by them. The final condition limits that second step alone, not the
    /// masters.
    /// </summary>
    private Card? CashWinner() =>
        Master(seat.PlainSuits)
        ?? seat.PlainSuits.Where(seat.OpponentsOutOf)
            .FirstCard(suit => seat.GetHighestCard(suit))
            .When(seat.IsDeclarer || Game is not TarotGameFivePlayer);

    /// <summary>
    /// Starting from 2 holds back both the excuse and the petit.
    /// </summary>
    private Card? DrawTrumps() => seat.GetLowestTrump(from: 2).When(!seat.OpponentsOutOfTrumps);

    /// <summary>Makes the opponents spend a trump on a suit that has no points left to lose.</summary>
    private Card? ForceTrump() =>
        Lowest(
            seat.GetMinSuit(seat.PlainSuits.Where(suit => seat.OpponentsOutOf(suit) && seat.IsOthersOutFaceCard(suit)))
        );

    private Card? Master(IEnumerable<CardSuit> suits) => suits.Where(IsAllowed).FirstCard(seat.GetMasterCard);

    private Card? Lowest(CardSuit? suit) => seat.GetLowestCard(suit).When(card => IsAllowed(card.Suit));

    /// <summary>
    /// The called suit is checked after the lowest card is found: if that card is barred, the whole
    /// step yields null and the next plan is tried.
    /// </summary>
    private Card? Lowest(IEnumerable<CardSuit> suits) => seat.GetLowestAcross(suits).When(card => IsAllowed(card.Suit));

    private bool OpponentsMayFollow(CardSuit suit) => !seat.OpponentsOutOf(suit);

    /// <summary>A round is never opened in the called suit.</summary>
    private bool IsAllowed(CardSuit suit) => Game.TotalTrick > 1 || suit != Game.CalledCard?.Suit;
}
