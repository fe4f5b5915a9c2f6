using GameLogic.GameBot.Model;
using GameLogic.GameBot.Value;

namespace Com.Ondrel.ServerOffline.Tarot.Game;

/// <summary>The offline players' bidding: the more bouts, the lower the class of hand that is worth a guard.</summary>
public sealed class HandClassBidding : IBidStrategy
{
    public Contract? ChooseBidContract(SeatView seat)
    {
        var bouts = seat.Hand.Count(card => card.IsBout);
        if (bouts == 0)
            return null;
        var hand = new HandClasses(seat);
        if (seat.Game.TotalPlayer < GameVariant.FivePlayers)
            return IsGuard(hand, bouts) ? Contract.Guard : null;
        return IsGuardAgainstAtFive(hand, bouts) ? Contract.GuardAgainst
            : IsGuardAtFive(hand, bouts, seat.Stats) ? Contract.Guard
            : null;
    }

    private static bool IsGuard(HandClasses hand, int bouts)
    {
        var (a, b, c) = (hand.A, hand.B, hand.C);
        return bouts switch
        {
            1 => a.Trumps && ((b.Kings && c.Strength) || (b.Strength && c.Kings)),
            2 => (b.Trumps && b.Kings) || (b.Count > 0 && c.Count == 3) || (a.Trumps && c.Kings != c.Strength),
            _ => c.Count == 3
                || (c.Trumps && b.Kings != b.Strength)
                || (b.Trumps && c.Kings != c.Strength)
                || (a.Trumps && (hand.Strength >= 4f || c.Kings)),
        };
    }

    private static bool IsGuardAtFive(HandClasses hand, int bouts, GameStats stats)
    {
        var (a, b, c, d, e) = (hand.A, hand.B, hand.C, hand.D, hand.E);
        // Each trump beyond the eighth makes up for two and a half points of strength.
        var strength = hand.Strength + 2.5f * (stats.Trumps - 8);
        return bouts switch
        {
            // Each class at five asks less than the one above it in every slot, so no slot of A is met where C's is
            // missed but the king's, and none of E where B's is missed: the rules that would ask for that are left out.
            1 => b.Count == 3
                || (d.Count > 0 && a.Beyond(d) > 1)
                || (stats.IsBigTrump && a.Trumps && c.KingsOrStrength && (b with { Trumps = false }).Beyond(c) > 0),
            2 => (c.Count > 1 && b.Beyond(c) > 0)
                || (d.Count > 0 && b.Beyond(d) > 1)
                || (a.Trumps && a.Kings)
                || (a.Kings && d.Beyond(a) > 0 && c.Beyond(d) > 0)
                || (e.Trumps && strength >= (b.Kings ? 4f : 5.5f))
                || (e.Kings && b.Trumps),
            _ => (b.Trumps && b.KingsOrStrength) || (a.Trumps && c.KingsOrStrength) || (e.Trumps && d.KingsOrStrength),
        };
    }

    // With three bouts the rules would ask A for more than B or E for more than A, which the classes never give.
    private static bool IsGuardAgainstAtFive(HandClasses hand, int bouts) => bouts == 2 && hand.E.Count >= 2;
}
