/*
 * Checks the rules of play on stacked games: dealing, bidding, the discard, handfuls, legal cards,
 * the called partner at five, and what the table knows of empty suits. A test puts named cards in
 * chosen seats, takes a contract, plays cards by name and compares the state. TakeAction returns
 * false for a refused action and makes one step, while the helpers Do, Play and Settle run the
 * game on to its next question, so tests that watch single phases call TakeAction and Next
 * themselves. Cards are dealt from seat 0 up, but bidding and play go downward: 0, 3, 2, 1.
 */
using GameLogic.GameBot.Key;
using GameLogic.GameBot.Service;
using static Tarot.Rules.Tests.Deals;

namespace Tarot.Rules.Tests;

public sealed class TarotGameTests
{
    /// <summary>
    /// The deck is in index order, so each number is a place in it. At four a pass deals 4 * 3
    /// cards and then one to the dog, at 12, 25 and so on; seat 1 gets 3 to 5, then 16 and 17 from
    /// the next pass. At three the packets are of four cards. At five the dog is full after index
    /// 47, and the last 30 cards go to the hands alone.
    /// </summary>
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

    /// <summary>
    /// A trump must beat the highest one in the trick if the hand can, here 16T over 15T; a hand
    /// with lower trumps alone must still play one. The excuse stays playable beside the suit or
    /// the trumps that are due. An excuse that is led sets no suit, so the next card does: after 0T
    /// 4S a spade is due.
    /// </summary>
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

    /// <summary>
    /// Kings can be called even when the caller holds them, hence 4. All four kings in hand open
    /// the queens for 8, and all four queens as well open the knights for 12.
    /// </summary>
    [Theory]
    [InlineData("RH RD RS", 4)]
    [InlineData("RH RD RS RC", 8)]
    [InlineData("RH RD RS RC DH DD DS DC", 12)]
    public void Only_a_hand_with_all_four_of_a_rank_may_call_lower(string hand, int callable) =>
        Assert.Equal(callable, LegalMoves.Callable(Cards(hand)).Count);

    [Theory]
    [InlineData("RH DH 1H-3H 2T-7T 1S-4S", "", "RH", "RH 2T-7T 1S-4S")]
    [InlineData("RH DH 1H-3H 2T-7T 1S-4S", "", "RD", "RH DH 1H-3H 2T-7T 1S-4S")]
    [InlineData("DH 1H-4H 2T-7T 1S-4S", "RH RD RS RC", "DH", "2T-7T 1S-4S")]
    public void The_round_is_not_opened_in_the_called_suit_except_with_its_king(
        string leader,
        string declarer,
        string call,
        string playable
    )
    {
        // Seat 0 leads though seat 2 is the declarer. In the third row the declarer has the four
        // kings and calls a queen, and the leader who holds that queen may not lead it: the
        // exception is for a king.
        var game = Start(5, Stack(5, "", leader, "", declarer)).Take(Contract.GuardWithout, declarer: 2, call);
        Assert.Equal(Cards(playable), game.PlayableCards());
    }

    /// <summary>
    /// With the dog taken up the hand has four low diamonds, four kings and the trumps 0 to 15.
    /// Kings and bouts may not be discarded, so the four diamonds must go before trumps may fill
    /// the two places left. The refused rows have, in order, a third trump while 4D is still held,
    /// a king, a bout, a card twice, seven cards, and a card not in the hand.
    /// </summary>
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

        // 2T is refused here because diamonds can still be put aside; 9T passes below once the
        // four are gone.
        Assert.DoesNotContain(["RH", "1T", "0T", "2T", "5D"], Add);
        Assert.All(["1D", "2D", "3D", "4D", "9T"], name => Assert.True(Add(name)));
        Assert.DoesNotContain(["RH", "1T", "9T"], Add);
        // One place is left, and the computer fills it with the lowest trump allowed, 2T.
        Assert.True(new TarotGameBotService(new Random(1)).TakeAutoAction(game));
        Assert.Equal(Cards("1D-4D 9T 2T"), game.Dogs);
    }

    [Fact]
    public void A_slam_can_be_announced_with_the_discard()
    {
        var game = RichInTrumps();
        Assert.False(game.AnnounceCapote);
        game.Do(TarotAction.Discard(Cards("1D-4D 2T 3T")) with { Capote = true });
        // The bid was a plain guard; the announcement swaps the contract for its slam form.
        Assert.Same(Contract.GuardChelem, game.BiddingContract);
        Assert.True(game.AnnounceCapote);
    }

    /// <summary>
    /// The excuse counts as a trump. The refused rows have a size that is not on offer, a king, a
    /// trump shown twice, one that is not held, and ten cards declared as 13.
    /// </summary>
    [Theory]
    [InlineData("1T-10T", 10, true)]
    [InlineData("0T-9T", 10, true)]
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

    [Fact]
    public void A_card_is_played_only_while_a_seat_is_asked_for_one()
    {
        var game = RichInTrumps(Contract.GuardWithout).Do(TarotAction.Pass);
        Assert.True(game.TakeAction(TarotAction.Play(game.PlayableCards()[0])));
        // TakeAction stops in the phase that follows a card. Play is still listed as an action
        // there, but a second card is refused because no seat is being asked.
        Assert.Equal(GamePhase.TurnPlayerAction, game.Phase);
        Assert.Equal([ActionType.Play], game.ActivableActions());
        Assert.False(game.TakeAction(TarotAction.Play(game.PlayableCards()[0])));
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
        // Guard has id 1, so ids 2 to 7 remain; an equal bid does not outrank it.
        Assert.Equal(Enumerable.Range(2, 6), game.BiddableContracts().Select(contract => contract.Id));
        Assert.False(game.TakeAction(TarotAction.Bid(Contract.Toma)));
        Assert.False(game.TakeAction(TarotAction.Bid(Contract.Guard)));
        // A bid without a contract and a card during the bidding are refused too, and the turn
        // stays with seat 3.
        Assert.False(game.TakeAction(new TarotAction(ActionType.Bid)));
        Assert.False(game.TakeAction(TarotAction.Play(game.GetPlayerCards(3)[0])));
        game.Do(TarotAction.Bid(Contract.GuardWithout));
        turns.Add(game.ActivePosition);
        game.Do(TarotAction.Pass);
        turns.Add(game.ActivePosition);
        game.Do(TarotAction.Pass);

        Assert.Equal([0, 3, 2, 1], turns);
        Assert.Equal((3, Contract.GuardWithout), (game.DeclarerPosition, game.BiddingContract));
        // Seat 3 is the declarer, but seat 0 leads the first trick.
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
        // The cards fall in the order 0, 4, 3, 2, 1. In the second trick the other four trump a
        // heart, which shows that they have none, so the called king can only be with the
        // declarer.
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

        game.Play("1D 2D");
        Assert.Equal(TarotGame.Nobody, game.PredictPartner);
        game.Play("3D 4D 1T");
        Assert.Equal((2, 1, false), (game.Partner, game.PredictPartner, game.AreSidesKnown));
        // This is what the seats suppose, not the real sides: seat 0 takes seat 1 for its ally,
        // and seat 3 counts seat 2 as a fellow defender. Seat 2 holds the called king, so it knows
        // that it belongs with seat 0.
        Assert.Equal([true, true, false, false, false], game.PlayerPositions.Select(game.IsPredictDeclarer));
        Assert.Equal([true, true, false, false, false], Teammates(0));
        Assert.Equal([true, false, true, false, false], Teammates(2));
        Assert.Equal([false, false, true, true, true], Teammates(3));

        game.Play("1S 21T 3T 17T RH");
        Assert.Equal((2, true), (game.PredictPartner, game.AreSidesKnown));
        Assert.Equal([true, false, true, false, false], Teammates(0));
        Assert.Equal([false, true, false, true, true], Teammates(3));
        Assert.Equal([false, true, false, true, true], Teammates(1));
        Assert.Equal([true, false, true, false, false], game.PlayerPositions.Select(game.IsPredictDeclarer));
        // Seat 0 trumped the spade and seat 2 threw the king of hearts on it, so the defenders see
        // both opponents without spades. Seat 1 led one, so the declarer's side does not.
        Assert.Equal(
            [false, true, false, true, true],
            game.PlayerPositions.Select(seat => game.OpponentsOutSuitOf(seat, CardSuit.Spade))
        );

        // The table is told of the partner once.
        List<GamePhase> phases = [];
        while (game.IsWaitingForAction)
        {
            // TakeAction leaves the phases in between to the loop below; Play would pass through
            // them unseen.
            game.TakeAction(
                game.Phase == GamePhase.PoigneeNotifyActive
                    ? TarotAction.Pass
                    : TarotAction.Play(game.PlayableCards()[0])
            );
            for (; !game.IsWaitingForAction && game.Phase != GamePhase.RoundEnd; game.Next())
                phases.Add(game.Phase);
        }
        Assert.Equal(GamePhase.RoundEnd, game.Phase);
        Assert.DoesNotContain(GamePhase.RevealPartner, phases);
    }

    [Fact]
    public void Before_the_called_card_shows_each_seat_weighs_the_voids_of_the_opponents_it_supposes()
    {
        // The declarer calls the king of hearts, which seat 2 holds with no trump; seat 1 trumps the first trick with
        // the petit, and so passes for the partner.
        var deck = Stack(
            5,
            "0T RC RS",
            "1D 21T 1S-3S VS CS DS 5D-8D 5H-7H",
            "1T-4T 1C-10C 1H",
            "RH 4D VC CC DC 4S-10S 2H-4H",
            "3D 5T-11T 9D 10D VD 8H-VH",
            "2D CD DD RD 12T-20T CH DH"
        );
        var game = (TarotGameFivePlayer)Start(5, deck).Take(Contract.GuardWithout, call: "RH");
        bool[] OpponentsLack(CardSuit suit) =>
            [.. game.PlayerPositions.Select(seat => game.OpponentsOutSuitOf(seat, suit))];

        // Two whole tricks: seat 1 trumps the first with the petit and leads a club, and seat 0
        // takes the second with the 21 and so leads the spade below.
        game.Play("1D 2D 3D 4D 1T 1C 21T 12T 5T VC");
        Assert.Equal((2, 1, false), (game.Partner, game.PredictPartner, game.AreSidesKnown));
        // Seats 0, 3 and 4 lack clubs. Seat 1 takes only the declarer for an opponent; the declarer takes everyone, the
        // partner its real opponents, and the other defenders the declarer and seat 1.
        Assert.Equal([false, true, false, false, false], OpponentsLack(CardSuit.Club));

        game.Play("1S 13T 6T 4S 2T");
        // Seats 1, 3 and 4 lack spades: only the partner, who knows its side, sees all its opponents without one.
        Assert.Equal([false, false, true, false, false], OpponentsLack(CardSuit.Spade));
        Assert.False(game.AreSidesKnown);
    }

    [Fact]
    public void At_five_the_trick_record_tells_the_declarers_own_points_until_the_partner_shows_then_the_sides()
    {
        // Seat 2 holds the called king of hearts and takes the first trick with the king of diamonds.
        var deck = Stack(
            5,
            "0T 19T 20T",
            "1D 5D-7D 1S-4S 1C-3C 16T-18T 21T",
            "4D 8D-10D 5S-8S 4C-6C 12T-15T",
            "RD RH 2H-5H 9S 10S VS 7C-10C VC CC",
            "3D VD CD DD 6H-9H CS DS RS DC RC 10T 11T",
            "2D 10H VH CH DH 1H 1T-9T"
        );
        var game = Start(5, deck).Take(Contract.GuardWithout, call: "RH");
        // Stops at TurnEnd to read the record of the trick; Play would go on to the next question.
        float TrickEndDeclarerPoint(string last)
        {
            game.TakeAction(TarotAction.Play(Card(last)));
            while (game.Phase != GamePhase.TurnEnd)
                game.Next();
            return PhaseRecords.For(game, seat: 0).GetFloat(TurnMessage.DeclarerPoint);
        }

        game.Play("1D 2D 3D RD");
        // The partner took a king and four low cards, 4.5 + 4 * 0.5 = 6.5. The game counts them
        // for the side, while the record gives what the declarer alone took, 0.
        Assert.Equal(0, TrickEndDeclarerPoint("4D"));
        Assert.Equal(6.5f, game.DeclarerPoint);

        game.Settle().Play("RH 12T 16T 1H");
        // The declarer's 16T takes the called king and four low cards, again 6.5. With the sides
        // known the record gives 13 for both tricks, of which his own are 6.5.
        Assert.Equal(13, TrickEndDeclarerPoint("6H"));
        Assert.Equal((true, 6.5f), (game.AreSidesKnown, game.UnrevealDeclarerPoint));
    }

    [Fact]
    public void At_five_a_petit_led_by_the_first_seat_makes_it_the_supposed_partner_of_a_declarer_beside_it()
    {
        var game = (TarotGameFivePlayer)Start(5, Stack(5, "", "1T", "", "RH")).Take(Contract.GuardWithout, 1);
        game.Play("1T");

        // Seat 2 holds the king and is the real partner; the petit marks seat 0 as the supposed
        // one. Seat 3 therefore counts seat 2 on its own side.
        Assert.Equal((2, 0, 3), (game.Partner, game.PredictPartner, game.GetDefenderPlayers()));
        Assert.Equal([true, true, false, false, false], game.PlayerPositions.Select(game.IsPredictDeclarer));
        Assert.Equal([false, false, true, true, true], game.PlayerPositions.Select(other => game.IsTeammate(3, other)));
    }

    [Fact]
    public void The_last_trick_is_played_without_a_turn_for_anyone()
    {
        var game = Start(4, Stack(4, "")).Take(Contract.GuardWithout);
        // The loop ends when the seat to play has one card left; the last trick then has its own
        // phase and no step record.
        while (game.GetPlayerCards(game.ActivePosition).Count > 1)
        {
            Assert.Equal(GamePhase.TurnPlayerActive, game.Phase);
            Assert.NotNull(PhaseRecords.StepOf(game));
            game.Play(game.PlayableCards()[0].Name);
        }

        Assert.Equal((GamePhase.TurnLastActive, 3), (game.Phase, game.GetDefenderPlayers()));
        Assert.Null(PhaseRecords.StepOf(game));
    }

    [Fact]
    public void The_table_learns_which_suits_a_seat_lacks_and_which_card_is_now_the_highest_out()
    {
        var game = Start(4, Stack(4, "", "RH 1T 1S", "5H 2S", "DH 3S", "2T 4T-9T 1D-RD")).Take(Contract.GuardWithout);
        Assert.Equal((14, 21), (game.HighestCardSuit(CardSuit.Heart), game.HighestCardSuit(CardSuit.Trump)));

        game.Play("RH 2T");
        Assert.Equal((true, false), (game.IsFaceCardPlayed, game.HasBoutInTurn));
        game.Play("DH 5H");

        // King and queen of hearts have been played, so the knight, 12, is now the highest; the
        // other suits keep 21 and 14.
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
        // Seat 3 has shown a void in hearts alone, by trumping. One seat without hearts is not
        // enough for the next check, which asks whether the opponents of seat 0 all lack them.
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
    public void A_table_is_of_three_four_or_five_and_a_seat_knows_its_own_cards()
    {
        Assert.Contains(
            "3, 4 or 5",
            Assert.Throws<ArgumentOutOfRangeException>(() => TarotGame.Create(1, 6, 1, InTurn(Stack(4, "")))).Message
        );
        var game = Start(4, Stack(4, "", "RH"));
        Assert.Equal(
            (true, false),
            (game.IsCardsOfPlayerContain(0, Card("RH")), game.IsCardsOfPlayerContain(1, Card("RH")))
        );
        // The values are read from left to right and the method returns the id after adding one,
        // so the property, read last, gives 2.
        Assert.Equal((1, 2, 2), (game.IncreaseAutoActionId(), game.IncreaseAutoActionId(), game.LastAutoActionId));
        var automatic = new TarotAction();
        Assert.Equal(
            (true, ActionType.None, "", false, 0, (Contract?)null),
            (
                automatic.IsAuto,
                automatic.ActionType,
                automatic.PlayerInput,
                automatic.Capote,
                automatic.PoigneeCards,
                automatic.Contract
            )
        );
        Assert.True(TarotAction.Pass.IsAuto);
    }

    [Theory]
    [InlineData(1, GamePhase.RoundEnd)]
    [InlineData(2, GamePhase.ShowingDogs)]
    public void After_the_last_trick_the_dog_that_nobody_has_seen_is_shown(int contract, GamePhase next)
    {
        var game = Start(4, Stack(4, "1D-4D RD RS", "0T-15T RH RC")).Take(Contract.FromId[contract]);
        if (game.IsDiscarding)
            game.Do(TarotAction.Discard(Cards("1D-4D 2T 3T")));
        // Stops with three cards in the last trick, so that the fourth goes through TakeAction and
        // the phases after it can be listed.
        while (game.TotalTrick < game.MaxCardPerPlayer || game.Trick.Cards.Count < 3)
            game.Play(game.PlayableCards()[0].Name);
        game.TakeAction(TarotAction.Play(game.PlayableCards()[0]));
        List<GamePhase> phases = [];
        // Five steps bound the loop, so a round that did not end would fail the last assertion
        // instead of hanging.
        for (var step = 0; step < 5 && game.Phase != GamePhase.RoundEnd; step++)
        {
            game.Next();
            phases.Add(game.Phase);
        }

        // With contract 1 the declarer took the dog into his hand, so it is not shown at the end;
        // with 2 it is shown before the round ends.
        Assert.Equal([GamePhase.TurnEnd, next], phases[..2]);
        Assert.Equal(GamePhase.RoundEnd, phases[^1]);
    }

    [Fact]
    public void A_discard_recounts_the_hand_and_at_five_a_called_card_kept_from_the_dog_leaves_the_declarer_alone()
    {
        var game = RichInTrumps().Do(TarotAction.Discard(Cards("1D-4D 2T 3T")));
        // Two of the trumps 0 to 15 were put aside, 16 - 2 = 14, and the kings from hand and dog
        // make four.
        Assert.Equal((14, 4), (game.GetStats(0).Trumps, game.GetStats(0).Rois));

        var five = Start(5, Stack(5, "RH 1C 2C", "1T-6T 1S-9S")).Take(Contract.Guard, call: "RH");
        // The called king lies in the dog, so there is no partner until the discard leaves it in
        // the declarer's hand.
        Assert.Equal(TarotGame.Nobody, five.Partner);
        five.Do(TarotAction.Discard(Cards("1C 2C 1S")));
        Assert.Equal(TarotGame.PartnerIsTaker, five.Partner);
    }

    [Fact]
    public void A_defender_who_holds_every_trump_left_counts_as_lacking_them_and_nothing_is_carried_to_the_next_round()
    {
        var deck = Stack(4, "0T-5T", "1D-RD 1H-4H", "6T-21T 1S 2S");
        var game = Start(4, deck).Take(Contract.GuardAgainst).Play("RD");
        // The dog holds the other six trumps, so seat 1 has all 16 that are in play. It is marked
        // after the first card, before it has played one itself.
        Assert.Equal(
            [false, true, false, false],
            game.PlayerPositions.Select(seat => game.IsOutOf(seat, CardSuit.Trump))
        );

        var twice = TarotGame.Create(1, 4, maxRounds: 2, InTurn(deck)).Settle().Take(Contract.GuardAgainst).PlayOut();
        Assert.Contains(
            true,
            game.PlayerPositions.SelectMany(seat => GameStatsUtils.Suits.Select(suit => twice.IsOutOf(seat, suit)))
        );
        // Next leaves the finished round and Settle brings the second to its bidding; the empty
        // suits learned in the first must be gone by then.
        twice.Next();
        twice.Settle();
        Assert.Equal(2, twice.Rounds);
        Assert.DoesNotContain(
            true,
            game.PlayerPositions.SelectMany(seat => GameStatsUtils.Suits.Select(suit => twice.IsOutOf(seat, suit)))
        );
    }

    [Fact]
    public void At_five_a_declarer_who_calls_his_own_king_may_know_the_defenders_points_at_once()
    {
        var game = Start(5, Stack(5, "", "RH 1H 2H 3T-8T 1S-5S")).Take(Contract.GuardWithout, call: "RH");
        // The declarer holds the king he called, so he may know the defenders' points, but to the
        // table the sides are still unknown.
        Assert.Equal(
            (TarotGame.PartnerIsTaker, true, false),
            (game.Partner, game.CanKnowDefenderPoint, game.AreSidesKnown)
        );
        var other = Start(5, Stack(5, "", "1H 2H 3T-8T 1S-5S", "RH")).Take(Contract.GuardWithout, call: "RH");
        Assert.Equal((1, false), (other.Partner, other.CanKnowDefenderPoint));
        Assert.False(Start(4, Stack(4, "")).CanKnowDefenderPoint);
    }

    // The declarer leads; seat 4 plays next with a queen, on his trick or over it.
    [Theory]
    [InlineData("RS", "DS 1S-3S 1D-10D 1C", "DS", 4)]
    [InlineData("RS", "DS 1S-4S 1D-10D", "DS", TarotGame.Nobody)]
    [InlineData("5S", "DS 1S-3S 1D-10D 1C", "DS", TarotGame.Nobody)]
    [InlineData("RS", "CS 1S-3S 1D-10D 1C", "CS", TarotGame.Nobody)]
    public void At_five_a_defender_who_gives_a_queen_to_the_declarers_trick_in_a_long_suit_passes_for_the_partner(
        string lead,
        string hand,
        string card,
        int predicted
    )
    {
        var game = (TarotGameFivePlayer)
            Start(5, Stack(5, "1H 2H 3H", $"{lead} 21T", "", "RH", "", hand)).Take(Contract.GuardWithout);
        // Seat 4 plays right after seat 0. A queen under the king from a hand with three more
        // spades makes it the supposed partner, though seat 2 holds the called king. With four
        // more, with a queen that beats the 5, or with a knight, nobody is supposed.
        game.Play($"{lead} {card}");
        Assert.Equal(predicted, game.PredictPartner);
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

    /// <summary>
    /// Puts a game straight into the ReDeal phase, so its empty record can be checked without
    /// playing up to it.
    /// </summary>
    private sealed class DealtAgainWithoutLonePetit : TarotGame
    {
        public DealtAgainWithoutLonePetit()
            : base(1, 4, 1, InTurn(Stack(4, "")), HouseRules.Standard) => Phase = GamePhase.ReDeal;
    }

    /// <summary>
    /// The size is passed apart from the cards so that a test can declare one that does not match
    /// them.
    /// </summary>
    private static TarotAction Handful(string cards, int size) =>
        new(ActionType.Poignee, string.Join(',', Cards(cards))) { PoigneeCards = size };

    /// <summary>
    /// Seat 0 is the declarer with 16 trumps. The default guard leaves the game waiting for his
    /// discard, with the dog in his hand; a guard without goes straight to the first trick, where
    /// he is offered a handful.
    /// </summary>
    private static TarotGame RichInTrumps(Contract? contract = null) =>
        Start(4, Stack(4, "1D-4D RD RS", "0T-15T RH RC")).Take(contract ?? Contract.Guard);
}
