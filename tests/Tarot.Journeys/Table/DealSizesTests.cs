/*
 * Checks the order in which cards are dealt and the way a hand is laid out in two rows, for three
 * to five seats. Fixed examples pin down known deals and hands, and random hands are then compared
 * with a simple model of the same layout rules.
 */
using Com.Ondrel.View.InGame.Card;
using Com.Ondrel.View.InGame.Tarot.Card;
using CsCheck;

namespace Tarot.Journeys.Tables;

public sealed class DealSizesTests
{
    /// <summary>
    /// Seats are served downwards and wrap round, so with dealer 1 of three the order is 0, 2, 1,
    /// in packets of four, then one card for the dog. The counts add up to the 78 cards: 3 times 24
    /// and 6, 4 times 18 and 6, 5 times 15 and 3.
    /// </summary>
    [Theory]
    [InlineData(3, 1, "0000 2222 1111 d 0000", 24, 6)]
    [InlineData(4, 0, "333 222 111 000 d 333", 18, 6)]
    [InlineData(5, 2, "111 000 444 333 222 d 111", 15, 3)]
    public void Packets_go_round_from_the_seat_before_the_dealer(int seats, int dealer, string start, int hand, int dog)
    {
        var order = string.Concat(
            new DealSizes(seats).Order(dealer).Select(to => to == DealSizes.ToDog ? "d" : $"{to}")
        );

        // Sorting puts the digits before "d", so the seats' counts come first and the dog's last.
        Assert.StartsWith(start.Replace(" ", ""), order);
        Assert.Equal(
            [.. Enumerable.Repeat(hand, seats), dog],
            order.Order().CountBy(to => to).Select(count => count.Value)
        );
    }

    /// <summary>
    /// For five seats, eight cards fit in one row. In the last hand the heart goes up and eleven
    /// trumps go down; as a row holds nine at most, the two lowest trumps move up.
    /// </summary>
    [Theory]
    [InlineData(5, "21T RC 0T 10C CC VC DC 1T", "10C VC CC DC RC 0T 1T 21T", "")]
    [InlineData(5, "1T 1H 1S 2S 1D 2D 3D 4D 1C 2C", "1C 2C 1S 2S 1H", "1D 2D 3D 4D 1T")]
    [InlineData(5, "1T 2T 3T 4T 5T 6T 7T 8T 9T", "1T", "2T 3T 4T 5T 6T 7T 8T 9T")]
    [InlineData(5, "1T 2T 3T 4T 5T 6T 7T 8T 9T 10T 11T RH", "RH 1T 2T", "3T 4T 5T 6T 7T 8T 9T 10T 11T")]
    public void A_hand_is_sorted_into_two_rows_that_keep_suits_together(
        int seats,
        string hand,
        string upper,
        string lower
    )
    {
        var rows = new DealSizes(seats).Rows(hand.Split(' '), card => card);

        Assert.Equal((upper, lower), (string.Join(' ', rows.Upper), string.Join(' ', rows.Lower)));
    }

    /// <summary>
    /// For five seats, half of 15 is 7.5, which gives 8, and half of a dog of 3 adds 1, which gives
    /// 9.
    /// </summary>
    [Theory]
    [InlineData(3, 12, 15)]
    [InlineData(4, 9, 12)]
    [InlineData(5, 8, 9)]
    public void A_row_holds_half_the_hand_rounded_to_even_and_at_most_half_the_dog_more(
        int seats,
        int least,
        int most
    ) => Assert.Equal((least, most), (new DealSizes(seats).MinCardPerRow, new DealSizes(seats).MaxCardPerRow));

    [Fact]
    public void The_rows_are_those_of_a_stable_sort_by_rank_grouped_by_suit_in_the_hand_order_of_suits()
    {
        string[] deck = [.. CardNames.All, "X", "9"];
        Gen.Select(Gen.Int[3, 5], Gen.Int[0, 26], Gen.Int)
            .Sample(
                (seats, length, seed) =>
                {
                    var random = new Random(seed);
                    // Drawn with replacement, so that equal ranks show whether their order is kept.
                    var hand = Enumerable.Range(0, length).Select(i => (deck[random.Next(deck.Length)], i)).ToArray();
                    var sizes = new DealSizes(seats);

                    var rows = sizes.Rows(hand, card => card.Item1);

                    var (upper, lower) = Model(sizes, hand);
                    Assert.Equal(upper, rows.Upper);
                    Assert.Equal(lower, rows.Lower);
                },
                iter: 2000
            );

        static (List<(string, int)>, List<(string, int)>) Model(DealSizes sizes, (string, int)[] hand)
        {
            var bySuit = hand.OrderBy(card => CardNames.Order(card.Item1)).ToLookup(card => CardNames.Suit(card.Item1));
            List<(string, int)> upper = [],
                lower = [];
            // A suit goes up if the hand fits in one row or the upper row stays within half the
            // hand. Otherwise the whole suit goes down, and a later, shorter suit may still go up.
            foreach (var suit in CardNames.Suits.Select(suit => bySuit[suit].ToList()))
                (
                    hand.Length > sizes.MinCardPerRow && upper.Count + suit.Count > hand.Length / 2 ? lower : upper
                ).AddRange(suit);
            var up = Math.Max(0, lower.Count - sizes.MaxCardPerRow);
            (upper, lower) = ([.. upper, .. lower.Take(up)], [.. lower.Skip(up)]);
            // A single long suit leaves the upper row empty, so its lowest cards go up: of nine
            // trumps, 9 - 8 = 1. For an empty hand the count is negative, and Take and Skip then
            // leave both rows empty.
            if (upper.Count == 0)
                (upper, lower) = (
                    [.. lower.Take(lower.Count - sizes.MinCardPerRow)],
                    [.. lower.Skip(lower.Count - sizes.MinCardPerRow)]
                );
            return (upper, lower);
        }
    }
}
