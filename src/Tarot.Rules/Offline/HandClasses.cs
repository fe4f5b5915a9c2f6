/*
 * Grades a seat's hand for HandClassBidding, which combines the classes into a bid. The
 * constructor does all the work: it computes Strength, then tests trumps, kings and strength
 * against minimums that depend on the number of players.
 */
using GameLogic.GameBot;
using GameLogic.GameBot.Model;
using GameLogic.GameBot.Value;

namespace Com.Ondrel.ServerOffline.Tarot.Game;

/// <summary>A hand measured against five classes: A is strong, B fair, C modest, D borderline and E exceptional.</summary>
internal sealed class HandClasses
{
    private const float GuardedQueenWorth = 5f;
    private const float GuardedQueenWorthAtFive = 5.5f;

    public HandClasses(SeatView seat)
    {
        var players = seat.Game.TotalPlayer;
        var (trumps, kings) = (seat.Stats.Trumps, seat.Stats.Rois);
        // The IsBigTrump bonus counts toward the minimum, so 3 from GetBigCardPerPlayer becomes 5
        // and meets class B at three players.
        var bigTrumps = seat.GetBigCardPerPlayer() + (seat.Stats.IsBigTrump ? 2 : 0);
        // Must be set before Needs is called, because Needs compares against it.
        Strength = players == GameVariant.FivePlayers ? GetPredictHardPoint(seat) : GetHardPoint(seat);

        HandClass Needs(int minTrumps, int minKings, float minStrength, int minBigTrumps = 0) =>
            new(trumps >= minTrumps && bigTrumps >= minBigTrumps, kings >= minKings, Strength >= minStrength);

        (A, B, C) = players switch
        {
            GameVariant.ThreePlayers => (Needs(10, 3, 17), Needs(9, 2, 12, minBigTrumps: 5), Needs(8, 1, 7)),
            GameVariant.FourPlayers => (Needs(8, 3, 17), Needs(7, 2, 12, minBigTrumps: 4), Needs(6, 1, 7)),
            _ => (Needs(7, 2, 12), Needs(6, 1, 9), Needs(5, 0, 5) with { Kings = false }),
        };
        // Met only at exactly 4, so 3.5 and 4.5 both miss and D.Count is 0 or 1.
        D = new HandClass(false, false, Strength == 4f);
        E = Needs(8, 3, 0) with { Strength = false };
    }

    /// <summary>The card points that the hand can expect to keep safe.</summary>
    public float Strength { get; }

    public HandClass A { get; }
    public HandClass B { get; }
    public HandClass C { get; }
    public HandClass D { get; }
    public HandClass E { get; }

    private static float GetHardPoint(SeatView seat) =>
        DiscardBuilder.BuildDiscardIgnoreDog(seat, calledCard: null).Points()
        + GuardedQueenWorth * seat.Hand.Count(card => card.Is(CardRank.Dam) && seat.Stats[card.Suit] > 1);

    /// <summary>
    /// Strength at five assumes the partner call the bot would make. Queens of the called suit are
    /// skipped, as that suit's highest card is added instead: a discard of 8, a highest card of 4.5
    /// and one guarded queen give 18.
    /// </summary>
    private static float GetPredictHardPoint(SeatView seat)
    {
        var called = TarotGameFivePlayerBot.CallPartnerCard(seat);
        var discard = DiscardBuilder.BuildDiscardIgnoreDog(seat, called);
        var guardedQueens = seat
            .Hand.Except(discard)
            .Count(card =>
                card.Is(CardRank.Dam)
                && card.Suit != called.Suit
                && seat.Stats[card.Suit] >= DiscardBuilder.GuardedSuitLength
            );
        return discard.Points()
            + (seat.GetHighestCard(called.Suit)?.Point ?? 0)
            + GuardedQueenWorthAtFive * guardedQueens;
    }
}
