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
        Assert.Same(CardRank.One, CardRank.Values[1]);
        Assert.Same(CardRank.TwentyOne, CardRank.FromValue("21"));
    }

    [Fact]
    public void A_hand_with_a_missing_entry_is_counted_without_it_and_handfuls_are_found_by_place()
    {
        var stats = new GameStats();
        stats.Update([CardManager.GetCard("VC")]);
        stats.Update([CardManager.GetCard("RH"), null, CardManager.GetCard("21T"), CardManager.GetCard("VS")]);

        Assert.Equal((1, 1, true, 1), (stats.Rois, stats.Trumps, stats.IsBigTrump, stats.Valets));
        Assert.Equal((0, 1, 1), (stats[CardSuit.Club], stats[CardSuit.Spade], stats[CardSuit.Heart]));
        Assert.Same(
            GameLogic.GameBot.Value.Poignee.SingleFor4Players,
            GameLogic.GameBot.Value.Poignee.GetPoigneeByIndex(3)
        );
        Assert.Equal(0, GameLogic.GameBot.Value.Poignee.GetPoigneeByIndex(3)!.Index);
    }

    [Fact]
    public void Every_suit_has_index_0_and_a_counter_slot_of_its_own()
    {
        Assert.All(CardSuit.Values, suit => Assert.Equal(0, suit.Index));
        Assert.Equal([0, 1, 2, 3, 4], GameStatsUtils.Suits.Select(GameStatsUtils.GetSuitIndex));
        Assert.Equal(-1, GameStatsUtils.GetSuitIndex(null));
    }

    [Fact]
    public void The_short_deck_names_its_ten_with_one_and_its_cards_with_their_deck()
    {
        Assert.Equal((10, null), (CardRanks.FromValue("1")?.Order, CardSuits.FromValue("T")));
        Assert.Equal(("Club", null), (CardSuits.FromValueToName("C"), CardSuits.FromIndex(4)));
        Assert.Equal(("QH", "QH2"), (new CardDefault("Q", "H").Name, new CardDefault(2, "Q", "H").Name));
    }

    [Fact]
    public void A_shuffle_swaps_each_place_from_the_last_with_one_drawn_up_to_it()
    {
        // A source that always draws the first place turns a, b, c, d into b, c, d, a.
        Card[] src = [.. new[] { "1S", "2S", "3S", "4S" }.Select(name => CardManager.GetCard(name)!)];
        var dest = new Card[4];

        new CardManager(new FirstDraw()).Randomize(src, dest, 4);

        Assert.Equal(["2S", "3S", "4S", "1S"], dest.Select(card => card.Name));
    }

    private sealed class FirstDraw : Random
    {
        public override int Next(int maxValue) => 0;
    }
}
