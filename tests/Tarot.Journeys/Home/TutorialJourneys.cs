/*
 * Plays the tutorial as a newcomer does, driving the screen through a Journey while the backend is
 * read or set beside it. The first practice game is led bubble by bubble; the later ones are
 * reached from the home through further bubbles, and the locks go after the fourth. Tour waits for
 * a bubble and checks its layout but clicks nothing, so its caller moves the guide on. Practises
 * plays a later game out, and GoesHome leaves it and compares the screen with the backend. The
 * steps must keep the guide's order, because a tour waits for the bubble that the step before it
 * brings up.
 */
using Com.Ondrel.View.InGame;
using Com.Ondrel.View.Tutorial;
using GameLogic;
using GameLogic.Tutorial;
using Tarot.Backend.Credit;
using Tarot.Backend.Operations;
using Tarot.Backend.Tutorial;
using Tarot.Protocol;

namespace Tarot.Journeys.Home;

public sealed class TutorialJourneys
{
    /// <summary>
    /// The bid that the GUIDE_BID bubble lights up, so answering with it follows the guide.
    /// </summary>
    private const TarotBidContract Guard = TarotBidContract.Guard;

    /// <summary>
    /// From nearly square to very wide. Tour resizes to them in this order and leaves the stage at
    /// the last, so whatever follows a tour runs at 1280x720.
    /// </summary>
    private static readonly (int, int)[] WindowShapes = [(1280, 1000), (1720, 720), (1280, 720)];
    /// <summary>
    /// Only the tutorial differs from the defaults: the avatar counts as chosen and there is no
    /// welcome bonus, so the chips start at the opening balance.
    /// </summary>
    private static readonly JourneyOptions Newcomer = new() { SkipTutorial = false };

    [Fact]
    public async Task A_newcomer_is_led_from_the_splash_through_four_practice_games_to_an_online_game()
    {
        await using var game = await Journey.Start(Newcomer);
        await game.Shows("StartScene");
        await game.Wait(0.75);
        await game.Snapshot("Splash");
        await game.ReachesHome();
        var accountId = game.AccountId;
        await game.Wait(1);
        await game.Snapshot("WelcomeIntro");
        // One second in, the intro still holds the screen: neither the way into a game nor the
        // bets may be there yet.
        Assert.False(game.CanClick("Welcome/Play"));
        Assert.False(game.IsShown("Bets"));
        // The last shot, the logo and the buttons each take their second.
        await game.Wait(7);
        // The two waits add up to eight seconds, and Play must still be closed then; how much
        // longer it takes is left to Until.
        Assert.False(game.CanClick("Welcome/Play"));
        await game.Until(() => game.CanClick("Welcome/Play"));
        await game.Snapshot("Welcome");
        await game.Click("Welcome/Rules");
        await game.Shows(PopupName.Tutorial);
        await game.Click("Tutorial/Close");
        await game.Hides(PopupName.Tutorial);

        await game.Click("Welcome/Play");
        await PlaysTheGuidedGame(game);
        await GoesHome(game, gamesPlayed: 1);

        await Tour(game, "GUIDE_CHIPS", "Purse");
        await game.Click("Guide/Proceed");
        await Tour(game, "GUIDE_BETS", "Bets");
        // No Proceed comes before this: the GUIDE_BETS bubble points at the bets, and choosing one
        // is what moves the guide on.
        await Practises(game, "Bistrot", gamesPlayed: 2);

        await Tour(game, "GUIDE_VARIANTS", "Variants");
        // The tap on the variant takes the place of Proceed here as well, and it brings up the
        // bets among which Terrasse is played.
        await game.Click("Variants/4");
        await Tour(game, "GUIDE_PROFILE", "Home/Name");
        await game.Click("Guide/Proceed");
        await Practises(game, "Terrasse", gamesPlayed: 3);

        await Tour(game, "GUIDE_FEATURES", "Features");
        await game.Click("Guide/Proceed");
        await Tour(game, "GUIDE_LAST_GAME", "Bets");
        await game.Click("Guide/Proceed");
        // With three games played, a locked bet refuses Play and answers a tap on its lock with a
        // toast.
        Assert.False(game.CanClick("Bets/Guinguette/Play"));
        await game.Click("Bets/Guinguette/Lock");
        await game.Shows("Toast");
        await game.Wait(1);
        await game.Snapshot("HomeLocked");
        await game.Click("Variants/5");
        await Practises(game, "Bistrot", gamesPlayed: 4);

        await game.Shows("Bets/Palace");
        // The fourth game ends the tutorial, so the lock seen above must be gone.
        Assert.False(game.IsShown("Lock"));
        await game.Click("Variants/4");
        await game.Click("Bets/Bistrot/Play");
        // An online game asks for this further choice, whereas a practice game starts from the
        // bet's Play alone.
        await game.Click("PlayWithBots");
        await game.GameStarts();
        Assert.Equal(401, game.Table.BetId);
        await game.PlaysToTheEnd();
        await game.Until(() => game.CanClick("Leave"));
        // An online game is played for the rating too, so both tiles are filled, unlike in
        // Practises.
        Assert.Equal((true, true), (game.IsShown("GameEnd/Chips"), game.IsShown("GameEnd/Rating")));
        // The count stays at four, since an online game is not a practice game.
        await GoesHome(game, gamesPlayed: 4);

        await game.RestartToHome();
        // The restart must find the same account again, and the home must open on its bets instead
        // of the welcome.
        Assert.Equal(accountId, game.AccountId);
        await game.Shows("Bets/Palace");
        await game.Wait(2);
        await game.Snapshot("Home");
    }

    /// <summary>
    /// Neither bid is the Guard that the bubble points at, so the later bubbles may not fit the
    /// game; it must still reach its end and count as played.
    /// </summary>
    [Theory]
    [InlineData(TarotBidContract.None)]
    [InlineData(TarotBidContract.GuardAgainst)]
    public async Task The_first_game_goes_on_when_the_player_does_not_follow_the_guide(TarotBidContract bid)
    {
        await using var game = await StartsTheFirstGame();
        await game.PlaysToTheEnd(bid);
        await GoesHome(game, gamesPlayed: 1);
    }

    [Fact]
    public async Task A_newcomer_back_from_the_away_notice_has_the_whole_turn_to_play_his_card()
    {
        await using var game = await StartsTheFirstGame();
        // He plays one card himself and then stops answering, which is what brings the notice up.
        await game.PlaysUntil(Question.Card, Guard);
        await game.Answers();
        await game.Shows(PopupName.Message, seconds: 300);
        // A newcomer reads the notice while the next turn is his.
        await game.Until(() => game.Game.CanPlay, seconds: 30);
        // Ten seconds of his turn go by under the notice. With the fifteen waited after accepting,
        // a turn that had kept running would have lost twenty-five.
        await game.Wait(10);

        await game.Click("Message/Accept");
        await game.Until(() => game.Asked == Question.Card);
        // Taken once the card is asked for again, so cards played for him before the notice closed
        // do not count. An unchanged hand at the end shows that none was played for him since.
        var held = game.Cards.Hand.Count;
        await game.Wait(15);
        Assert.Equal((Question.Card, held), (game.Asked, game.Cards.Hand.Count));
    }

    [Fact]
    public async Task A_newcomer_who_stops_playing_loses_two_cards_to_a_run_out_ring_and_is_then_asked_if_he_is_there()
    {
        await using var game = await StartsTheFirstGame();
        await game.PlaysUntil(Question.Card, Guard);
        await game.Answers();
        // Counted after his own card has left the hand, so a smaller hand from here on means a
        // card played for him.
        var held = game.Cards.Hand.Count;
        var ring = BaseInGame.Instance!.Players[0].PlayerClock;
        // Holds, for each card lost, how full the ring was on the last frame before the loss was
        // seen.
        List<float> readings = [];
        var last = ring.Reading.Fill;
        var popups = game.Get<PopupController>();
        // Frames longer than the engine lets an animation step last, as on a stalled machine: the server's clock runs on.
        for (var frame = 0; frame < 2_000 && !popups.IsActive(PopupName.Message); frame++)
        {
            // Adding a reading lowers the bar by one, so a card is recorded once. From 14 cards, a
            // hand of 13 is below 14 and adds the first reading; 13 is then not below 13, and only
            // a hand of 12 adds the second.
            if (game.Cards.Hand.Count < held - readings.Count)
                readings.Add(last);
            // Updated after the check above, so that a loss is matched with the frame before it. A
            // ring that no longer counts is taken as empty.
            last = ring.IsCounting ? ring.Reading.Fill : 0;
            // At 0.6 s a frame, the loop's 2,000 frames give the notice up to twenty minutes to
            // come.
            game.Host.FrameTime = TimeSpan.FromMilliseconds(600);
            await game.Step();
        }
        // Each card is played for him only once the ring he sees has run out, give or take the frame, and the notice
        // comes with the second.
        Assert.Equal(2, readings.Count);
        Assert.All(readings, fill => Assert.True(fill < 0.035f, $"The ring was {fill:P0} full."));
    }

    [Fact]
    public async Task An_interrupted_first_game_is_dealt_again_and_guided_from_its_start()
    {
        await using var game = await StartsTheFirstGame();
        // The game is already set up here, so these are the cards and the balance that the
        // repeated deals must match.
        var (hand, chips) = (Hand(), Chips(game));
        // Stopping past the bid matters: GUIDE_BID can then come back only if the game starts
        // over.
        await game.PlaysUntil(Question.Discard, Guard);

        await game.Restart();
        await Reads(game, "GUIDE_BID");
        Assert.Equal(hand, Hand());
        await game.PlaysUntil(Question.Card, Guard);

        // Here only the link is cut. The guide must return to the bid without a click, whereas the
        // kick below first asks for a confirmation.
        game.Backend.Cut(game.AccountId);
        await Reads(game, "GUIDE_BID");
        await game.PlaysUntil(Question.Card, Guard);

        game.Backend.With((Operator desk) => desk.Kick(game.AccountId));
        await game.Click("Confirmation/Yes");
        await Reads(game, "GUIDE_BID");
        Assert.Equal(hand, Hand());
        // A stake taken again for any of the new deals would show as a lower balance.
        Assert.Equal(chips, Chips(game));

        await game.PlaysUntil(Question.Card, Guard);
        await game.Answers();
        await game.Click("Exit");
        await game.Click("Confirmation/Yes");
        // Leaving by choice leads back to the welcome, so the game has to be started from there.
        await game.Click("Welcome/Play");
        await Reads(game, "GUIDE_BID");
        // None of the interrupted games counts as played.
        Assert.Equal(0, Played(game));

        // Sorted, so that two hands are equal when they hold the same cards, in whatever order
        // they are kept.
        string Hand() => string.Join(' ', game.Game.MyPlayer!.Cards.Order());
    }

    // With the link down, the first tap changes nothing on the screen, and a player taps again: both requests are
    // accepted once the link is back, and the second start must not throw out the game that the first set up.
    [Fact]
    public async Task Play_tapped_twice_while_the_link_is_down_starts_one_practice_game()
    {
        await using var game = await Journey.AtHome(options: Newcomer);
        await game.Until(() => game.CanClick("Welcome/Play"));
        // Cut before the first tap, so that both requests wait for the link and arrive together.
        game.CutLink();
        await game.Click("Welcome/Play");
        await game.Click("Welcome/Play");
        await game.GameStarts();
        // The first start already satisfies GameStarts; the wait gives the second request time to
        // do its harm before the table is looked for.
        await game.Wait(3);
        Assert.True(game.IsShown("Table"));
    }

    [Fact]
    public async Task A_later_practice_game_that_is_closed_is_dealt_again_for_the_same_stake()
    {
        await using var game = await Journey.AtHome(options: Newcomer);
        // Sets the count in the backend alone. The restart makes the client take it up, and the
        // guide then begins at GUIDE_CHIPS, as after a real first game.
        game.Backend.With((PracticeGames games) => games.SetPlayed(game.AccountId, 1));
        await game.RestartToHome();
        await Tour(game, "GUIDE_CHIPS", "Purse");
        await game.Click("Guide/Proceed");
        await Tour(game, "GUIDE_BETS", "Bets");
        await game.Click("Bets/Bistrot/Play");
        await game.GameStarts();
        await game.PlaysUntil(Question.Card, Guard);
        // Read with the game under way, so a second stake for the new deal would lower the
        // balance.
        var chips = Chips(game);

        await game.Restart();
        // Nothing is clicked after the restart: the closed game must come back by itself.
        await game.GameStarts();
        Assert.Equal(chips, Chips(game));
        await game.PlaysToTheEnd(Guard);
        await GoesHome(game, gamesPlayed: 2);
    }

    /// <summary>
    /// The backend's count, which GoesHome holds against the client's own.
    /// </summary>
    private static int Played(Journey game) => game.Backend.With((PracticeGames games) => games.Played(game.AccountId));

    private static long Chips(Journey game) => game.Backend.With((Ledger ledger) => ledger.Chips(game.AccountId));

    /// <summary>
    /// Returns with the bid bubble readable and the bid unanswered. The journey passes to the
    /// caller, who disposes of it.
    /// </summary>
    private static async Task<Journey> StartsTheFirstGame()
    {
        var game = await Journey.AtHome(options: Newcomer);
        await game.Click("Welcome/Play");
        await Reads(game, "GUIDE_BID");
        return game;
    }

    /// <summary>
    /// Expects the first game just started with nothing answered yet, and returns when it is played
    /// out but not left.
    /// </summary>
    private static async Task PlaysTheGuidedGame(Journey game)
    {
        await Tour(game, "GUIDE_BID", "Bidding/Guard");
        await game.Snapshot("Guide");
        // A minute without an answer must not let the bid be made for him.
        await game.Wait(60);
        Assert.Equal(Question.Bid, game.Asked);
        await game.Answers(Guard);
        await Tour(game, "GUIDE_PARTNER", "Partner/Sheet");
        // The second of the calls on offer; the hint on the first card, checked below, depends on
        // a king having been called.
        await game.Click(game.FindAll("Partner/Call").ElementAt(1));
        await game.Click("Partner/Accept");
        await Tour(game, "GUIDE_DISCARD", "Discard/Confirm");
        Assert.False(game.CanClick("Discard/Slam"));
        await game.Answers();
        await Tour(game, "GUIDE_PLAY_CARD", "Hand/High");
        // At five the called king's suit may not lead the first trick: the hint says why those cards are greyed.
        Assert.Contains("roi appelé", game.Find("Guide/Bubble/Text").Get<Label>()!.PlainText);
        await game.Answers();
        await Tour(game, "GUIDE_TAKER", "Seat0/Declarer");
        // These three bubbles come up in the course of play, in this order, so cards are played
        // until the next one appears.
        await PlaysUntilTour("GUIDE_LAST_TRICK", "LastTrick/Panel");
        await PlaysUntilTour("GUIDE_SCORE", "Notepad");
        await PlaysUntilTour("GUIDE_PARTNER_SEAT", "Seats/Ally");
        await game.PlaysToTheEnd();

        async Task PlaysUntilTour(string key, string target)
        {
            // Stops as soon as the key matches, even if the bubble is still fading in; Tour then
            // waits until it can be read.
            await game.PlaysUntil(() => BubbleKey(game) == key);
            await Tour(game, key, target);
        }
    }

    /// <summary>
    /// Null when no guide is on the screen, which equals no key, so those who wait simply go on
    /// waiting.
    /// </summary>
    private static string? BubbleKey(Journey game) =>
        game.FindAll("Guide").LastOrDefault()?.Get<TutorialGuideView>()?.Bubble.Key;

    /// <summary>
    /// The key alone is not enough: the bubble must also be fully opaque, or a snapshot could catch
    /// it half faded.
    /// </summary>
    private static Task Reads(Journey game, string key) =>
        game.Until(
            () => BubbleKey(game) == key && game.Find("Guide/Bubble").WorldOpacity == 1,
            what: $"the guide says {key}"
        );

    /// <summary>
    /// Waits for a bubble, which must light its target up and leave it, and every player at the table, uncovered at every
    /// shape of window.
    /// </summary>
    private static async Task Tour(Journey game, string key, string target)
    {
        await Reads(game, key);
        await game.Wait(0.5);
        await game.Snapshot(key);
        foreach (var (width, height) in WindowShapes)
        {
            game.Host.Stage.Resize(width, height);
            // The frames after the resize let the layout settle before positions are read from it.
            await game.Step(2);
            // Several nodes may answer to the name, some of them faded out; the last visible one
            // is taken, and its centre stands for the whole target.
            var point = game.FindAll(target).Last(node => node.WorldOpacity > 0).WorldBounds.Center;
            Assert.True(game.Find("Guide/Highlight").Contains(point), $"{key} lights up {target} at {width}x{height}");
            var bubble = game.Find("Guide/Bubble");
            Assert.False(bubble.Contains(point), $"{key} leaves {target} in sight at {width}x{height}");
            // At five, the last trick's corner has a seat below it and one beside it: that bubble covers one for its
            // few seconds.
            var hidden = Seats(game)
                .Where(seat => seat.Points.Any(bubble.Contains) || seat.Plate.Any(bubble.WorldBounds.Overlaps))
                .Select(seat => seat.Name)
                .ToList();
            // A seat is hidden if its centre lies under the bubble or if its name or score touches
            // the bubble's bounds. The failure names all such seats at once.
            if (hidden.Count > 0 && key != "GUIDE_LAST_TRICK")
                game.Fail($"{key} hides {string.Join(", ", hidden)} at {width}x{height}");
            Rect[] frames =
            [
                .. game.Find("Guide")
                    .GetInTree<Box>()
                    .Where(box => box is { Node.IsShown: true, Border: not null })
                    .Select(box => box.Node.WorldBounds),
            ];
            // Without a frame, the check below would pass with nothing to compare.
            Assert.NotEmpty(frames);
            // Along one axis, a frame from 0 to 100 cuts a plate from 80 to 130, since they
            // overlap and 129 lies outside. A plate from 20 to 60 is held whole and one from 120
            // to 160 is not touched, so neither counts.
            var cut = NamePlates(game).Where(plate => frames.Any(frame => Cuts(frame, plate))).ToList();
            Assert.True(cut is [], $"{key} draws its frame across {cut.Count} name plates at {width}x{height}");
        }
    }

    /// <summary>
    /// Goes through five slots; a slot without a visible seat adds nothing, so smaller tables need
    /// no case of their own.
    /// </summary>
    private static IEnumerable<Rect> NamePlates(Journey game) =>
        Enumerable
            .Range(0, 5)
            .SelectMany(slot => game.FindAll($"Seat{slot}").Where(seat => seat.WorldOpacity > 0))
            .SelectMany(seat => seat.GetInTree<Label>().Where(label => label.Node.Name == "Name"))
            .Select(label => label.Node.WorldBounds);

    // A frame that holds the whole plate, or none of it, leaves it to be read.
    private static bool Cuts(Rect frame, Rect plate) =>
        frame.Overlaps(plate) && !(frame.Contains(plate.Min) && frame.Contains(plate.Max - Vector2.One));

    /// <summary>The face of each player at the table, and the plate that gives the name and the score.</summary>
    private static IEnumerable<(string Name, Vector2[] Points, Rect[] Plate)> Seats(Journey game) =>
        Enumerable
            .Range(0, 5)
            .SelectMany(slot => game.FindAll($"Seat{slot}").Where(seat => seat.WorldOpacity > 0))
            .Select(seat =>
                (
                    seat.Path,
                    new[] { seat.WorldBounds.Center },
                    seat.GetInTree<Label>()
                        .Where(label => label.Node.Name is "Name" or "Score" && label.Node.WorldOpacity > 0)
                        .Select(label => label.Node.WorldBounds)
                        .ToArray()
                )
            );

    /// <summary>
    /// Plays one of the later practice games from the home, where the bet's card must be in reach,
    /// and returns there.
    /// </summary>
    private static async Task Practises(Journey game, string bet, int gamesPlayed)
    {
        await game.Click($"Bets/{bet}/Play");
        await game.GameStarts();
        await game.PlaysUntil(Question.Bid);
        // Checked at the first bid, where the first game had its bubble: later games are played
        // without the guide.
        Assert.False(game.IsShown("Guide"));
        await game.PlaysToTheEnd(Guard);
        await game.Until(() => game.CanClick("Leave"));
        // The next game is reached through the home, so the end of a practice game offers no other
        // way on.
        Assert.False(game.IsShown("Replay") || game.IsShown("NewMatch"));
        // The rating is not played for in practice: its tile would stand empty.
        Assert.Equal((true, false), (game.IsShown("GameEnd/Chips"), game.IsShown("GameEnd/Rating")));
        await GoesHome(game, gamesPlayed);
    }

    /// <summary>
    /// Expects a finished game with its Leave button on the way, and ends at the home with no
    /// rating popup over it.
    /// </summary>
    private static async Task GoesHome(Journey game, int gamesPlayed)
    {
        // Leaving while the tutorial is in force reports the game as abandoned; the server, which closed it at its
        // end, answers that it knows no such game, and the count stays.
        var refusals = 0;
        // Subscribed before Leave is clicked, so that the server's answer cannot be missed.
        game.Get<MotraGameDK.Runtime.EventController>().Subscribe<NotFoundEventArgs>(_ => refusals++);
        await game.Until(() => game.Get<TutorialController>().GamesPlayed == gamesPlayed);
        // Read once the client has counted the game, because that count can end the tutorial, and
        // before leaving, because it decides whether one refusal is expected or none.
        var inForce = game.Get<TutorialValidateController>().IsAvailable;
        await game.Click("Leave");
        await game.Shows("Home/Bets");
        // Gives the refusal time to arrive, and a surplus one time to be noticed.
        await game.Wait(1);
        Assert.Equal(inForce ? 1 : 0, refusals);
        // The popup does not come after every game, so it is closed only if it is there.
        if (game.IsShown("Rating"))
            await game.Press(Key.Escape);
        // Server and client must still agree after the report of an abandoned game.
        Assert.Equal(gamesPlayed, Played(game));
        Assert.Equal(gamesPlayed, game.Get<TutorialController>().GamesPlayed);
        await game.Reads("Home/Chips", $"{Chips(game)}");
    }
}
