using GameLogic.GameBot.Service;
using static Tarot.Rules.Tests.Deals;

namespace Tarot.Rules.Tests;

public sealed class TarotGameTests
{
    [Theory]
    [InlineData(3, new[] { 12, 25, 38, 51, 64, 77 }, new[] { 4, 5, 6, 7, 17 })]
    [InlineData(4, new[] { 12, 25, 38, 51, 64, 77 }, new[] { 3, 4, 5, 16, 17 })]
    [InlineData(5, new[] { 15, 31, 47 }, new[] { 3, 4, 5, 19, 20 })]
    public void Cards_are_dealt_in_packets_with_the_dog_between_the_passes(int players, int[] dog, int[] secondSeat)
    {
        var game = TarotGame.Create(1, players, 1, InTurn([.. CardManager.DefaultCards]));
        game.Next();

        Assert.Equal(dog, game.Dogs.Select(card => card.Index));
        Assert.Equal(secondSeat, game.GetPlayerCards(1).Take(5).Select(card => card.Index));
    }

    [Theory]
    [InlineData("5H", "2H RH 3T 0T 1S", "2H RH 0T")]
    [InlineData("5H 15T", "3T 16T 20T 1S 0T", "16T 20T 0T")]
    [InlineData("5H 15T", "3T 4T 1S", "3T 4T")]
    [InlineData("5H", "1S RD 0T", "1S RD 0T")]
    [InlineData("12T 18T", "7T 20T 1S", "20T")]
    [InlineData("12T 18T", "7T 5T 1S", "7T 5T")]
    [InlineData("0T", "7T 5H 1S", "7T 5H 1S")]
    [InlineData("0T 4S", "7T 5H 1S", "1S")]
    public void A_player_follows_suit_else_trumps_as_high_as_he_must(string played, string hand, string playable)
    {
        var trick = new Trick(leader: 0, playerCount: 4);
        Cards(played).ForEach(trick.Add);
        Assert.Equal(Cards(playable), LegalMoves.Playable(Cards(hand), trick));
    }

    [Theory]
    [InlineData("RH RD RS", 4)]
    [InlineData("RH RD RS RC", 8)]
    [InlineData("RH RD RS RC DH DD DS DC", 12)]
    public void Only_a_hand_with_all_four_of_a_rank_may_call_lower(string hand, int callable) =>
        Assert.Equal(callable, LegalMoves.Callable(Cards(hand)).Count);

    [Theory]
    [InlineData("RH DH 1H-3H 2T-7T 1S-4S", "", "RH", "RH 2T-7T 1S-4S")]
    [InlineData("RH DH 1H-3H 2T-7T 1S-4S", "", "RD", "RH DH 1H-3H 2T-7T 1S-4S")]
    [InlineData("DH 1H-4H 2T-7T 1S-4S", "RH RD RS RC", "DH", "DH 2T-7T 1S-4S")]
    public void The_round_is_not_opened_in_the_called_suit_except_with_the_called_card(
        string leader,
        string declarer,
        string call,
        string playable
    )
    {
        var game = Start(5, Stack(5, "", leader, "", declarer)).Take(Contract.GuardWithout, declarer: 2, call);
        Assert.Equal(Cards(playable), game.PlayableCards());
    }

    [Theory]
    [InlineData("1D 2D 3D 4D 2T 3T", true)]
    [InlineData("2T 3T 1D 2D 3D 4D", true)]
    [InlineData("1D 2D 3D 2T 3T 4T", false)]
    [InlineData("1D 2D 3D 4D 2T RH", false)]
    [InlineData("1D 2D 3D 4D 2T 1T", false)]
    [InlineData("1D 2D 3D 4D 2T 2T", false)]
    [InlineData("1D 2D 3D 4D 2T 3T 4T", false)]
    [InlineData("1D 2D 3D 4D 2T 20T", false)]
    public void A_whole_discard_is_six_distinct_cards_with_trumps_only_for_want_of_others(
        string discard,
        bool accepted
    ) => Assert.Equal(accepted, RichInTrumps().TakeAction(TarotAction.Discard(Cards(discard))));

    [Fact]
    public void Cards_are_put_aside_only_when_offered_and_the_computer_finishes_what_was_begun()
    {
        var game = RichInTrumps();
        bool Add(string name) => game.TakeAction(new TarotAction(ActionType.Add, name));

        Assert.DoesNotContain(["RH", "1T", "0T", "2T", "5D"], Add);
        Assert.All(["1D", "2D", "3D", "4D", "9T"], name => Assert.True(Add(name)));
        Assert.DoesNotContain(["RH", "1T", "9T"], Add);
        Assert.True(new TarotGameBotService(new Random(1)).TakeAutoAction(game));
        Assert.Equal(Cards("1D-4D 9T 2T"), game.Dogs);
    }

    [Fact]
    public void A_slam_can_be_announced_with_the_discard()
    {
        var game = RichInTrumps().Do(TarotAction.Discard(Cards("1D-4D 2T 3T")) with { Capote = true });
        Assert.Same(Contract.GuardChelem, game.BiddingContract);
    }

    [Theory]
    [InlineData("1T-10T", 10, true)]
    [InlineData("0T-10T", 11, false)]
    [InlineData("1T-9T RH", 10, false)]
    [InlineData("1T-9T 8T", 10, false)]
    [InlineData("1T-9T 21T", 10, false)]
    [InlineData("1T-10T", 13, false)]
    public void A_handful_is_an_exact_number_of_distinct_trumps_held(string cards, int size, bool accepted)
    {
        var game = RichInTrumps(Contract.GuardWithout);
        Assert.Equal(accepted, game.TakeAction(Handful(cards, size)));
    }

    [Theory]
    [InlineData("0T-15T RH RC", "0T-9T", false, false)]
    [InlineData("0T-15T RH RC", "0T-9T", true, false)]
    [InlineData("0T-9T 1H-8H", "0T-9T", false, true)]
    [InlineData("0T-9T 1H-8H", "0T-9T", true, true)]
    public void The_excuse_is_shown_in_a_handful_only_when_no_trump_stays_hidden(
        string hand,
        string shown,
        bool offline,
        bool accepted
    )
    {
        var game = Start(4, Stack(4, "1D-4D RD RS", hand), offline).Take(Contract.GuardWithout);
        Assert.Equal(accepted, game.TakeAction(Handful(shown, 10)));
    }

    [Fact]
    public void Seats_bid_in_turn_and_each_bid_must_outrank_the_standing_one()
    {
        var game = Start(4, Stack(4, ""));
        List<int> turns = [game.ActivePosition];

        Assert.Equal(Enumerable.Range(0, 8), game.BiddableContracts().Select(contract => contract.Id));
        Assert.Equal([ActionType.Bid, ActionType.Capote, ActionType.Pass], game.ActivableActions());
        game.Do(TarotAction.Bid(Contract.Guard));
        turns.Add(game.ActivePosition);
        Assert.Equal(Enumerable.Range(2, 6), game.BiddableContracts().Select(contract => contract.Id));
        Assert.False(game.TakeAction(TarotAction.Bid(Contract.Toma)));
        Assert.False(game.TakeAction(TarotAction.Bid(Contract.Guard)));
        Assert.False(game.TakeAction(new TarotAction(ActionType.Bid)));
        Assert.False(game.TakeAction(TarotAction.Play(game.GetPlayerCards(3)[0])));
        game.Do(TarotAction.Bid(Contract.GuardWithout));
        turns.Add(game.ActivePosition);
        game.Do(TarotAction.Pass);
        turns.Add(game.ActivePosition);
        game.Do(TarotAction.Pass);

        Assert.Equal([0, 3, 2, 1], turns);
        Assert.Equal((3, Contract.GuardWithout), (game.DeclarerPosition, game.BiddingContract));
        Assert.Equal((GamePhase.TurnPlayerActive, 0), (game.Phase, game.ActivePosition));
    }

    [Fact]
    public void The_highest_bid_ends_the_bidding_at_once()
    {
        var game = Start(4, Stack(4, "", "1T 2T")).Do(TarotAction.Bid(Contract.GuardAgainstChelem));
        Assert.Equal(GamePhase.TurnPlayerActive, game.Phase);
    }

    [Fact]
    public void When_nobody_else_can_hold_the_called_card_the_declarer_is_named_as_his_own_partner()
    {
        var game = Start(5, Stack(5, "", "1H-RH 21T", "2T-7T", "8T-12T", "13T-16T", "0T 1T 17T-20T"))
            .Take(Contract.GuardWithout, call: "RH");
        game.Play("21T 17T 13T 8T 2T 1H 18T 14T 9T 3T");
        Assert.True(game.AreSidesKnown);
        game.TakeAction(TarotAction.Play(game.PlayableCards()[0]));
        game.Next();

        Assert.Equal(
            (GamePhase.RevealPartner, 4, 0),
            (game.Phase, game.LastPosition, (int)PhaseRecords.For(game, seat: 1).GetByte("p"))
        );
    }

    [Fact]
    public void At_five_a_defender_who_plays_the_petit_passes_for_the_partner_until_the_called_card_shows_the_real_one()
    {
        // Seat 2 holds the called king and neither spades nor trumps; seat 1 holds no diamond.
        var deck = Stack(
            5,
            "0T RC RS",
            "21T 1D 5D-RD 1C-3C",
            "1T 2T 1S-DS",
            "RH 4D 1H-DH",
            "3D 17T-20T 4C-DC",
            "2D 3T-16T"
        );
        var game = (TarotGameFivePlayer)Start(5, deck).Take(Contract.GuardWithout, call: "RH");
        bool[] Teammates(int seat) => [.. game.PlayerPositions.Select(other => game.IsTeammate(seat, other))];

        game.Play("1D 2D 3D 4D 1T");
        Assert.Equal((2, 1, false), (game.Partner, game.PredictPartner, game.AreSidesKnown));
        Assert.Equal([true, true, false, false, false], Teammates(0));
        Assert.Equal([true, false, true, false, false], Teammates(2));
        Assert.Equal([false, false, true, true, true], Teammates(3));

        game.Play("1S 21T 3T 17T RH");
        Assert.Equal((2, true), (game.PredictPartner, game.AreSidesKnown));
        Assert.Equal([true, false, true, false, false], Teammates(0));
        Assert.Equal([false, true, false, true, true], Teammates(3));
        Assert.Equal([false, true, false, true, true], Teammates(1));
    }

    [Fact]
    public void The_table_learns_which_suits_a_seat_lacks_and_which_card_is_now_the_highest_out()
    {
        var game = Start(4, Stack(4, "", "RH 1T 1S", "5H 2S", "DH 3S", "2T 4T-9T 1D-RD")).Take(Contract.GuardWithout);
        Assert.Equal((14, 21), (game.HighestCardSuit(CardSuit.Heart), game.HighestCardSuit(CardSuit.Trump)));

        game.Play("RH 2T");
        Assert.Equal((true, false), (game.IsFaceCardPlayed, game.HasBoutInTurn));
        game.Play("DH 5H");

        Assert.Equal(
            (12, 21, 14),
            (
                game.HighestCardSuit(CardSuit.Heart),
                game.HighestCardSuit(CardSuit.Trump),
                game.HighestCardSuit(CardSuit.Spade)
            )
        );
        Assert.Equal("CH", game.GetHighestCardInSuit(CardSuit.Heart)!.Name);
        Assert.Equal(
            [false, false, false, true],
            game.PlayerPositions.Select(seat => game.IsOutOf(seat, CardSuit.Heart))
        );
        Assert.False(game.IsOutOf(3, CardSuit.Spade));
        Assert.False(game.OpponentsOutSuitOf(0, CardSuit.Heart));
        Assert.Equal(
            game.PlayerPositions.Skip(1)
                .Sum(seat => game.GetPlayerCards(seat).Count(card => card.Suit == CardSuit.Heart)),
            game.GetNumCardsOfSuit(0, CardSuit.Heart)
        );
        Assert.Equal((3, 0), (game.Trick.Leader, game.Trick.Cards.Count));
    }

    [Fact]
    public void Records_of_a_seat_that_does_not_exist_are_empty()
    {
        var game = Start(5, Stack(5, ""));
        Assert.Empty(game.GetCallableCards(TarotGame.Nobody));
        Assert.Empty(game.GetPlayerCards(5));
        Assert.Null(game.LastPlayedCard);
        Assert.False(game.IsCardsOfPlayerContain(TarotGame.Nobody, game.GetPlayerCards(0)[0]));
        Assert.Empty(PhaseRecords.For(new DealtAgainWithoutLonePetit(), seat: 0).Keys);
    }

    private sealed class DealtAgainWithoutLonePetit : TarotGame
    {
        public DealtAgainWithoutLonePetit()
            : base(1, 4, 1, InTurn(Stack(4, "")), HouseRules.Standard) => Phase = GamePhase.ReDeal;
    }

    private static TarotAction Handful(string cards, int size) =>
        new(ActionType.Poignee, string.Join(',', Cards(cards))) { PoigneeCards = size };

    private static TarotGame RichInTrumps(Contract? contract = null) =>
        Start(4, Stack(4, "1D-4D RD RS", "0T-15T RH RC")).Take(contract ?? Contract.Guard);
}
