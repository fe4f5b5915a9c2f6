/*
 * Plays games against a test backend through the interface and checks that the table drawn agrees
 * with the state of the round. The player is seated by a bet whose hundreds give the number of
 * seats, and PlaysUntil carries play to the moment under test. Several tests then break the normal
 * course, by idling, cutting the connection, restarting or losing a neighbour, and check how the
 * table recovers. RejoinsAtOnce holds the shared checks for a replayed round; it needs a finished
 * round beforehand, since it asks for a score other than zero.
 */
using Com.Ondrel.Smartfox.Game.Tarot;
using Com.Ondrel.View.InGame.Card;
using Com.Ondrel.View.InGame.Tarot.Card;
using GameLogic.Table;
using Tarot.Protocol;

namespace Tarot.Journeys.Tables;

public sealed class OnlineGameJourneys
{
    [Theory]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public async Task A_game_is_played_to_its_end_by_clicking(int seats)
    {
        await using var game = await Journey.AtHome();
        game.WatchesTheCards();
        await game.SitsAt(betId: seats * 100 + 2);
        await game.PlaysUntil(Question.Bid);
        Assert.Equal(game.Game.MyPlayer!.Cards.Order(), game.HandNames.Order());
        if (seats == 3)
            await game.Snapshot("Bidding");

        // Waits for a table with enough on it to look at: with three seats one card in the trick
        // will do, with four it takes two and with five three, and the last trick must be on show
        // as well.
        await game.PlaysUntil(() =>
            game.IsShown("LastTrick/Panel") && game.Asked == Question.Card && game.CardsAt("Trick").Length > seats - 3
        );
        await game.PlaysUntil(Question.Card);
        await game.Wait(3);
        Assert.Equal([game.Seats[0]], game.Seats.Where(seat => seat.HasTurn));
        Assert.Equal([game.Seats[0]], game.Seats.Where(seat => seat.PlayerClock.IsCounting));
        Assert.Single(game.FindAll("Seats/Declarer"));
        await game.Snapshot($"Table{seats}");
        await game.Click("TopRight/Chat");
        await game.Wait(0.4);
        game.CheckNothingIsHiddenBy(game.Find("ChatPanel/Sheet"));
        Assert.False(game.IsShown("LastTrick/Panel"));
        await game.Snapshot($"Table{seats}Chat");
        await game.Click("ChatPanel/Close");
        await game.Until(() => game.IsShown("LastTrick/Panel"));

        float[] points = [];
        // Subscribed before the round is played out, because the points arrive with the event that
        // ends it. They are indexed by player id, not by the place of the seat on screen.
        game.Game.RoundEndHandler += (object? _, TarotRoundEndEventArgs e) => points = e.Message.GamePoints;
        await game.PlaysRound();
        Assert.All(game.Seats, seat => Assert.Equal(points[seat.PlayerInfoData!.PlayerId], seat.Score));
        await game.PlaysToTheEnd(TarotBidContract.Guard);
        await game.Click("GameEnd/Leave");
        await game.Hides("Seats");
    }

    [Fact]
    public async Task The_deal_shows_no_face_early_and_no_card_jumps_or_lacks_its_picture()
    {
        await using var game = await Journey.AtHome();
        await game.SitsAt(betId: 301);
        game.Host.FrameTime = TimeSpan.FromSeconds(1 / 60.0);
        var places = Places();
        while (game.Asked == Question.None)
        {
            await game.Step();
            game.CheckCards();
            // A card lying face down must carry the back as its picture and one face up its own
            // name, so neither a face shown early nor a wrong picture gets by.
            Assert.All(
                game.Cards.AllCards,
                card =>
                    Assert.Contains(
                        card.IsFaceUp ? card.CardName : CardsSprite.NAME_CARD_HIDE,
                        card.CardImage.Picture!.Name
                    )
            );
            Assert.DoesNotContain(game.CardsAt("Dog"), card => card.IsFaceUp);
            // The receiver is read before the argument assigns places, so the old positions are
            // paired with the new, and the new ones stay behind for the next frame. No card may
            // travel more than 160 units in one step.
            Assert.All(
                places.Zip(places = Places()),
                step => Assert.InRange(Vector2.Distance(step.First, step.Second), 0, 160)
            );
        }

        Vector2[] Places() => [.. game.Cards.AllCards.Select(card => card.Node.WorldPosition)];
    }

    [Fact]
    public async Task The_deck_shows_the_very_same_cards_while_the_ones_that_it_buries_are_still_to_come()
    {
        await using var game = await Journey.AtHome();
        await game.Do(() =>
        {
            game.Get<TableController>().Join(402);
            game.Get<TableController>().JoinWithoutBoost();
        });
        List<string> frames = [];
        // Keeps one description for each frame in which the deck is begun but not complete, and
        // gives up after 600 frames.
        for (var frame = 0; Pile().Length < DealSizes.NUMBER_MAX_CARD; frame++)
        {
            if (frame > 600)
                Assert.Fail($"The deck holds {Pile().Length} cards after ten seconds.");
            if (Pile().Length > 0)
                frames.Add(Shown());
            await game.Step();
        }
        Assert.NotEmpty(frames);
        // Shown() now describes the complete deck, so the cards made later may neither come into
        // view nor move those already in it.
        Assert.All(frames, shown => Assert.Equal(Shown(), shown));

        // Without asking the table for its cards, which would make them all.
        TarotCardItem[] Pile() =>
            [.. game.Host.Stage.Root.GetInTree<TarotCardItem>().Where(card => card.Node.Parent?.Name == "Deck")];

        // Describes only the cards whose image is enabled, in drawing order, so a buried card with
        // its image off can be added without changing the text.
        string Shown() =>
            string.Join(
                "; ",
                Pile()
                    .Where(card => card.CardImage.Enabled)
                    .OrderBy(card => card.Node.SiblingIndex)
                    .Select(card => $"{card.Id} {card.Node.WorldPosition} {card.Scale} {card.Node.Rotation}")
            );
    }

    [Theory]
    [InlineData(Question.Card)]
    [InlineData(Question.Discard)]
    public async Task An_idle_player_is_played_for_and_takes_the_cards_back_at_once_and_in_silence(Question question)
    {
        await using var game = await Journey.AtHome();
        await game.SitsAt(betId: 402);
        await game.PlaysRound();
        await game.PlaysUntil(question, TarotBidContract.Guard);
        // Leaves a discard half chosen, to check further down that no mark survives once the game
        // has played in the player's stead.
        if (question == Question.Discard)
            await game.ClickCard(game.Cards.Hand.Last(game.Cards.CanSelect));
        var dealt = game.Cards.Hand.Count;
        await game.Shows(PopupName.Message, seconds: 300);
        await game.Until(() => game.Cards.Hand.Count < dealt);
        Assert.DoesNotContain(game.Cards.Hand, card => card.IsDiscard);

        // The round told again shows no board of a discard that is over, not even for the second it lingers in play.
        await RejoinsAtOnce(
            game,
            () => game.Click("Message/Accept"),
            () => Assert.False(game.IsShown("Discard/Sheet"))
        );
    }

    [Fact]
    public async Task Back_from_the_away_notice_the_player_sees_the_time_left_on_the_turn_still_open()
    {
        await using var game = await Journey.AtHome();
        await game.SitsAt(betId: 502);
        await game.PlaysRound();
        await game.PlaysUntil(Question.Card, TarotBidContract.Guard);
        await game.Shows(PopupName.Message, seconds: 300);

        await game.Click("Message/Accept");
        // The notice was accepted straight away, without waiting for a card to be played, so the
        // turn is still open and its clock has to count.
        await game.Until(() => game.Asked != Question.None);
        await game.Step(2);
        Assert.True(game.Seats[0].PlayerClock.IsCounting, $"The player is asked for a {game.Asked} with no clock.");
    }

    [Theory]
    [InlineData(Question.Bid)]
    [InlineData(Question.Discard)]
    [InlineData(Question.Card)]
    public async Task A_cut_connection_brings_the_table_back_as_it_was(Question question)
    {
        await using var game = await Journey.AtHome();
        await game.SitsAt(betId: 502);
        await game.PlaysRound();
        await game.PlaysUntil(question, TarotBidContract.Guard);
        if (question == Question.Discard)
            await game.ClickCard(game.Cards.Hand.First(game.Cards.CanSelect));
        var (hand, names) = (game.HandNames, game.TextOf("Seat2"));

        await RejoinsAtOnce(
            game,
            () => game.Do(() => game.Backend.Cut(game.AccountId)),
            () =>
                Assert.Equal(
                    (question, names, string.Join(' ', hand)),
                    (game.Asked, game.TextOf("Seat2"), string.Join(' ', game.HandNames))
                )
        );
    }

    [Fact]
    public async Task A_player_who_closed_the_game_comes_back_to_the_table_and_may_leave_it()
    {
        await using var game = await Journey.AtHome();
        await game.SitsAt(betId: 301);
        await game.PlaysUntil(Question.Card);

        await game.Restart(after: TimeSpan.FromSeconds(1));
        await game.GameStarts();
        game.WatchesTheCards();
        await game.PlaysUntil(Question.Card);
        Assert.Equal(3, game.FindAll("Seats/Name").Count());
        await game.Answers();

        await game.Click("TopRight/Exit");
        await game.Click("Confirmation/No");
        await game.Hides(PopupName.Confirmation);
        await game.Click("TopRight/Exit");
        await game.Click("Confirmation/Yes");
        await game.Hides("Seats");
    }

    [Fact]
    public async Task Five_are_still_dealt_as_five_after_one_has_left_and_the_seat_shows_its_next_occupant()
    {
        await using var game = await Journey.AtHome();
        using var leaver = await game.AddPlayer("Maximilienne-Joséphine");
        await leaver.SitAsync(betId: 502);
        await game.SitsAt(betId: 502);
        await game.Reads("Seats", "Maximil...");
        await leaver.AskAsync(ModulePrefix.Table, TableCommand.LeaveTable);

        // Our backend seats a computer player there at once; another server may leave the seat empty.
        await game.Until(() => !game.TextOf("Seats").Contains("Maximil"));
        // The id is read before the seat is emptied, as it is needed again to put the newcomer in
        // the same place.
        var seat = game.Seats[1].PlayerInfoData!.PlayerId;
        await game.Do(() => game.Game.HandlePlayerLeave(new(seat)));

        game.WatchesTheCards();
        await game.PlaysRound();
        await game.PlaysUntil(Question.Bid);

        // 15 + 60 + 3 is the full pack of 78: four other hands of 15, the empty seat's included,
        // lie in the stack. A deal for four would give 18 cards each and a dog of six.
        Assert.Equal((15, 60, 3), (game.Cards.Hand.Count, game.CardsAt("Stack").Length, game.CardsAt("Dog").Length));

        Assert.False(game.IsShown("Seat1"));
        await game.Do(() => game.Game.HandlePlayerJoin(new(leaver.AccountId, seat, "Remplaçant")));
        await game.Reads("Seats", "Remplaçant");

        // This round was dealt to four seats with players: its last trick is drawn larger than at five.
        await game.PlaysUntil(() => game.IsShown("LastTrick/Panel"), TarotBidContract.Guard);
        Assert.Equal(0.82f, game.Find("LastTrick/Panel").Scale.X);
    }

    /// <summary>Looks at the table in the very frame in which the server's account of the round has been replayed.</summary>
    private static async Task RejoinsAtOnce(Journey game, Func<Task> cause, Action? check = null)
    {
        // Scores are copied before the cause runs. The list of sounds is cleared when the
        // reconnection is announced, so only those made from then on are judged.
        var scores = game.Seats.Select(seat => seat.Score).ToArray();
        var sounds = game.Host.Platform.PlayedSounds;
        bool? isAtRest = null;
        game.Game.ReconnectHandler += (_, _) =>
        {
            sounds.Clear();
            // Other handlers of the event may not have run yet, so the look waits for the end of
            // the frame. Until then isAtRest stays null, which holds the test back.
            LookAtEndOfFrame().Forget();
        };

        await cause();
        await game.Until(() => isAtRest is not null);

        Assert.True(isAtRest);
        Assert.DoesNotContain(sounds, sound => sound.Contains("Card") || sound.Contains("Trick"));
        // Without a score other than zero, the comparison below would also pass on a table that
        // had lost its scores.
        Assert.Contains(scores, score => score != 0);
        Assert.Equal(scores, game.Seats.Select(seat => seat.Score));
        check?.Invoke();
        game.WatchesTheCards();
        await game.PlaysRound();

        async Task LookAtEndOfFrame()
        {
            await Wait.EndOfFrame();
            isAtRest = !game.Cards.AllCards.Any(card => card.HasTween) && game.CardsAt("Deck") is [];
        }
    }
}
