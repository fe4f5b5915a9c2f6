/*
 * Sets up exact deals and checks the action a computer player answers with, from the bid through
 * the call and the discard to the play of a card. Stack lays out the dog and the hands by seat,
 * Start opens a game on that deck, and Take and Play bring it to the decision; ChooseAction then
 * gives the answer whose contract or card names are compared. The offline server's bot is asked
 * beside the other where their rules are to be compared. Turns run downwards from seat 0, as 0, 3,
 * 2, 1 at four, which decides who plays before and after whom.
 */
using Com.Ondrel.ServerOffline.Tarot;
using GameLogic.GameBot;
using GameLogic.GameBot.Model;
using GameLogic.GameBot.Service;
using static Tarot.Rules.Tests.Deals;

namespace Tarot.Rules.Tests;

public sealed class TarotGameBotTests
{
    /// <summary>
    /// xUnit builds a new instance of the class for each case, so both bots start again from seed 1
    /// and no case depends on those run before it.
    /// </summary>
    private readonly TarotGameBotService _bot = new(new Random(1));
    private readonly TarotGameBotService _offlineBot = OfflineTarotServer.CreateBot(new Random(1));

    /// <summary>
    /// The first hand makes 34 from 10 for the 21, 8 for the excuse, 2 for one trump of order 16 or
    /// more and 14 for seven trumps. Adding the petit in the second brings 9 for its protection and
    /// 2 for an eighth trump, hence 45, still below a take at four.
    /// </summary>
    [Theory]
    [InlineData(4, "21T 0T 2T-6T 1H-4H 1S-3S 1D 2D 1C 2C", 34, null)]
    [InlineData(4, "21T 0T 1T-6T 1H-3H 1S-3S 1D 2D 1C 2C", 45, null)]
    [InlineData(4, "21T 0T 1T-6T RH 1H 2H 1S-3S 1D 2D 1C 2C", 51, 0)]
    [InlineData(4, "21T 0T 2T-7T RH DH 1H 2H RS 1S 2S 1D 2D 1C", 52, 0)]
    [InlineData(4, "21T 0T 1T-6T VH-RH 1S 2S 1D 2D 1C 2C", 58, 1)]
    [InlineData(4, "21T 0T 1T-6T VH-RH 1H-3H 1S-3S", 67, 2)]
    [InlineData(4, "16T-21T 0T 1T VH-RH RS DS 1D 2D 1C 2C", 84, 3)]
    [InlineData(5, "21T 0T 2T-6T 1H 2H 1S 2S 1D VD 1C VC", 36, 0)]
    public void A_hand_is_counted_in_points_and_bid_by_thresholds(int players, string hand, int score, int? contract)
    {
        // A petit that seat 0 lacks is put in the dog, so that no other seat is dealt it. The
        // space in the searched text matters, because "21T" contains "1T" as well.
        var game = Start(players, Stack(players, "", hand, "7T 8T" + (hand.Contains(" 1T") ? "" : " 1T")));
        Assert.Equal(score, PointCountBidding.HandScore(new SeatView(game, 0, BotStyle.Standard)));
        Assert.Equal(contract, _bot.ChooseAction(game).Contract?.Id);
    }

    /// <summary>
    /// Both hands are void in clubs, yet clubs are not the answer: a void does not count as the
    /// shortest suit, while trumps do. In the second hand three trumps are fewer than four
    /// diamonds. GetSemiCardInSuit names the second highest card of the whole suit, whether or not
    /// the seat holds it.
    /// </summary>
    [Theory]
    [InlineData("2T 11T 12T 1H-7H 1S-6S 1D 2D", 1, "1D")]
    [InlineData("11T-13T 1H-6H 1S-5S 1D-4D", -1, "11T")]
    public void A_seat_weighs_its_big_trumps_against_the_others_and_finds_its_shortest_suit(
        string hand,
        int compared,
        string shortest
    )
    {
        var seat = new SeatView(Start(4, Stack(4, "", hand)), 0, BotStyle.Standard);
        Assert.Equal(compared, seat.CompareBigCard);
        Assert.Equal(Card(shortest).Suit, seat.GetLowestSuit());
        Assert.Equal(
            ["20T", "DH"],
            [seat.Game.GetSemiCardInSuit(CardSuit.Trump)!.Name, seat.Game.GetSemiCardInSuit(CardSuit.Heart)!.Name]
        );
    }

    [Fact]
    public void A_seat_tells_its_suits_apart_by_their_face_cards_and_spares_those_that_are_not_masters()
    {
        var seat = new SeatView(
            Start(4, Stack(4, "", "2T 3T 4T RH 1H 2H DS 1S 1D 2D 3D 4D 1C 2C 3C VC 5C 6C")),
            0,
            BotStyle.Standard
        );
        // Diamonds are the one suit here without a face card, so both searches for a plain suit
        // must end on them.
        Assert.Equal(CardSuit.Diamond, seat.GetSuitNotRole());
        Assert.Equal(CardSuit.Diamond, seat.GetMinSuitNotRole());
        Assert.Equal(CardSuit.Spade, seat.GetSuitHasRole());
        Assert.Equal([CardSuit.Spade, CardSuit.Heart, CardSuit.Club], seat.GetAllSuitHasRole());
        Assert.Equal(["DS", "RH", "VC"], seat.GetFaceCardAllSuit().Select(card => card.Name));
        // The king of hearts drops out because it is the highest card of its suit, while the queen
        // and the jack can still be beaten.
        Assert.Equal(["DS", "VC"], seat.GetFaceCardIgnoreHighestCard().Select(card => card.Name));
        // The upper end of the range is included, or the answer would be 3D.
        Assert.Equal("4D", seat.GetHighestCardInRange(CardSuit.Diamond, 2, 4)?.Name);
        Assert.True(seat.HasHigherCard(CardSuit.Club, CardRank.Ten));
        // The comparison is strict: the best diamond is the 4 itself, which is not higher than 4.
        Assert.False(seat.HasHigherCard(CardSuit.Diamond, 4));
    }

    /// <summary>
    /// Strength in one respect is not enough for this bot. Eleven trumps with four kings and three
    /// queens pass for want of a bout, and all three bouts pass when they are the only trumps.
    /// </summary>
    [Theory]
    [InlineData(4, "2T-12T RH RS RD RC DH DS DD", null)]
    [InlineData(4, "21T 0T 12T-16T RH RS 1H 2H 1S 2S 1D-3D 1C 2C", 1)]
    [InlineData(4, "21T 0T 2T 3T 1H-4H 1S-4S 1D-3D 1C-3C", null)]
    [InlineData(5, "21T 0T 2T-7T RH RS RD 1H 1S 1D 1C", 3)]
    [InlineData(3, "21T 1T 0T 1H-7H 1S-7S 1D-7D", null)]
    [InlineData(4, "21T 0T 1T 1H-5H 1S-5S 1D-5D", null)]
    public void Offline_players_bid_by_bouts_and_class_of_hand(int players, string hand, int? contract)
    {
        // The petit goes to the dog unless the hand has it, since a card can be in only one place
        // of the deck.
        var dog = Cards(hand).Contains(Card("1T")) ? "20T" : "1T 20T";
        Assert.Equal(contract, _offlineBot.ChooseAction(Start(players, Stack(players, "", hand, dog))).Contract?.Id);
    }

    /// <summary>
    /// The whole action is compared, so the bots must answer with the play type and an empty name
    /// even when the round is over, and must not fail on an empty hand.
    /// </summary>
    [Fact]
    public void With_no_card_left_to_play_the_computer_sends_an_empty_card()
    {
        var game = Start(5, Stack(5, "")).Take(Contract.GuardWithout).PlayOut();
        Assert.All(
            [_bot, _offlineBot],
            bot => Assert.Equal(new TarotAction(ActionType.Play, ""), bot.ChooseAction(game))
        );
    }

    [Theory]
    [InlineData(0, ActionType.Bid)]
    [InlineData(1, ActionType.Pass)]
    [InlineData(4, ActionType.Pass)]
    public void The_best_of_hands_outbids_only_a_plain_take(int standing, ActionType answer)
    {
        // Seat 3 gets the strong hand because it is the next to speak after seat 0, whose standing
        // bid it has to answer.
        var game = Start(4, Stack(4, "", "", "", "", "0T 1T 10T-21T RH RS RD RC"))
            .Do(TarotAction.Bid(Contract.FromId[standing]));
        Assert.All([_bot, _offlineBot], bot => Assert.Equal(answer, bot.ChooseAction(game).ActionType));
    }

    /// <summary>
    /// The first hand calls over its Cavalier in three diamonds, not over the queen in six spades
    /// or the Valet in two hearts. The second has all four kings, so a queen is called, in its
    /// single diamond. The third lacks only the king of clubs but has no club, and names its own
    /// RH.
    /// </summary>
    [Theory]
    [InlineData("DS 1S-5S VH 5H CD 7D 2D 1T-4T", "RD")]
    [InlineData("RH RS RD RC DS 1H 2H 1D 1C 2C 1T-5T", "DD")]
    [InlineData("RH RS RD 1H 1S 1D 1T-9T", "RH")]
    public void The_call_seeks_a_king_for_a_short_honour_else_for_a_short_suit(string hand, string called)
    {
        var game = Start(5, Stack(5, "", hand)).Do(TarotAction.Bid(Contract.GuardAgainstChelem));
        Assert.Equal(called, _bot.ChooseAction(game).PlayerInput);
    }

    /// <summary>
    /// The names are compared as one string, so the order of the discard counts as well as its
    /// cards: six at three or four players, three at five. At four, DH goes from a suit of eight
    /// hearts but stays in one of seven, whereas at three it goes from seven. With nothing but
    /// kings and trumps to choose from, the trumps go from the 2 upwards and the petit stays.
    /// </summary>
    [Theory]
    [InlineData(4, "1T-8T RH 1H-6H DH 1S VS", "1C-3C CC 1D RD", "DH,1D,CC,VS,1S,1C")]
    [InlineData(5, "1T-6T RH VH DH 1S-3S 1D 2D CC", "1C 2C 3C", "VH,DH,3S")]
    [InlineData(4, "1H-7H DH 1T-10T", "RS RD RC 2S 3S 4S", "DH,2S,3S,4S,1H,2H")]
    [InlineData(3, "1H-6H DH 1T-17T", "RS RD RC 2S 3S 4S", "DH,2S,3S,4S,1H,2H")]
    [InlineData(4, "1H-6H DH 1T-11T", "RS RD RC 2S 3S 4S", "2S,3S,4S,1H,2H,3H")]
    [InlineData(4, "RS DS 1S 2S 1H-9H 1T-5T", "1D 2D 3D 1C 2C 3C", "1D,2D,3D,1C,2C,3C")]
    [InlineData(4, "CH VH CS VS 1D-9D 1T-5T", "RC 1C 2C 3C 4C 5C", "CS,VS,CH,VH,1C,2C")]
    [InlineData(4, "RH RS RD RC 1T-14T", "15T-20T", "2T,3T,4T,5T,6T,7T")]
    [InlineData(5, "RH DH CH VH 1S-5S 1T-6T", "1D 2D 3D", "DH,CH,VH")]
    [InlineData(5, "1S-3S 1H 2H 1T-10T", "DD 5D 6D", "3S,DD,1S")]
    [InlineData(5, "CS VD 1S-4S 1H-3H 1T-6T", "5D 6D 7D", "CS,VD,1S")]
    [InlineData(4, "DS 1S 1H-9H 1T-7T", "RD RC 1C 2C 3C 4C", "DS,1S,1C,2C,3C,4C")]
    [InlineData(4, "CD 1D-8D CH 1H 1T-7T", "RS RC 1S 2S 3S 1C", "1C,CH,CD,1H,1S,2S")]
    [InlineData(5, "CD 1D-4D 1S 2S 1T-8T", "5D 6D 7D", "2S,CD,1D")]
    [InlineData(5, "RS 1S 2S 1D 2D 3D 1T-9T", "1C 2C 3C", "1S,1D,1C")]
    [InlineData(5, "DD 1D-3D 1S 1T-10T", "4S 5S 6S", "6S,1D,1S")]
    [InlineData(5, "1D 2D 3D 1C 2C 1T-10T", "DD 5D 6D", "DD,1D,1C")]
    public void The_discard_saves_exposed_honours_and_empties_short_suits(
        int players,
        string hand,
        string dog,
        string discard
    ) =>
        Assert.Equal(
            discard,
            _bot.ChooseAction(Start(players, Stack(players, dog, hand)).Take(Contract.Guard)).PlayerInput
        );

    /// <summary>
    /// Under the declarer's 21 the petit would be lost, so the 4T or the excuse is given instead.
    /// On a club the same hand can trump, and there it is the petit that is played to win the
    /// trick.
    /// </summary>
    [Theory]
    [InlineData("21T", "1T 4T 1H-RH 1S 2S", "4T")]
    [InlineData("21T", "1T 0T 1H-RH 1S 2S", "0T")]
    [InlineData("5C", "1T 4T 1H-RH 1S 2S", "1T")]
    [InlineData("5C", "RC 2C 1H-RH 1S 2S", "RC")]
    [InlineData("5C", "1H-RH 2S 3S 4D VD", "2S")]
    public void A_defender_after_the_declarer_guards_his_bouts_and_takes_what_he_can(
        string lead,
        string hand,
        string card
    )
    {
        var game = Start(4, Stack(4, "", "21T 5C 2T 3T", "", "", hand)).Take(Contract.GuardWithout).Play(lead);
        Assert.Equal(card, _bot.ChooseAction(game).PlayerInput);
    }

    /// <summary>
    /// A suit has fourteen cards. Holding seven or nine hearts leaves seven or five out and the
    /// king is led; holding ten leaves four, so the lowest trump is led instead. The dog is all
    /// diamonds and takes no heart out of the count.
    /// </summary>
    [Theory]
    [InlineData("RH 1H-6H 5T-13T 1S 2S", "RH")]
    [InlineData("RH 1H-9H 5T-12T", "5T")]
    [InlineData("RH 1H-8H 5T-12T 1S", "RH")]
    public void At_four_a_declarer_cashes_a_master_while_five_cards_of_its_suit_are_out_else_draws_trumps(
        string hand,
        string lead
    ) =>
        Assert.Equal(
            lead,
            _bot.ChooseAction(Start(4, Stack(4, "1D-6D", hand)).Take(Contract.GuardWithout)).PlayerInput
        );

    /// <summary>
    /// Against contract 2 the lowest card is sought first in suits without a face card: 4C comes
    /// before 3H because hearts hold the CH. When every plain suit has a face card, as in the last
    /// hand, the lowest card is simply 2H.
    /// </summary>
    [Theory]
    [InlineData(1, "3H 8H CH 4C 9C RS 1S-9S 1T-3T", "3H")]
    [InlineData(2, "3H 8H CH 4C 9C RS 1S-9S 1T-3T", "4C")]
    [InlineData(2, "VH 2H-9H 3C 4C 5C 1S 5S-8S 2T", "1S")]
    [InlineData(2, "VH 2H-9H VC 3C 4C VS 5S-8S 2T", "2H")]
    public void A_defender_opens_under_a_king_only_against_a_taken_dog_and_else_in_his_lowest_card(
        int contract,
        string hand,
        string lead
    )
    {
        var game = Start(4, Stack(4, "", hand)).Take(Contract.FromId[contract], declarer: 1);
        // Only contract 1 stops here for a discard. The bot makes it for the declarer at seat 1,
        // and the game then moves on to seat 0's lead.
        if (game.IsDiscarding && _bot.TakeAutoAction(game))
            game.Settle();
        Assert.Equal(lead, _bot.ChooseAction(game).PlayerInput);
    }

    // Seats play 0, 3, 2 then 1; the hand named last is that of the seat whose turn it is.
    [Theory]
    [InlineData(0, "21T 5C 2T 3T", "1C 2C 1H-RH 1S 2S", "", "5C", "1C")]
    [InlineData(2, "5C", "RC 1C 2C 1H-RH 1S", "", "5C", "RC")]
    [InlineData(1, "5C", "RC 1C 2C 1H-RH 1S", "", "5C", "1C")]
    [InlineData(0, "21T 2T 5C", "3T 10T 15T 1H-RH 1S", "", "2T", "3T")]
    [InlineData(1, "2T 1H", "3T 12T 21T 2H-RH 1S 2S", "", "2T", "12T")]
    [InlineData(1, "2T 1H", "3T 10T 21T 2H-RH 1S 2S", "", "2T", "3T")]
    [InlineData(1, "2T 1H", "3T 12T-19T 2H-10H", "", "2T", "19T")]
    [InlineData(1, "21T", "0T 5T 9T 1H-RH 1S", "", "21T", "0T")]
    [InlineData(1, "21T", "0T 1T 5T 1H-RH 1S", "", "21T", "0T")]
    [InlineData(1, "21T", "1T 5T 9T 1H-RH 1S", "", "21T", "1T")]
    [InlineData(3, "5T", "2T 1C-RC 1D-3D", "3T 8T 12T 1H-RH 1S", "5T 2T", "8T")]
    [InlineData(3, "5C", "10T 13T-21T 1D-8D", "0T 3T 1H-RH 1S 2S", "5C 10T", "0T")]
    [InlineData(3, "5C", "10T 13T-21T 1D-8D", "0T 3T 12T 1H-RH 1S", "5C 10T", "12T")]
    [InlineData(1, "5C", "2T 7T 1H-RH 1S 2S", "", "5C", "2T")]
    [InlineData(1, "5C", "1T 7T 0T 1H-RH 1S", "", "5C", "7T")]
    [InlineData(0, "21T 5C", "VH 1H-5H CS 1S-6S VD 1D-4D", "", "5C", "1S")]
    [InlineData(0, "21T 5C", "VH CH 1H-5H CS 1S-6S VD 1D-3D", "", "5C", "1S")]
    [InlineData(3, "VC", "2C", "RC 1C 3C-9C 1H-7H 1S 2S", "VC 2C", "RC")]
    [InlineData(3, "VC", "2C", "RC 1C 3C-7C 1H-9H 1S 2S", "VC 2C", "1C")]
    [InlineData(3, "VC", "2C", "DC RC 1C 3C-6C 1H-9H 1S 2S", "VC 2C", "DC")]
    [InlineData(3, "VC", "2C", "5T 9T 1H-RH 1S 2S", "VC 2C", "5T")]
    [InlineData(3, "VC", "2C", "1H-DH 1S-5S", "VC 2C", "VH")]
    [InlineData(3, "VC", "2C", "1H-9H 1D-7D 2S 3S", "VC 2C", "2S")]
    public void A_follower_plays_by_who_holds_the_trick_and_what_is_still_out(
        int declarer,
        string first,
        string second,
        string third,
        string played,
        string card
    )
    {
        // The parameters follow the order of play while Stack wants the order of seats, so the
        // second player's hand goes to seat 3 and the third's to seat 2. Seat 1 plays last and is
        // given no hand of its own.
        var game = Start(4, Stack(4, "", first, "", third, second)).Take(Contract.GuardWithout, declarer).Play(played);
        // The count of cards still out shows in the VC 2C cases: with nine clubs in hand and two
        // played, three are out and RC is given to the partner's trick; with seven in hand five
        // are out, and 1C is played.
        Assert.Equal(card, _bot.ChooseAction(game).PlayerInput);
    }

    /// <summary>
    /// The first two hands share their side suits, but 1S is led at four and 1D, from the shorter
    /// suit, at five. If each suit has a face card, the shortest is opened all the same. In the
    /// last hand the only plain suit is hearts, the called one, so the lowest trump is led.
    /// </summary>
    [Theory]
    [InlineData(4, "1S 2S 3S 1D 2D 1C-5C 2T-6T 1H 2H", "1S")]
    [InlineData(5, "1S 2S 3S 1D 2D 1C-5C 2T-6T", "1D")]
    [InlineData(5, "VS 1S VD 1D 2D VC 1C-3C 2T-7T", "1S")]
    [InlineData(5, "1H-9H 0T 2T-6T", "2T")]
    public void A_defender_at_five_opens_his_shortest_plain_suit_while_the_partner_is_hidden(
        int players,
        string hand,
        string lead
    ) =>
        Assert.Equal(
            lead,
            _bot.ChooseAction(Start(players, Stack(players, "", hand)).Take(Contract.GuardWithout, 1)).PlayerInput
        );

    // Seat 0 holds the called king and shows himself the partner by leading it; every other seat follows in hearts.
    [Theory]
    [InlineData("RH 3T 7T 12T RS 1S 2S 1D-8D", "7T")]
    [InlineData("RH 12T 13T RS 1S 2S 1D-9D", "RS")]
    [InlineData("RH 21T 13T 1S 2S 1D-10D", "21T")]
    [InlineData("RH 13T 12T 1S 2S 1D-4D 1C-6C", "1S")]
    public void At_five_the_known_partner_draws_trumps_for_the_declarer_else_cashes_a_master_else_opens_his_shortest_suit(
        string hand,
        string lead
    )
    {
        // The four single hearts are listed for seats 1 to 4 but played from seat 4 down to seat
        // 1, which is why the trick below reads 1H 2H 3H 4H.
        var game = Start(5, Stack(5, "", hand, "4H", "3H", "2H", "1H")).Take(Contract.GuardWithout, declarer: 1);
        game.Play("RH 1H 2H 3H 4H");
        // Confirms the starting point: the king must have won the trick and made the sides known,
        // or the lead below would test a different rule.
        Assert.Equal((0, true), (game.Trick.Leader, game.AreSidesKnown));
        Assert.Equal(lead, _bot.ChooseAction(game).PlayerInput);
    }

    // Seat 0 takes the first trick with the 21, which the declarer at seat 3 does or does not follow.
    [Theory]
    [InlineData("8H-RH 1S-VS", "RC")]
    [InlineData("3T 8H-RH 1S-10S", "1H")]
    public void A_defender_cashes_his_masters_once_the_declarer_is_out_of_trumps(string declarer, string lead)
    {
        // Seat 0 holds the master of clubs in both cases; only the declarer's trumps differ. With
        // none left to him RC can be cashed, and with one seen the seat opens low in hearts.
        var game = Start(4, Stack(4, "", "21T RC 1C-9C 1H-7H", "", "", declarer)).Take(Contract.GuardWithout, 3);
        game.Play("21T");
        // It does not matter what the three others play, since no card beats the 21. Taking a
        // playable card keeps every step legal.
        for (var follower = 0; follower < 3; follower++)
            game.Play(game.PlayableCards()[0].Name);

        // The hand that begins with 8H is the one without trumps, so its failure to follow must
        // have been noticed by the game, and in the other case it must not be.
        Assert.Equal(
            (0, declarer.StartsWith("8H", StringComparison.Ordinal)),
            (game.Trick.Leader, game.IsOutOf(3, CardSuit.Trump))
        );
        Assert.Equal(lead, _bot.ChooseAction(game).PlayerInput);
    }

    [Fact]
    public void At_five_a_defender_waits_for_both_the_declarer_and_the_known_partner_before_counting_them_as_played()
    {
        var game = Start(5, Stack(5, "", "RH 21T 13T 1S 2S 1D-10D", "4H", "3H", "2H", "1H"))
            .Take(Contract.GuardWithout, 1);
        game.Play("RH 1H 2H 3H 4H");
        game.Play(game.PlayableCards()[0].Name);

        // Seat 4 plays straight after the partner at seat 0, while the declarer at seat 1 plays
        // last. One opponent has therefore played and one has not, the only situation in which the
        // two styles differ.
        Assert.Equal(4, game.ActivePosition);
        Assert.False(new SeatView(game, 4, BotStyle.Standard).IsOpponentsPlayed);
        var countsOne = BotStyle.Standard with { WaitsForBothOpponents = false };
        Assert.True(new SeatView(game, 4, countsOne).IsOpponentsPlayed);
    }

    /// <summary>
    /// Five spades in hand leave nine out, enough for the king; seven leave only seven, so the
    /// lowest trump is led. The limit of eight is higher than at four players, where five are
    /// enough.
    /// </summary>
    [Theory]
    [InlineData("RS 1S-4S 5T-10T 1D-4D", "RS")]
    [InlineData("RS 1S-6S 5T-10T 1D 2D", "5T")]
    public void At_five_the_declarer_cashes_a_master_only_while_eight_cards_of_its_suit_are_out_else_draws_trumps(
        string hand,
        string lead
    ) =>
        Assert.Equal(
            lead,
            _bot.ChooseAction(Start(5, Stack(5, "1H 2H 3H", hand)).Take(Contract.GuardWithout)).PlayerInput
        );

    [Fact]
    public void At_five_a_defender_opens_the_called_suit_low_after_the_first_trick_while_the_partner_is_hidden()
    {
        // The dog comes first, then seats 0 to 4. Seat 1 has no diamond and trumps the opening
        // with the petit, so it leads the second trick, while RH stays unseen with seat 2 and the
        // sides remain hidden.
        var deck = Stack(
            5,
            "0T RC RS",
            "21T 1D 5D-RD 1C-3C",
            "1T 2T 1S-VS 5H 6H",
            "RH 4D 1H-4H 7H-DH CS DS",
            "3D 17T-20T 4C-DC",
            "2D 3T-16T"
        );
        var game = Start(5, deck).Take(Contract.GuardWithout, call: "RH").Play("1D 2D 3D 4D 1T");

        Assert.Equal((1, false), (game.Trick.Leader, game.AreSidesKnown));
        Assert.Equal("5H", _bot.ChooseAction(game).PlayerInput);
    }

    // At five seats play 0, 4, 3, 2 then 1; the declarer calls the king of hearts and leads.
    [Theory]
    [InlineData(1, "RH RS 4S 6S-CS 1H 2H 2T-4T", "5S 1S 2S 3S", "RS")]
    [InlineData(4, "RH RS 4S 6S-CS 1H 2H 2T-4T", "5S", "4S")]
    [InlineData(4, "2T 9T 15T 1S-9S 1D-3D", "1T", "15T")]
    [InlineData(4, "2T 9T 12T-14T 1S-7S 1D-3D", "1T", "14T")]
    [InlineData(4, "2T 9T 12T-14T 1S-7S 1D-3D", "5T", "9T")]
    [InlineData(4, "0T 1D-RD", "5S", "0T")]
    [InlineData(1, "RH 0T 4S 6S 1D-9D 1C 2C", "5S 1S 2S 3S", "0T")]
    [InlineData(1, "RH RD 1D-9D 1C-4C", "5S 1S 2S 3S", "RD")]
    [InlineData(4, "6T 12T 14T 1D-CD", "5T", "6T")]
    public void At_five_the_partner_gives_his_king_to_the_declarers_trick_and_a_petit_is_overtrumped_high(
        int seat,
        string hand,
        string played,
        string card
    )
    {
        string[] hands = ["21T 1T 5T 5S", "", "3S", "2S", "1S"];
        // The tested hand replaces the seat's default one. The remaining defaults supply the cards
        // that the others play before it.
        hands[seat] = hand;
        var game = Start(5, Stack(5, "", hands)).Take(Contract.GuardWithout).Play(played);
        // Holding 2T 9T 12T-14T, the seat puts its highest trump, 14T, on a petit but only 9T, the
        // lowest that wins, on a 5T.
        Assert.Equal(card, _bot.ChooseAction(game).PlayerInput);
    }

    [Fact]
    public void At_five_a_trick_the_side_holds_brings_the_petit_home_and_a_trumped_trick_is_overtrumped_low()
    {
        // The partner plays last on the declarer's 21.
        var home = Start(5, Stack(5, "1H 2H 3H", "21T", "RH 0T 1T 5T 1D-9D 1C 2C", "4T", "3T", "2T"))
            .Take(Contract.GuardWithout)
            .Play("21T 2T 3T 4T");
        // Everyone else has played and the side's own 21 holds the trick, so the petit is brought
        // home ahead of both the excuse and the 5T.
        Assert.Equal("1T", _bot.ChooseAction(home).PlayerInput);

        // A defender trumps the declarer's spade; the next, who lacks spades too, overtrumps as low as he can.
        var over = Start(5, Stack(5, "1H 2H 3H", "5S", "", "", "2T 12T 15T 1D-9D 1C-3C", "10T 4H-DH 4C-7C"))
            .Take(Contract.GuardWithout)
            .Play("5S 10T");
        // The 2T cannot beat the 10T, and 15T would spend more than is needed.
        Assert.Equal("12T", _bot.ChooseAction(over).PlayerInput);
    }

    [Fact]
    public void With_three_cards_left_the_excuse_is_played_before_the_last_trick_can_cost_it()
    {
        var game = Start(4, Stack(4, "1D 1H 1C 1S 2D 2H", "0T 3D-RD 3H-7H")).Take(Contract.GuardAgainst);
        // The loop ends only when seat 0 is to play and has at most three cards. Passing over the
        // excuse keeps it in hand until then.
        while (game.ActivePosition != 0 || game.GetPlayerCards(0).Count > 3)
            game.Play(game.PlayableCards().First(card => !card.IsExcuse).Name);
        Assert.Equal("0T", _bot.ChooseAction(game).PlayerInput);
    }

    [Fact]
    public void With_no_playable_card_an_empty_name_is_sent_and_the_engine_refuses_it()
    {
        // The game is taken straight from Create without Settle, so there is no card to play yet.
        var game = TarotGame.Create(1, 4, maxRounds: 1, new Shuffled(new Random(1)));

        var action = _bot.ChooseAction(game);

        Assert.Equal((ActionType.Play, ""), (action.ActionType, action.PlayerInput));
        Assert.False(game.TakeAction(action));
    }

    [Fact]
    public void Against_a_guard_a_defender_opens_low_in_a_suit_whose_king_is_out_each_server_in_its_own_order()
    {
        // Hearts and clubs both lack their king in this hand, so either would fit the rule; the
        // two bots differ only in the suit they come to first.
        var game = Start(4, Stack(4, "", "3H 8H CH 4C 9C RS 1S-9S 1T-3T")).Take(Contract.Guard, declarer: 1);
        _bot.TakeAutoAction(game);
        game.Settle();

        Assert.Equal(("3H", "4C"), (_bot.ChooseAction(game).PlayerInput, _offlineBot.ChooseAction(game).PlayerInput));
    }

    [Fact]
    public void At_five_no_computer_player_opens_the_first_trick_in_the_called_suit_while_it_holds_another()
    {
        var random = new Random(13);
        var (opened, inCalledSuit) = (0, 0);
        for (var deal = 0; deal < 300; deal++)
        {
            var game = TarotGame.Create(1, 5, maxRounds: 1, new Shuffled(random)).Settle();
            // The cap of 40 steps keeps a game that never reaches its lead from looping for ever,
            // and the round's end covers a deal without a declarer.
            for (var step = 0; step < 40 && !IsFirstLead(game) && game.Phase != GamePhase.RoundEnd; step++)
            {
                (deal % 2 == 0 ? _bot : _offlineBot).TakeAutoAction(game);
                game.Settle();
            }
            if (!IsFirstLead(game) || game.CalledCard is not { } called)
                continue;

            var hand = game.GetPlayerCards(game.ActivePosition);
            // A hand made up of the called suit alone has no other lead to offer and says nothing
            // about the rule.
            if (hand.All(card => card.Suit == called.Suit))
                continue;
            opened++;
            // Choosing does not play the card, so both bots can be asked about the same position,
            // whichever of them brought the game there.
            foreach (var bot in (TarotGameBotService[])[_bot, _offlineBot])
                if (Card(bot.ChooseAction(game).PlayerInput!).Suit == called.Suit)
                    inCalledSuit++;
        }

        // Finding no forbidden lead would prove nothing if hardly any deal got this far.
        Assert.True(opened > 100, $"Only {opened} deals reached their first lead.");
        Assert.Equal(0, inCalledSuit);

        static bool IsFirstLead(TarotGame game) =>
            game.Phase == GamePhase.TurnPlayerActive && game.TotalTrick == 1 && game.Trick.Cards.Count == 0;
    }

    /// <summary>
    /// Shuffles anew for each request from the Random it is given, whatever the round and position.
    /// Games that share one Random get different decks, yet the same seed repeats the whole series.
    /// </summary>
    private sealed class Shuffled(Random random) : IDeckSource
    {
        public IReadOnlyList<Card> NextDeck(int round, int position) => CardManager.Randomize(random);
    }
}
