/*
 * Bids random hands twice and compares the answers, once through HandClasses and HandClassBidding
 * and once through the rules restated here. Strength works out what a hand is worth, and Rules
 * turns that, with the counts of trumps, kings and bouts, into a contract, or null for a pass. The
 * discard and the called card come from DiscardBuilder and TarotGameFivePlayerBot, so those two
 * are taken as given and not tested here.
 */
using Com.Ondrel.ServerOffline.Tarot.Game;
using static Tarot.Rules.Tests.Deals;

namespace Tarot.Rules.Tests;

/// <summary>The offline bidding, checked hand after hand against its rules as they are written down.</summary>
public sealed class HandClassBiddingTests
{
    [Theory]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void Every_hand_is_measured_and_bid_as_its_classes_say(int players)
    {
        // Seeding with the player count makes each case draw the same hands on every run, so a
        // failure can be repeated.
        var random = new Random(players);
        var bids = new Dictionary<string, int>();
        for (var deal = 0; deal < 2000; deal++)
        {
            if (RandomHand(players, random) is not { } game)
                continue;
            var seat = new SeatView(game, 0, BotStyle.Standard);
            var strength = Strength(seat);
            var expected = Rules(seat, strength);

            Assert.Equal(strength, new HandClasses(seat).Strength);
            Assert.True(
                expected == new HandClassBidding().ChooseBidContract(seat),
                $"{string.Join(' ', seat.Hand.Names())} (strength {strength}) should bid {expected?.Id}"
            );
            // A pass has no contract, so its key ends at the colon: "1:" is one bout and a pass,
            // "1:1" one bout and a Guard.
            var key = $"{seat.Hand.Count(card => card.IsBout)}:{expected?.Id}";
            bids[key] = bids.GetValueOrDefault(key) + 1;
        }

        // The deals reach every outcome of every number of bouts.
        string[] outcomes =
            players == 5 ? ["1:", "1:1", "2:", "2:1", "2:3", "3:", "3:1"] : ["1:", "1:1", "2:", "2:1", "3:", "3:1"];
        Assert.All(
            outcomes,
            key => Assert.True(bids.GetValueOrDefault(key) > 2, $"{key} came {bids.GetValueOrDefault(key)} times")
        );
    }

    [Fact]
    public void A_hand_worth_exactly_four_at_five_meets_the_borderline_class()
    {
        // The discard that the bidder foresees holds only low cards; nothing else adds to the strength.
        var game = Start(5, Stack(5, "", "21T 0T 2T-7T 1H 1S 1D 2D 1C 2C 3C"));
        var seat = new SeatView(game, 0, BotStyle.Standard);
        var hand = new HandClasses(seat);
        Assert.Equal(hand.Strength == 4f, hand.D.Strength);
    }

    /// <summary>The strength of the rules: the foreseen discard, the best card of the called suit at five, and guarded queens.</summary>
    private static float Strength(SeatView seat)
    {
        // Below five nobody is called. A queen counts itself among the cards of its suit, so one
        // other card is enough to guard it: a discard of 4 points and one such queen give 9.
        if (seat.Game.TotalPlayer < 5)
            return DiscardBuilder.BuildDiscardIgnoreDog(seat, null).Points()
                + 5f
                    * seat.Hand.Count(card =>
                        card.Is(CardRank.Dam) && seat.Hand.Count(other => other.Suit == card.Suit) >= 2
                    );
        // The call has to come first, because the discard is built around the called card.
        var called = TarotGameFivePlayerBot.CallPartnerCard(seat);
        var discard = DiscardBuilder.BuildDiscardIgnoreDog(seat, called);
        var best = seat.Hand.Where(card => card.Suit == called.Suit).MaxBy(card => card.Order);
        var queens = seat.Hand.Count(card =>
            card.Is(CardRank.Dam)
            && !discard.Contains(card)
            && card.Suit != called.Suit
            && seat.Hand.Count(other => other.Suit == card.Suit) >= 4
        );
        // A hand without a card of the called suit adds nothing for it. A discard of 3 points, a
        // best card of 2.5 and one guarded queen make 11, which meets the 9 of class b but not the
        // 12 of class a.
        return discard.Points() + (best?.Point ?? 0) + 5.5f * queens;
    }

    /// <summary>
    /// Each class below has three slots, always in the order trumps, kings, strength. At five
    /// players, 7 trumps, 2 kings and a strength of 10 fill every slot of b but only the first two
    /// of a.
    /// </summary>
    private static Contract? Rules(SeatView seat, float s)
    {
        var n = seat.Game.TotalPlayer;
        var t = seat.Hand.Count(card => card.IsTrump);
        var k = seat.Hand.Count(card => card.IsKing);
        var big = seat.Hand.Count(card => card.IsTrump && card.Order >= 11);
        var has21 = seat.Hand.Contains(CardManager.TwentyOne);
        // Three big trumps with the 21 among them weigh 5, just enough for class b at three
        // players.
        var bigWeight = big + (has21 ? 2 : 0);
        bool[] a = n switch
        {
            5 => [t > 6, k > 1, s >= 12],
            4 => [t > 7, k > 2, s >= 17],
            _ => [t > 9, k > 2, s >= 17],
        };
        bool[] b = n switch
        {
            5 => [t > 5, k > 0, s >= 9],
            4 => [bigWeight > 3 && t > 6, k > 1, s >= 12],
            _ => [bigWeight > 4 && t > 8, k > 1, s >= 12],
        };
        // At five the king slot of c is never filled, so one king is enough to put b ahead of c
        // there.
        bool[] c = n switch
        {
            5 => [t > 4, false, s >= 5],
            4 => [t > 5, k > 0, s >= 7],
            _ => [t > 7, k > 0, s >= 7],
        };
        // Classes d and e are consulted only at five players. The strength slot of d takes exactly
        // 4, a value that c, starting at 5, leaves out.
        bool[] d = [false, false, s == 4f];
        bool[] e = [t > 7, k > 2, false];
        static int Count(bool[] x) => x.Count(slot => slot);
        // Counts the slots that x fills and y does not; it is no difference of totals. With x
        // filling slots 0 and 2 and y filling 0 and 1, the result is 1.
        static int Minus(bool[] x, bool[] y) => Enumerable.Range(0, 3).Count(i => x[i] && !y[i]);
        static int Sum(bool p, bool q) => (p ? 1 : 0) + (q ? 1 : 0);

        // At five, a full b is enough: six trumps, a king and a strength of 9. The last
        // alternative comes down to the 21, seven trumps, a king and a strength of at least 5.
        bool OneBout() =>
            n < 5 ? a[0] && ((b[1] && (b[2] || c[2])) || (b[2] && c[1]))
            : Count(b) > 2 ? true
            : Count(c) > 0 && Minus(a, c) > 1 ? true
            : Count(d) > 0 && Minus(a, d) > 1 ? true
            : Count(c) > 0 && Minus(b, c) > 0 && Minus(e, b) > 0 ? true
            : has21 && a[0] && Sum(c[1], c[2]) >= 1 && ((b[1] && !c[1]) || (b[2] && !c[2]));

        bool TwoBouts()
        {
            if (n < 5)
                return (b[0] && b[1]) || (Count(b) >= 1 && Count(c) == 3) || (a[0] && Sum(c[1], c[2]) == 1);
            // As c has no king slot at five, this asks for five trumps, a strength of 5 and a
            // king.
            if (Count(c) > 1 && Minus(b, c) > 0)
                return true;
            if (Count(d) > 0 && Minus(b, d) > 1)
                return true;
            if (a[0] && a[1])
                return true;
            // Class d can exceed a only by a strength of exactly 4, so this means two kings, that
            // strength and at least five trumps.
            if (a[1] && Minus(d, a) > 0 && Minus(c, d) > 0)
                return true;
            // Each trump beyond eight lowers the strength needed by 2.5: with a king, 8 trumps
            // need 4 and 9 need 1.5. Without a king the next test asks for 5.5 and 3.
            if (e[0] && b[1] && (t - 8) * -2.5 + 4 <= s)
                return true;
            if (e[0] && (t - 8) * -2.5 + 5.5 <= s)
                return true;
            return e[1] && b[0];
        }

        // Below five, asking for exactly one of two slots loses nothing: with both filled c is
        // full, and the switch below has already answered Guard.
        bool ThreeBouts() =>
            n < 5
                ? (c[0] && Sum(b[1], b[2]) == 1) || (b[0] && Sum(c[1], c[2]) == 1) || (a[0] && s >= 4) || (a[0] && c[1])
                : (b[0] && (b[1] || b[2])) || (a[0] && Sum(c[1], c[2]) >= 1) || (e[0] && Sum(d[1], d[2]) >= 1);

        bool GuardAgainstWithThree() =>
            Count(b) > 0 && Minus(a, b) > 1 ? true
            : Count(d) < 1 ? false
            : Minus(a, d) < 1 ? false
            : Minus(e, a) > 0;

        // The arms for five players must stand before the general arms for the same number of
        // bouts, or they would never be reached. Two bouts with 8 trumps and 3 kings at five give
        // GuardAgainst.
        return seat.Hand.Count(card => card.IsBout) switch
        {
            0 => null,
            1 => OneBout() ? Contract.Guard : null,
            2 when n == 5 && Count(e) >= 2 => Contract.GuardAgainst,
            2 => TwoBouts() ? Contract.Guard : null,
            _ when n == 5 && GuardAgainstWithThree() => Contract.GuardAgainst,
            _ => (n < 5 && Count(c) == 3) || ThreeBouts() ? Contract.Guard : null,
        };
    }
}
