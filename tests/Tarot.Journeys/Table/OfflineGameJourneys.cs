/*
 * Plays offline games of tarot through the interface, with stacked decks so that rare moments come
 * up on demand: a slam, a lone petit, handfuls, a called queen. Each test sits down through
 * SitsWithoutConnection, uses PlaysUntil to reach the moment it needs, then checks what the table
 * shows. Where the computer players would not bring about an event, IsTold feeds the game the
 * command a server would send, and the test goes on from the state which that command leaves
 * behind.
 */
using Com.Ondrel.View.InGame.Tarot;
using Com.Ondrel.View.InGame.Tarot.Card;
using GameLogic.GameBot;
using Tarot.Protocol;
using Tarot.Rules.Tests;

namespace Tarot.Journeys.Tables;

public sealed class OfflineGameJourneys
{
    [Fact]
    public async Task Three_play_a_slam_with_a_handful_then_replay_and_leave()
    {
        // The first text stacks the dog, the next the player's own hand and the rest the other
        // seats. The player gets 0T, fourteen trumps from 8T to 21T and nine court cards: 24
        // cards, of which 15 are trumps.
        await using var game = await SitsWithoutConnection(
            3,
            Deals.Stack(3, "1C-6C", "0T 8T-21T CS-RS CH-RH CD-RD", "1T-3T 1S-VS", "4T-7T 1H-VH")
        );
        await game.PlaysUntil(Question.Bid);
        await game.Click("Bidding/Guard");

        await game.PlaysUntil(Question.Discard);
        Assert.False(game.Held("RS").ActiveCard);
        await game.ClickCard(game.Held("CS"));
        await game.FillsDiscard();
        await game.Click("Slot0/TakeBack");
        // One emptied slot is enough to lock the confirmation; the 6C clicked below fills it
        // again.
        Assert.False(game.CanClick("Discard/Confirm"));
        await game.Click("Discard/Slam");
        await game.PlaysUntil(Question.Discard);
        await game.Snapshot("Discard");
        await game.ClickCard(game.Held("6C"));
        await game.Click("Discard/Confirm");
        Assert.Equal(TarotBidContract.CapoteGuard, game.Game.GameContract);

        // Marking trumps without a size builds this table's smallest handful.
        await game.PlaysUntil(Question.Handful);
        Assert.Equal(
            [true, true, false],
            [game.CanClick("Handful/13"), game.CanClick("Handful/15"), game.CanClick("Handful/18")]
        );
        for (var rank = 8; rank <= 21; rank++)
        {
            // The check runs before the click: at rank 21 the trumps 8 to 20 are marked, which
            // makes 13, so Ok must open exactly there and not one trump sooner.
            Assert.Equal(rank == 21, game.CanClick("Handful/Ok"));
            await game.ClickCard(game.Held($"{rank}T"));
        }
        // Fourteen trumps have been clicked by now, yet the count stays at 13, the size that was
        // being built.
        Assert.Equal(13, game.Cards.GetCurrentPoigneeCard());
        await game.Click("Handful/15");
        // Fifteen takes all the trumps held, so 0T, which was not clicked, must be marked too.
        Assert.True(game.Held("0T").IsPoignee);
        await game.PlaysUntil(Question.Handful);
        // The trumps raised in the lower row leave the index of every card above them in sight.
        Assert.All(game.CardsAt("Low"), card => Assert.True(card.IsPoignee));
        Assert.All(
            game.CardsAt("High"),
            card => Assert.DoesNotContain(game.CardsAt("Low"), low => low.Node.WorldBounds.Contains(IndexOf(card)))
        );
        game.CheckNothingIsHiddenBy(game.Find("Handful/Sheet"));
        await game.Snapshot("Handful");
        await game.Click("Handful/Ok");
        await game.Wait(1);
        Assert.Equal(15, game.CardsAt("Shown").Length);
        await game.Snapshot("HandfulShown");

        await game.PlaysToTheEnd(TarotBidContract.Guard);
        await game.Click("GameEnd/Replay");
        await game.Reads("Seat2", "Marcel");
        await game.Click("TopRight/Exit");
        await game.Click("Confirmation/Yes");
        await game.Hides("Seats");
        await game.Shows(PopupName.NoConnection);
    }

    [Fact]
    public async Task Four_see_a_lone_petit_a_pass_all_round_and_two_handfuls()
    {
        // Three deals in turn. In the first a neighbour holds 1T as the only trump, which voids
        // the deal; in the second the strong cards lie in the dog, so that no one bids; the third
        // gives the player ten trumps, 2T to 11T, and a neighbour eleven.
        await using var game = await SitsWithoutConnection(
            4,
            Deals.Stack(4, "", "2T-19T", "1T 1S-RS 1H-3H", "20T 21T"),
            Deals.Stack(
                4,
                "0T 1T 21T RS RH RD",
                "2T-10T RC DC DS DH DD",
                "11T-13T 1S-4S 1H-4H 1D-4D 1C-3C",
                "14T-16T 5S-8S 5H-8H 5D-8D 4C-6C",
                "17T-20T"
            ),
            Deals.Stack(4, "1T 2C-6C", "2T-11T 1S-8S", "0T 12T-21T RS RH RD RC DS DH DD", "1H-CH 9S-CS")
        );
        // 18 cards are a whole hand at four, laid open as the deal is voided.
        await game.Until(() => game.CardsAt("Shown").Count(card => card.IsFaceUp) == 18);
        await game.Wait(1);
        await game.Snapshot("Redeal");

        List<TarotBidContract> contracts = [];
        // Subscribed before play goes on, so that contracts[0] is the bidding that ended in four
        // passes and not the one after it.
        game.Game.BidEndHandler += (_, e) => contracts.Add(e.Message.BiddingContract);
        await game.PlaysUntil(Question.Handful);
        Assert.Equal(TarotBidContract.None, contracts[0]);
        Assert.NotEmpty(game.CardsAt("Trick"));
        game.CheckNothingIsHiddenBy(game.Find("Handful/Sheet"));
        await game.Snapshot("HandfulAfterLead");
        await game.Click("Handful/10");
        await game.Click("Handful/Ok");
        await game.PlaysUntil(Question.Card);
        // The shown trumps are back in the hand: all 18 cards are face up again and no mark
        // remains.
        Assert.Equal((18, 0), (game.Cards.Hand.Count(card => card.IsFaceUp), game.Cards.GetCurrentPoigneeCard()));

        // Computer players never show a handful, so the second is told to the table as a server would tell it.
        string[] trumps = [.. Enumerable.Range(12, 10).Select(rank => $"{rank}T")];
        // Kept before the told commands disturb the turn: the PlayerActive below hands the turn
        // back to the player with these same cards, so that play can go on.
        string[] playable = [.. game.Cards.Hand.Where(card => card.ActiveCard).Select(card => card.CardName)];
        await game.IsTold(TarotGameCommand.TarotPoigneeActive, new() { ["p"] = (byte)1 });
        await game.IsTold(
            GameCommand.PlayerAction,
            new()
            {
                ["p"] = (byte)1,
                ["a"] = TarotPlayerAction.Poignee,
                ["c"] = trumps,
            }
        );
        await game.Wait(1);
        // Sorting by text gives the order built above, since 12T to 21T all have two digits.
        Assert.Equal(trumps, game.CardsAt("Shown").Select(card => card.CardName).Order());
        Assert.All(game.CardsAt("ShownHigh"), card => game.CheckNothingIsHiddenBy(card.Node));
        await game.Snapshot("HandfulOfAnother");
        await game.IsTold(GameCommand.PlayerActive, new() { ["p"] = (byte)0, ["c"] = playable });
        await game.PlaysUntil(Question.Card);
        game.CheckCards();
        await game.PlaysToTheEnd(TarotBidContract.Guard);
    }

    [Fact]
    public async Task At_five_a_trump_marked_before_a_size_asks_for_ten()
    {
        await using var game = await SitsWithoutConnection(5, Deals.Stack(5, "", "12T-21T 1H-5H"));
        await game.PlaysUntil(Question.Handful, TarotBidContract.Guard);
        Assert.Equal(
            [true, true, false],
            [game.CanClick("Handful/8"), game.CanClick("Handful/10"), game.CanClick("Handful/13")]
        );
        Assert.False(game.IsShown("Handful/15") || game.IsShown("Handful/18"));
        for (var rank = 12; rank <= 21; rank++)
        {
            // Ok must stay shut after eight marks, though 8 is a size on offer too. The check
            // before each click covers zero to nine marked trumps, and the one after the loop
            // covers ten.
            Assert.False(game.CanClick("Handful/Ok"));
            await game.ClickCard(game.Held($"{rank}T"));
        }
        Assert.True(game.CanClick("Handful/Ok"));
        Assert.Equal(10, game.Find<TarotPoigneeSelection>().RequireCard);
    }

    [Fact]
    public async Task Only_the_trumps_of_another_player_s_discard_are_shown()
    {
        await using var game = await SitsWithoutConnection(3, Deals.Stack(3, "", "7T-21T", "1T-3T", "4T-6T"));
        await game.PlaysUntil(Question.Bid);
        string[] dog = ["1C", "2C", "3C", "4C", "2T", "3T"];

        await game.IsTold(
            TarotGameCommand.TarotBidEnd,
            new()
            {
                ["p"] = (byte)1,
                ["b"] = (byte)TarotBidContract.Guard,
                ["c"] = dog,
            }
        );
        await game.Wait(1);
        Assert.Equal(6, game.CardsAt("Dog").Count(card => card.IsFaceUp));
        await game.IsTold(
            GameCommand.PlayerAction,
            new()
            {
                ["p"] = (byte)1,
                ["a"] = TarotPlayerAction.DogDiscard,
                ["c"] = dog,
            }
        );
        await game.Wait(2);
        Assert.Equal(["2T", "3T"], game.CardsAt("Shown").Select(card => card.CardName).Order());

        // A handful to announce clears the middle at once, to the declarer's won cards.
        await game.IsTold(TarotGameCommand.TarotPoigneeActive, new() { ["p"] = (byte)1 });
        await game.Wait(0.2);
        Assert.Empty(game.CardsAt("Shown"));
        await game.Wait(1);
        // All six discarded cards end face down in the pile, the four that were not shown
        // included.
        Assert.Equal(6, game.CardsAt("Won2").Count(card => !card.IsFaceUp));
        Assert.Equal(
            game.CardsAt("Won2").Select(card => card.Id).Order(),
            game.Cards.WonCardsOf(2).Select(card => card.Id).Order()
        );
    }

    [Fact]
    public async Task A_first_card_that_overtakes_the_dog_is_not_laid_on_it()
    {
        await using var game = await SitsWithoutConnection(3, Deals.Stack(3, "", "7T-21T", "1T-3T", "4T-6T"));
        await game.PlaysUntil(Question.Bid);

        await game.IsTold(
            TarotGameCommand.TarotBidEnd,
            new() { ["p"] = (byte)1, ["b"] = (byte)TarotBidContract.GuardWithout }
        );
        Assert.NotEmpty(game.CardsAt("Dog"));
        // Told without a wait, while the dog still lies in the middle. The play itself has to
        // clear it, since no time passes before the check either.
        await game.IsTold(
            GameCommand.PlayerAction,
            new()
            {
                ["p"] = (byte)1,
                ["a"] = TarotPlayerAction.Play,
                ["c"] = "1T",
            }
        );

        Assert.Empty(game.CardsAt("Dog"));
    }

    [Fact]
    public async Task A_bid_that_overtakes_the_deal_finds_every_card_dealt_and_at_rest()
    {
        await using var game = await SitsWithoutConnection(3, Deals.Stack(3, "", "7T-21T", "1T-3T", "4T-6T"));
        // Catches the deal midway: some cards have reached the hand and more than 30 are still in
        // the deck when the bid ends.
        await game.Until(() => game.Cards.Hand.Count > 3 && game.CardsAt("Deck").Length > 30);

        await game.IsTold(
            TarotGameCommand.TarotBidEnd,
            new() { ["p"] = (byte)1, ["b"] = (byte)TarotBidContract.GuardWithout }
        );

        // 24 is the full hand at three, so the rest of the deal has to be completed as the command
        // is handled.
        Assert.Equal((24, 0), (game.Cards.Hand.Count, game.CardsAt("Deck").Length));
        Assert.Equal(
            [.. game.Game.MyPlayer!.Cards.Order()],
            game.CardsAt("High").Concat(game.CardsAt("Low")).Select(card => card.CardName).Order()
        );
        // A card that is already turned up may still be moving, but not one that shows its back.
        Assert.DoesNotContain(game.Cards.Hand, card => card.HasTween && !card.IsFaceUp);
    }

    [Fact]
    public async Task Five_call_a_queen_when_the_declarer_holds_the_kings()
    {
        // Holding RS, RH, RD and RC opens the queens to the call; DH is dealt to the first
        // neighbour, who becomes the partner.
        await using var game = await SitsWithoutConnection(
            5,
            Deals.Stack(5, "1C-3C", "15T-21T RS RH RD RC 1S-4S", "1T-4T DH", "5T-8T", "9T-11T", "0T 12T-14T")
        );
        await game.PlaysUntil(Question.Partner, TarotBidContract.Guard);
        Assert.False(game.CanClick("Partner/Accept"));
        await game.Wait(0.6);
        // Back shut and Next open mean that the choice starts on its first page; the loop then
        // turns pages until DH can be clicked.
        Assert.Equal([false, true], [game.CanClick("Partner/Back"), game.CanClick("Partner/Next")]);
        while (!game.CanClick("Partner/DH"))
            await game.Click("Partner/Next");
        await game.Click("Partner/DH");
        await game.Wait(1);
        Assert.True(game.CanClick("Partner/RC") && game.CanClick("Partner/DD"));
        await game.Snapshot("Partner");
        await game.Click("Partner/Accept");
        Assert.Equal("DH", game.Game.PartnerCard);

        await game.PlaysUntil(Question.Discard);
        await game.FillsDiscard();
        await game.PlaysUntil(Question.Discard);
        await game.Snapshot("Discard5");
        await game.PlaysUntil(() => game.IsShown("Seat1/Ally"));
        await game.PlaysUntil(Question.Card);
        await game.Snapshot("LastTrick");
        await game.PlaysToTheEnd(TarotBidContract.Guard);
    }

    [Fact]
    public async Task In_the_smallest_window_every_card_answers_the_pointer_on_its_own_index()
    {
        await using var game = await SitsWithoutConnection(3, Deals.Stack(3, "", "7T-21T 1S-9S", "1T-3T", "4T-6T"));
        game.Host.Stage.Resize(960, 540);
        await game.PlaysUntil(Question.Card, TarotBidContract.GuardAgainst);
        await game.Snapshot("Table3Small");

        Assert.Equal(24, game.Cards.Hand.Count);
        string[] dealt = game.HandNames;
        List<string> played = [];
        // Collects the player's own cards for the comparison with the dealt hand at the end. The
        // event is raised for the other seats as well, so those are filtered out by player id.
        game.Game.PlayCardActionHandler += (_, e) =>
            played.AddRange(e.Message.PlayerId == game.Game.MyPlayer!.PlayerId ? [e.Message.Card] : []);
        foreach (var card in game.Cards.Hand)
        {
            game.Host.Hover(IndexOf(card));
            Assert.True(game.Host.Stage.Root.Rect.Contains(IndexOf(card)));
            // Exactly one card may answer at each index: the card itself and none of its
            // neighbours in the hand.
            Assert.Equal([card], game.Cards.AllCards.Where(other => other.IsHovered));
        }

        // A press that slides off the hand plays nothing; one that slides to another card plays that card.
        game.Host.Drag(IndexOf(game.Held("1S")), Vector2.Zero);
        await game.Wait(1);
        Assert.Equal(24, game.Cards.Hand.Count);
        game.Host.Drag(IndexOf(game.Held("1S")), IndexOf(game.Held("3S")));
        Assert.Equal("3S", game.Game.MyPlayer!.CurrentCard);

        // Every other card is then played by a click on what shows of it, down to the last.
        await game.PlaysRound();
        Assert.Equal([.. dealt.Order()], [.. played.Order()]);
    }

    [Fact]
    public async Task A_card_under_a_pointer_that_stands_still_rises_and_falls_with_whether_it_may_be_chosen()
    {
        await using var game = await SitsWithoutConnection(3, Deals.Stack(3, "", "7T-21T 1S-9S", "1T-3T", "4T-6T"));
        await game.PlaysUntil(Question.Card, TarotBidContract.GuardAgainst);
        // IndexOf reads where a card is now, so the point is only good once the hand has stopped
        // moving.
        await game.Until(() => !game.Cards.Hand.Any(held => held.HasTween));
        var card = game.Held("5S");
        TarotCardItem[] Hovered() => [.. game.Cards.AllCards.Where(other => other.IsHovered)];

        game.Host.Hover(IndexOf(card));
        Assert.Equal([card], Hovered());
        // The pointer does not move in this loop: forbidding the card must drop it, and allowing
        // it again must raise it with no new hover.
        foreach (var (active, hovered) in new[] { (false, Array.Empty<TarotCardItem>()), (true, [card]) })
        {
            await game.Do(() => card.ActiveCard = active);
            await game.Wait(0.5);
            Assert.Equal(hovered, Hovered());
        }
        game.Host.Hover(Vector2.Zero);
        Assert.Empty(Hovered());
    }

    /// <summary>The far corner of a card's rank and suit.</summary>
    private static Vector2 IndexOf(TarotCardItem card) =>
        card.Node.ToWorld(new(card.Node.Rect.Min.X + 106, card.Node.Rect.Max.Y - 140));

    /// <summary>
    /// The order matters: the backend is stopped before the restart, so that the game starts up
    /// without a server and shows the NoConnection popup. The decks are used one per deal, in the
    /// order given, and the watch on the cards begins once the game is under way.
    /// </summary>
    private static async Task<Journey> SitsWithoutConnection(int seats, params Card[][] decks)
    {
        var game = await Journey.AtHome();
        await game.StopBackend();
        await game.Restart();
        await game.Click($"NoConnection/Players/{seats}", seconds: 120);
        await game.Click("NoConnection/Play");
        await game.OfflineGameStarts(Deals.InTurn(decks));
        game.WatchesTheCards();
        return game;
    }
}
