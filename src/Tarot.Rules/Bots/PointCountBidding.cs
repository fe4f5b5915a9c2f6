/*
 * Turns a hand into a number and the number into a contract. HandScore adds up bouts, trumps and
 * plain suits; ChooseBidContract compares it with the thresholds for the table size and adds
 * ShapeScore only for the two highest contracts. Nothing is kept between calls, and the standing
 * bid is left to the caller to compare.
 */
using GameLogic.GameBot.Value;

namespace GameLogic.GameBot.Model;

/// <summary>Bids by adding up points for bouts, trumps, honours and long suits.</summary>
public sealed class PointCountBidding : IBidStrategy
{
    /// <summary>
    /// Unlike the bids in Scale, these two thresholds are the same at every table size.
    /// </summary>
    private const int GuardAgainstScore = 81;
    private const int GuardWithoutScore = 71;
    private const int LowestMajorTrump = 16;

    /// <summary>The thresholds of a table size: each is the least that earns its points or its bid.</summary>
    private sealed record Scale(int ManyTrumps, int PetitGuards, int LongSuit, int Toma, int Guard);

    private static readonly Scale ThreePlayers = new(ManyTrumps: 4, PetitGuards: 3, LongSuit: 7, Toma: 52, Guard: 57);
    private static readonly Scale FourPlayers = new(ManyTrumps: 5, PetitGuards: 4, LongSuit: 5, Toma: 51, Guard: 56);
    private static readonly Scale FivePlayers = new(ManyTrumps: 7, PetitGuards: 6, LongSuit: 4, Toma: 36, Guard: 42);

    public Contract? ChooseBidContract(SeatView seat)
    {
        var scale = ScaleOf(seat);
        var score = HandScore(seat);
        // The arms are tried from the top. At four players, 66 with a void makes 72 and a guard
        // without; 54 with a void makes 60, so the bare 54 decides and gives a toma.
        return (score + ShapeScore(seat)) switch
        {
            >= GuardAgainstScore => Contract.GuardAgainst,
            >= GuardWithoutScore => Contract.GuardWithout,
            _ when score >= scale.Guard => Contract.Guard,
            _ when score >= scale.Toma => Contract.Toma,
            _ => null,
        };
    }

    public static int HandScore(SeatView seat)
    {
        var scale = ScaleOf(seat);
        // A void is absent from seat.PlainSuits and scores nothing here; ShapeScore uses the
        // style's full list in order to see it.
        return BoutScore(seat, scale)
            + TrumpScore(seat, scale)
            + seat.PlainSuits.Sum(suit => SuitScore([.. seat.CardsOf(suit)], scale));
    }

    private static Scale ScaleOf(SeatView seat) =>
        seat.Game.TotalPlayer switch
        {
            GameVariant.ThreePlayers => ThreePlayers,
            GameVariant.FourPlayers => FourPlayers,
            _ => FivePlayers,
        };

    /// <summary>
    /// The petit counts only by the trumps beside it: at four players, 6 trumps leave 5 guards, one
    /// over the threshold of 4, for 7 points.
    /// </summary>
    private static int BoutScore(SeatView seat, Scale scale) =>
        (seat.Stats.IsBigTrump ? 10 : 0)
        + (seat.Stats.IsExcuse ? 8 : 0)
        + (seat.Hand.Contains(CardManager.Petit) ? LengthScore(seat.Stats.Trumps - 1, scale.PetitGuards) : 0);

    private static int TrumpScore(SeatView seat, Scale scale)
    {
        var majors = seat.CardsOf(CardSuit.Trump)
            .Select(card => card.Order)
            .Where(order => order >= LowestMajorTrump)
            .ToList();
        // Counts majors with a neighbour that is also a major, so a 15 does not make a run with
        // the 16. Holding 16, 17 and 20 gives 6 + 2 = 8, and 6 trumps at four players add 12.
        var inRuns = majors.Count(order => majors.Contains(order - 1) || majors.Contains(order + 1));
        return 2 * majors.Count + inRuns + (seat.Stats.Trumps >= scale.ManyTrumps ? 2 * seat.Stats.Trumps : 0);
    }

    private static int SuitScore(List<Card> cards, Scale scale)
    {
        bool Has(CardRank rank) => cards.Exists(card => card.Is(rank));
        // King and queen together earn 10, more than the 6 and 3 they earn apart. With a jack and
        // two low cards at four players, the suit makes 10 + 1 + 5 = 16.
        var royals = (Has(CardRank.Roi), Has(CardRank.Dam)) switch
        {
            (true, true) => 10,
            (true, false) => 6,
            (false, true) => 3,
            _ => 0,
        };
        return royals
            + (Has(CardRank.Cavalier) ? 2 : 0)
            + (Has(CardRank.Valet) ? 1 : 0)
            + LengthScore(cards.Count, scale.LongSuit);
    }

    /// <summary>Voids and singletons count only towards the contracts played without the dog.</summary>
    private static int ShapeScore(SeatView seat) =>
        seat.Style.PlainSuits.Sum(suit =>
            seat.Stats[suit] switch
            {
                0 => 6,
                1 => 3,
                _ => 0,
            }
        );

    /// <summary>
    /// Reaching the threshold exactly already earns 5; two or more above it stay at 9.
    /// </summary>
    private static int LengthScore(int length, int threshold) =>
        (length - threshold) switch
        {
            < 0 => 0,
            0 => 5,
            1 => 7,
            _ => 9,
        };
}
