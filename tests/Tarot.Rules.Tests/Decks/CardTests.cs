/*
 * Pins down the small value types beneath the game: ranks, suits, cards, contracts, handfuls, hand
 * statistics and the shuffle. Several tables number the same things differently, and null or
 * unknown input has its own answer in each lookup, so the tests fix those numbers and answers one
 * by one. The tests share no state; those on GameStats update one object twice to show that the
 * second hand replaces the first.
 */
using Com.Ondrel.ServerOffline.Tarot;
using GameLogic.GameBot.Value;

namespace Tarot.Rules.Tests;

public sealed class CardTests
{
    // Led diamonds: the excuse never wins, a trump beats any plain card, and a card of the led suit any other.
    [Theory]
    [InlineData("0T", "10D", -1)]
    [InlineData("10D", "0T", 1)]
    [InlineData("10D", "RH", 1)]
    [InlineData("RH", "10D", -1)]
    [InlineData("1T", "RD", 1)]
    [InlineData("RS", "RH", 0)]
    [InlineData("5S", "VS", 0)]
    [InlineData("RD", "RD", 0)]
    public void Cards_of_different_kinds_compare_by_one_step(string first, string second, int result) =>
        Assert.Equal(
            result,
            CardManager.Compare(CardManager.GetCard(first)!, CardManager.GetCard(second)!, CardSuit.Diamond)
        );

    [Fact]
    public void Every_rank_is_one_shared_instance()
    {
        // Identity is checked and not mere equality, so a lookup that built an equal but new rank
        // would fail.
        Assert.Same(CardRank.One, CardRank.Values[1]);
        Assert.Same(CardRank.TwentyOne, CardRank.FromValue("21"));
    }

    [Fact]
    public void The_offline_server_names_and_numbers_ranks_and_suits_by_its_own_tables()
    {
        // The four faces stand between 10 and 11, with D ahead of C, so a place in this list is
        // not the number printed on a trump: the trump 11 is at place 15.
        Assert.Equal(
            "0 1 2 3 4 5 6 7 8 9 10 V D C R 11 12 13 14 15 16 17 18 19 20 21",
            string.Join(' ', CardHelper.AllCardRanks.Select(CardHelper.GetNameCardRank))
        );
        Assert.Equal(
            [0, 1, 2, 3, 4, -1],
            new[] { CardSuit.Trump, CardSuit.Spade, CardSuit.Heart, CardSuit.Diamond, CardSuit.Club, null }.Select(
                CardHelper.GetValueCardSuit
            )
        );
        // A missing rank gives -1 and a missing suit an empty name, so callers get no exception to
        // warn them of a null.
        Assert.Equal(
            (14, -1, ""),
            (
                CardHelper.GetValueCardRank(CardRank.Roi),
                CardHelper.GetValueCardRank(null),
                CardHelper.GetNameCardSuit(null)
            )
        );
    }

    [Fact]
    public void A_missing_rank_equals_nothing_while_two_missing_suits_are_equal()
    {
        CardRank? noRank = null;
        CardSuit? noSuit = null;
#pragma warning disable CS1718 // the comparison with itself is the point
        // Two null ranks are unequal under the rank's own operator, so a null check on a rank has
        // to be written with "is null". Suits behave the usual way.
        Assert.Equal((false, true, false), (noRank == noRank, noRank != noRank, noRank == CardRank.Zero));
        Assert.Equal((true, false), (noSuit == noSuit, noSuit == CardSuit.Trump));
#pragma warning restore CS1718
        Assert.False(CardRank.Roi.Equals(null));
        Assert.Equal((1, 0), (CardRank.Roi.CompareTo(null), CardRank.Roi.CompareTo(CardRank.Roi)));
        // Ranks sort from high to low: the ten comes before the nine, so an ascending sort puts
        // the strongest first.
        Assert.True(CardRank.Ten.CompareTo(CardRank.Nine) < 0);
        // The hash is the order, shared by a face and the trump of the same order; a suit hashes as its letter.
        Assert.Equal((14, 14), (CardRank.Roi.GetHashCode(), CardRank.Fourteen.GetHashCode()));
        Assert.NotEqual(CardRank.Roi, CardRank.Fourteen);
        Assert.Equal("H".GetHashCode(StringComparison.Ordinal), CardSuit.Heart.GetHashCode());
    }

    [Fact]
    public void A_hand_with_a_missing_entry_is_counted_without_it_and_handfuls_are_found_by_place()
    {
        var stats = new GameStats();
        // This jack of clubs must leave no trace: after the next update the single Valet counted
        // is VS, and the club slot is back at 0.
        stats.Update([CardManager.GetCard("VC")]);
        stats.Update([CardManager.GetCard("RH"), null, CardManager.GetCard("21T"), CardManager.GetCard("VS")]);

        Assert.Equal((1, 1, true, 1), (stats.Rois, stats.Trumps, stats.IsBigTrump, stats.Valets));
        Assert.Equal((0, 1, 1), (stats[CardSuit.Club], stats[CardSuit.Spade], stats[CardSuit.Heart]));
        Assert.Same(
            GameLogic.GameBot.Value.Poignee.SingleFor4Players,
            GameLogic.GameBot.Value.Poignee.GetPoigneeByIndex(3)
        );
        // The place passed to GetPoigneeByIndex is not the handful's own Index: the one at place 3
        // carries Index 0.
        Assert.Equal(0, GameLogic.GameBot.Value.Poignee.GetPoigneeByIndex(3)!.Index);
    }

    [Theory]
    [InlineData("21T 0T RH DH CH VH RS", 2, 2, 1, 1, 1, true, true)]
    [InlineData("20T 1T 5T RD DS DC 1H", 3, 1, 2, 0, 0, false, false)]
    [InlineData("0T CS CC VD VC 10H", 1, 0, 0, 2, 2, false, true)]
    [InlineData("21T 14T 13T 12T 11T", 5, 0, 0, 0, 0, true, false)]
    public void A_hand_is_counted_by_trumps_honours_and_bouts(
        string hand,
        int trumps,
        int kings,
        int queens,
        int knights,
        int jacks,
        bool twentyOne,
        bool excuse
    )
    {
        var stats = new GameStats();
        // The first hand sets a king and both bout flags, so the rows that expect false or 0 also
        // prove that the second update clears them. The excuse counts as a trump, which is why 0T
        // alone gives one, and only the 21 sets IsBigTrump, not the 20.
        stats.Update([CardManager.GetCard("RC"), CardManager.GetCard("21T"), CardManager.GetCard("0T")]);
        stats.Update(Deals.Cards(hand));
        Assert.Equal(
            (trumps, kings, queens, knights, jacks, twentyOne, excuse),
            (stats.Trumps, stats.Rois, stats.Dams, stats.Cavaliers, stats.Valets, stats.IsBigTrump, stats.IsExcuse)
        );
    }

    [Fact]
    public void Contracts_and_handfuls_are_found_by_their_numbers()
    {
        // These are the contracts' values, not the ids 0 to 3 that the bids are compared by. They
        // have gaps, and 3 falls into one.
        Assert.Equal(
            [Contract.Toma, Contract.Guard, Contract.GuardWithout, Contract.GuardAgainst, null],
            new[] { 1, 2, 4, 6, 3 }.Select(Contract.GetByValue)
        );
        Assert.Equal([8, 10, 13], new[] { 5, 4, 3 }.Select(players => Poignee.Smallest(players).Value));
        // GetPoignee numbers the handfuls in a different order from GetPoigneeByIndex. Here 5 is
        // the triple of three players and 6 the single of five, while place 3 of the other lookup
        // is the single of four.
        Assert.Equal(
            (Poignee.SingleFor5Players, Poignee.TripleFor3Players),
            (Poignee.GetPoignee(6), Poignee.GetPoignee(5))
        );
        Assert.Null(Poignee.GetPoignee(9));
    }

    [Fact]
    public void Cards_are_found_by_place_by_name_and_by_rank_and_suit_and_nothing_else_is_a_card()
    {
        // Places run from 0 to 77 for the 78 cards, so the two indexes tried next lie just outside
        // either end.
        Assert.Equal(
            ("1D", "21T", "RS"),
            (CardManager.GetCard(0)!.Name, CardManager.GetCard(77)!.Name, CardManager.GetCard(55)!.Name)
        );
        Assert.All(new[] { -1, 78 }, index => Assert.Null(CardManager.GetCard(index)));
        Assert.Same(CardManager.GetCard("VH"), CardManager.GetCard(CardRank.Valet, CardSuit.Heart));
        Assert.Null(CardManager.GetCard((string?)null));
        Assert.Equal(["RH", "1T"], CardManager.GetDistinctCards("RH,1T")!.Names());
        // One bad name rejects the whole list: a duplicate or an unknown card gives null, not the
        // cards that could be read.
        Assert.All(new[] { null, "", "RH,RH", "RH,XX" }, names => Assert.Null(CardManager.GetDistinctCards(names)));
        // 14T has the same order as a king but is no face card, so the order alone cannot decide
        // this.
        Assert.Equal(
            [true, true, false, false],
            new[] { "VH", "RC", "10S", "14T" }.Select(name => CardManager.IsRoleCard(CardManager.GetCard(name)))
        );
        Assert.False(CardManager.IsRoleCard(null));
        // Order 11 belongs to the Valet and to the trump eleven, and the lookup by number answers
        // with the face.
        Assert.Equal(
            (CardRank.Valet, CardRank.Twenty, null),
            (CardRank.ValueOf(11), CardRank.ValueOf(20), CardRank.ValueOf(30))
        );
        Assert.Equal((CardRank.Roi, null), (CardRank.FromValue("R"), CardRank.FromValue("X")));
        Assert.Equal(
            (CardSuit.Club, CardSuit.Trump, null),
            (CardSuit.FromValue("C"), CardSuit.FromValue("T"), CardSuit.FromValue("X"))
        );
    }

    [Fact]
    public void The_short_deck_finds_each_of_its_ranks_and_four_suits_by_value_and_nothing_else()
    {
        // The ten is written "1" in this deck and the ace ranks highest with 14, so the "10" tried
        // below finds nothing.
        Assert.Equal(
            [7, 8, 9, 10, 11, 12, 13, 14],
            new[] { "7", "8", "9", "1", "J", "Q", "K", "A" }.Select(value => CardRanks.FromValue(value)!.Order)
        );
        Assert.Equal([0, 1, 2, 3], new[] { "S", "H", "D", "C" }.Select(value => CardSuits.FromValue(value)!.Index));
        // A, N, T and R are the values of real CardSuits members, as the check below shows, but
        // the lookup by value finds only the four plain suits.
        Assert.All(new[] { "A", "N", "T", "R", "X", null }, value => Assert.Null(CardSuits.FromValue(value)));
        Assert.Null(CardRanks.FromValue(null));
        Assert.Null(CardRanks.FromValue("10"));
        Assert.Equal(
            ("A", "N", "T", "R"),
            (CardSuits.TA.Value, CardSuits.SA.Value, CardSuits.Trump.Value, CardSuits.Roi.Value)
        );
        Assert.Equal(
            ["Spade", "Heart", "Diamond", "Club", null],
            new[] { "S", "H", "D", "C", "T" }.Select(CardSuits.FromValueToName)
        );
    }

    [Fact]
    public void Every_suit_has_index_0_and_a_counter_slot_of_its_own()
    {
        // With one Index shared by all suits, counters kept by it would run together in slot 0.
        // GetSuitIndex supplies the separate slots, and -1 for a missing suit.
        Assert.All(CardSuit.Values, suit => Assert.Equal(0, suit.Index));
        Assert.Equal([0, 1, 2, 3, 4], GameStatsUtils.Suits.Select(GameStatsUtils.GetSuitIndex));
        Assert.Equal(-1, GameStatsUtils.GetSuitIndex(null));
    }

    [Fact]
    public void The_short_deck_names_its_ten_with_one_and_its_cards_with_their_deck()
    {
        Assert.Equal((10, null), (CardRanks.FromValue("1")?.Order, CardSuits.FromValue("T")));
        Assert.Equal(("Club", null), (CardSuits.FromValueToName("C"), CardSuits.FromIndex(4)));
        // The deck number is written after the suit, and a card made without one has no suffix.
        Assert.Equal(("QH", "QH2"), (new CardDefault("Q", "H").Name, new CardDefault(2, "Q", "H").Name));
    }

    [Fact]
    public void A_shuffle_swaps_each_place_from_the_last_with_one_drawn_up_to_it()
    {
        // A source that always draws the first place turns a, b, c, d into b, c, d, a.
        Card[] src = [.. new[] { "1S", "2S", "3S", "4S" }.Select(name => CardManager.GetCard(name)!)];
        var dest = new Card[4];

        // Drawing place 0 each time gives 4S 2S 3S 1S, then 3S 2S 4S 1S, and finally 2S 3S 4S 1S.
        new CardManager(new FirstDraw()).Randomize(src, dest, 4);

        Assert.Equal(["2S", "3S", "4S", "1S"], dest.Select(card => card.Name));
    }

    /// <summary>
    /// Only the overload with a single upper bound is fixed. A shuffle that drew through another
    /// overload would get ordinary random numbers and lose the expected order.
    /// </summary>
    private sealed class FirstDraw : Random
    {
        public override int Next(int maxValue) => 0;
    }
}
