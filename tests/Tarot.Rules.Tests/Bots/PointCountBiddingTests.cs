/*
 * Deals seeded random hands at three, four and five players and holds PointCountBidding against a
 * second count of the same points. Score splits a hand into its points and a separate shape bonus,
 * and Contract turns the two into the expected bid. The bot's HandScore must equal the points
 * alone, and its chosen contract the expected one. The scale is spelled out here without calling
 * the bot's code, so a threshold that changes has to change on both sides.
 */
using static Tarot.Rules.Tests.Deals;

namespace Tarot.Rules.Tests;

/// <summary>The connected tables' bidding, checked hand after hand against its scale as it is written down.</summary>
public sealed class PointCountBiddingTests
{
    [Theory]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void Every_hand_is_scored_and_bid_as_its_scale_says(int players)
    {
        var random = new Random(10 + players);
        var bids = new Dictionary<int, int>();
        for (var deal = 0; deal < 1500; deal++)
        {
            if (RandomHand(players, random) is not { } game)
                continue;
            var seat = new SeatView(game, 0, BotStyle.Standard);
            var (score, extra) = Score(seat.Hand, players);
            var expected = Contract(score, extra, players);

            Assert.Equal(score, PointCountBidding.HandScore(seat));
            Assert.True(
                expected == new PointCountBidding().ChooseBidContract(seat),
                $"{string.Join(' ', seat.Hand.Names())} (score {score}, shape {extra}) should bid {expected?.Id}"
            );
            // A dictionary takes no null key, so a pass is counted under -1 beside the contract
            // ids 0 to 3.
            bids[expected?.Id ?? -1] = bids.GetValueOrDefault(expected?.Id ?? -1) + 1;
        }

        // Without this floor of six hands per outcome, the loop could succeed while a branch of
        // the scale was hardly ever reached.
        Assert.All(
            [-1, 0, 1, 2, 3],
            id => Assert.True(bids.GetValueOrDefault(id) > 5, $"{id} came {bids.GetValueOrDefault(id)} times")
        );
    }

    private static (int Score, int Extra) Score(IReadOnlyList<Card> hand, int players)
    {
        var trumps = hand.Where(card => card.IsTrump).ToList();
        // The excuse is in the trump list too and so helps to protect the petit: at four, the
        // petit, the excuse and four more trumps make five others, worth 7.
        var others = trumps.Count - 1;
        var petit = !trumps.Contains(CardManager.Petit)
            ? 0
            : players switch
            {
                3 => others >= 5 ? 9
                : others == 4 ? 7
                : others == 3 ? 5
                : 0,
                4 => others >= 6 ? 9
                : others == 5 ? 7
                : others == 4 ? 5
                : 0,
                _ => others >= 8 ? 9
                : others == 7 ? 7
                : others == 6 ? 5
                : 0,
            };
        var bouts =
            (trumps.Contains(CardManager.TwentyOne) ? 10 : 0) + (trumps.Contains(CardManager.Excuse) ? 8 : 0) + petit;

        var majors = trumps.Where(card => card.Order >= 16).Select(card => card.Order).ToHashSet();
        var runs = 0;
        // Orders 16, 17 and 19 give one run worth 2, since a lone card is no run. The step of at
        // least 1 gets past a missing order, where length is 0 and the loop would stand still.
        for (var order = 16; order <= 21; )
        {
            var length = 0;
            while (majors.Contains(order + length))
                length++;
            runs += length >= 2 ? length : 0;
            order += Math.Max(length, 1);
        }
        var minimum = players switch
        {
            3 => 3,
            4 => 4,
            _ => 6,
        };
        // The minimum has to be exceeded: at four players, four trumps add nothing for their
        // number and five add 10.
        var trumpScore = 2 * majors.Count + runs + (trumps.Count > minimum ? 2 * trumps.Count : 0);

        var suitScore = 0;
        var extra = 0;
        foreach (var suit in new[] { CardSuit.Spade, CardSuit.Heart, CardSuit.Diamond, CardSuit.Club })
        {
            var cards = hand.Where(card => card.Suit == suit).ToList();
            extra += cards.Count switch
            {
                0 => 6,
                1 => 3,
                _ => 0,
            };
            bool Has(CardRank rank) => cards.Any(card => card.Is(rank));
            var royals =
                Has(CardRank.Roi) && Has(CardRank.Dam) ? 10
                : Has(CardRank.Roi) ? 6
                : Has(CardRank.Dam) ? 3
                : 0;
            var (five, seven, nine) = players switch
            {
                3 => (7, 8, 9),
                4 => (5, 6, 7),
                _ => (4, 5, 6),
            };
            var length =
                cards.Count >= nine ? 9
                : cards.Count == seven ? 7
                : cards.Count == five ? 5
                : 0;
            suitScore += royals + (Has(CardRank.Cavalier) ? 2 : 0) + (Has(CardRank.Valet) ? 1 : 0) + length;
        }
        return (bouts + trumpScore + suitScore, extra);
    }

    /// <summary>
    /// Shape counts only towards the two highest contracts, and the limits are strict. At four, 67
    /// points with shape 12 make 79, which is over 70 but not over 80, so GuardWithout; without
    /// shape, 50 points pass and 51 take.
    /// </summary>
    private static Contract? Contract(int score, int extra, int players) =>
        score + extra > 80 ? GameLogic.GameBot.Value.Contract.GuardAgainst
        : score + extra > 70 ? GameLogic.GameBot.Value.Contract.GuardWithout
        : score
        > players switch
        {
            3 => 56,
            4 => 55,
            _ => 41,
        }
            ? GameLogic.GameBot.Value.Contract.Guard
        : score
        > players switch
        {
            3 => 51,
            4 => 50,
            _ => 35,
        }
            ? GameLogic.GameBot.Value.Contract.Toma
        : null;
}
