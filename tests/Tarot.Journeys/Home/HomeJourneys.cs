using System.Numerics;
using Com.Ondrel.Language;
using Com.Ondrel.View;
using Com.Ondrel.View.Component.Effect;
using Com.Ondrel.View.Home;
using Com.Ondrel.WebService;
using Com.Ondrel.WebService.Game;
using Com.Ondrel.WebService.Promotion;
using GameLogic.Game;
using GameLogic.Tutorial;
using MotraGameDK.Runtime;
using Tarot.Backend.Operations;
using Tarot.Backend.Tutorial;

namespace Tarot.Journeys.Home;

public sealed class HomeJourneys
{
    [Fact]
    public async Task A_variant_and_a_bet_lead_to_their_table()
    {
        await using var game = await Journey.AtHome(chips: 1_234_567);
        await game.Reads("Home/Chips", "1234567");
        await game.Reads("League", "Fin dans");
        await game.Click("Variants/4");
        await game.Click("Bets/Salon/Info");
        await game.Reads("Bets/Salon/Tip", "7200");
        await game.Wait(5);
        Assert.False(game.IsShown("Bets/Salon/Tip"));
        await game.Snapshot("HomeVariant");

        // A second tap plays the tip again, but the first tap's hide still comes on time.
        await game.Click("Bets/Salon/Info");
        await game.Wait(2);
        await game.Click("Bets/Salon/Info");
        Assert.True(game.IsShown("Bets/Salon/Tip"));
        await game.Wait(3);
        Assert.False(game.IsShown("Bets/Salon/Tip"));

        await game.SetChips(500);
        await game.Click("Bets/Salon/Play");
        await game.Shows(PopupName.NoMoney);
        await game.Press(Key.Escape);
        await game.Click("Bets/Guinguette/Play");
        await game.GameStarts();
        Assert.Equal(402, game.Table.BetId);
    }

    // The home is built again panel by panel; an entry that a player reaches at the first moment it can be reached
    // answers as it does later, rather than before its view is given what it needs.
    [Fact]
    public async Task An_entry_clicked_as_soon_as_the_home_is_back_from_a_table_opens_its_popup()
    {
        await using var game = await Journey.AtHome();
        await game.SitsAt();
        await game.GameStarts();
        await game.Click("Table/Exit");
        await game.Click("Confirmation/Yes");
        await game.Until(() => game.Tap("Rules/OpenWindowWidget/Button"));
        await game.Shows(PopupName.Tutorial);
    }

    [Fact]
    public async Task The_cards_follow_the_bets_that_the_server_closes_or_withdraws()
    {
        await using var game = await Journey.AtHome();
        await game.Shows("Bets/Palace");
        var (bets, last) = (
            game.Get<GameController>().GetAvailableBet()!,
            game.Find("Bets/Palace").Get<GameItemWidget>()!
        );

        bets[0].UpdateBet(GameBetLockStatus.Visible, 0, 0, playable: false, allowInvitation: false);
        bets[1].UpdateBet(GameBetLockStatus.Hidden, 0, 0, playable: true, allowInvitation: false);
        await game.Do(() => game.Get<EventController>().FireNow(this, UpdateBetEventArgs.Create(bets[0].Id)));
        Assert.Equal(
            ["Bistrot", "Salon", "Palace"],
            game.Find("Bets").Children.Where(card => card.Active).Select(card => card.Name)
        );
        Assert.False(game.CanClick("Bets/Bistrot/Play"));

        // The card that held the palace loses its animation with it.
        Assert.NotEmpty(last.Node.GetInTree<LoopAnimator>(includeInactive: true));
        await game.Do(() => last.SetData(bets[2]));
        Assert.Empty(last.Node.GetInTree<LoopAnimator>(includeInactive: true));
    }

    [Fact]
    public async Task The_offers_are_reached_and_bought_from_the_home_screen()
    {
        await using var game = await Journey.AtHome(chips: 1_000);
        await game.Click("Home/PiggyBank");
        await game.Shows(PopupName.PiggyBank);
        await game.Press(Key.Escape);

        await game.Wait(4);
        var ladder = game.Find("Home/Progress").WorldBounds;
        var spilt = game.Find("Home/Progress")
            .GetInTree<Label>()
            .Where(label => label is { Node.Name: "Level" or "Reward", Text: not "" })
            .Select(label => label.Node.WorldBounds)
            .Where(cell => !(ladder.Contains(cell.Min) && ladder.Contains(cell.Max - Vector2.One)));
        Assert.Empty(spilt);
        foreach (var entry in new[] { "Home/Progress", "Home/MiniLadder" })
        {
            await game.Click(entry);
            await game.Shows(PopupName.PromotionProgress);
            Assert.False(game.IsShown("Home/Bets"));
            await game.Press(Key.Escape);
        }

        var total = WSModule.Find<PromotionManager>()!.SpecialPromotion!.Total;
        await game.Click("Home/Offer/Buy");
        await game.Click("TestPurchase/Confirm");
        await game.Reads("Home/Chips", $"{1_000 + total}");
        await game.Hides(PopupName.Loading);
    }

    [Theory]
    [InlineData(100, true)]
    [InlineData(99, false)]
    public async Task The_tutorial_needs_the_stake_of_its_first_game(int chips, bool isInForce)
    {
        await using var game = await Journey.AtHome(chips);
        game.Backend.With((PracticeGames games) => games.SetPlayed(game.AccountId, 0));
        await game.RestartToHome();
        await game.Shows(isInForce ? "Welcome" : "Bets/Palace");
        Assert.Equal(isInForce, game.Get<TutorialValidateController>().IsAvailable);
    }

    [Fact]
    public async Task A_sign_in_without_a_logout_keeps_nothing_of_the_earlier_practice()
    {
        await using var game = await Journey.AtHome();
        var account = game.AccountId;
        game.Backend.With((PracticeGames games) => games.SetPlayed(account, 0));
        game.Backend.With((Operator desk) => desk.Kick(account));
        await game.Click("Confirmation/Yes");
        await game.Shows("Welcome");
    }

    [Theory]
    [InlineData(8, 2, new[] { 2, 3, 4, 5, 6 })]
    [InlineData(8, 7, new[] { 4, 5, 6, 7, 8 })]
    [InlineData(8, 0, new[] { 1, 2, 3, 4, 5 })]
    [InlineData(3, 3, new[] { 1, 2, 3 })]
    public void The_ladder_shows_five_levels_from_the_current_one(int levels, int current, int[] shown) =>
        Assert.Equal(shown, ProgressivePromotionWidget.Window([.. Enumerable.Range(1, levels)], current));

    [Fact]
    public async Task A_reward_too_long_for_its_ladder_cell_runs_through_it_and_one_that_fits_stays_in_place()
    {
        await using var game = await Journey.AtHome();
        await game.Shows("Home/Progress");
        var cells = game.Host.Stage.Run(() =>
            new[] { 1_234_567, 150 }
                .Select(reward =>
                {
                    var level = new PromotionLevel(
                        JsonData.From(
                            new
                            {
                                level = 9,
                                title = "Palier 9",
                                reward,
                            }
                        )
                    );
                    var cell = game.Find("Home").AddChild(new SubLabelPanel());
                    cell.DisplayData(level, WSModule.Find<PromotionManager>()!);
                    return cell.Node.GetInTree<Label>().Single(label => label.Node.Name == "Reward");
                })
                .ToArray()
        );
        var before = cells.Select(label => label.Node.Position.X).ToArray();
        await game.Wait(0.5);

        Assert.True(cells[0].Node.Position.X < before[0], "The long reward moves to the left.");
        Assert.Equal(before[1], cells[1].Node.Position.X);
        Assert.All(cells, label => Assert.False(label.IsCut));
    }

    [Fact]
    public async Task A_composed_label_slide_comes_in_stays_leaves_and_stays_away_in_eleven_seconds()
    {
        await using var game = await Journey.AtHome();
        var seconds = game.Host.Stage.Run(() =>
        {
            var fx = new SimpleLabelSlideFx();
            game.Find("Home").AddChild(fx.Node);
            fx.Init();
            fx.InitDisplaySequence();
            fx.InitBackstageSequence();
            return fx.Sequence.Seconds;
        });

        Assert.Equal(11, seconds, 3);
    }

    [Fact]
    public async Task The_home_s_ornaments_each_loop_on_their_own_time()
    {
        // A journey's frames are this long, and what is seen of a stretch is rounded to them.
        const double Frame = 0.051;
        await using var game = await Journey.AtHome();
        await game.Shows("Home/MiniLadder");
        await game.Wait(1);
        var badge = game.Find("Home/MiniLadder");
        var labels = game.Find("Home/Progress").GetInTree<VerticalLabelSlideFx>().Select(fx => fx.Node).ToArray();
        var shakes = game.Find("Home/Progress").GetInTree<ShakeEffect>().Select(shake => shake.Node).ToArray();
        var sparkle = game.Find("Bets/Palace").GetInTree<LoopAnimator>().Single().Node;
        // Four lamps of 0.2 s: a chase of a second.
        var lamps = game.Host.Stage.Run(() =>
        {
            Node[] lamps = [.. Enumerable.Range(0, 4).Select(_ => new Node().Sized(10).Faded(0.5f))];
            game.Find("Home").AddChild(new Node("Garland").Holding(lamps).With(new LedAnimation(lamps)));
            return lamps;
        });
        // While they play, each frame drawn in part must equal the frame drawn whole.
        game.Host.ComparesDamage = true;
        List<Seen> seen = [];
        var start = Elapsed();
        while (Elapsed() - start < 28)
        {
            await game.Step();
            seen.Add(
                new(
                    Elapsed(),
                    badge.Scale == Vector2.One && badge.Rotation % 360 == 0 && badge.Opacity == 1,
                    [.. labels.Select(label => label is { Position.Y: 0, Opacity: 1 })],
                    [.. shakes.Select(shake => shake.Rotation)],
                    sparkle.Scale.X,
                    [.. lamps.Select(lamp => lamp.Opacity)]
                )
            );
        }

        // The badge shakes a second, rests a second and turns a second, round and round.
        // Between a turn and the next shake it may also stand still for a frame.
        AssertLoops([.. Spans(s => s.BadgeStill).Where(span => span.Length > 2 * Frame)], 1, 3);
        // The title and the time left take turns in place, five seconds each, with half a second's slide between.
        AssertLoops(Spans(s => s.InPlace[0]), 5, 11);
        AssertLoops(Spans(s => s.InPlace[1]), 5, 11);
        Assert.DoesNotContain(seen, s => s.InPlace.All(inPlace => inPlace));
        // The level in play shakes a second and rests a second; the shake's first and last swings are too small to show.
        var shaking = Enumerable.Range(0, shakes.Length).MaxBy(i => seen.Max(s => Math.Abs(s.Shakes[i])));
        AssertLoops(Spans(s => s.Shakes[shaking] == 0), 1, 2, stillAround: 0.2);
        // The dearest bet's sparkle twinkles for 0.8 s every three seconds.
        AssertLoops(Spans(s => s.Sparkle == 0), 3 - 0.8, 3);
        // Each lamp lights up 0.2 s after the one before, and again a second later.
        var first = Spans(s => s.Lamps[0] > 0.9f);
        for (var lamp = 0; lamp < lamps.Length; lamp++)
        {
            var lit = Spans(s => s.Lamps[lamp] > 0.9f);
            AssertLoops(lit, lit[0].Length, 1);
            Assert.Equal(lamp * 0.2, lit[0].Start - first[0].Start, Frame);
        }

        double Elapsed() => game.Host.Stage.Run(() => Time.Elapsed);

        // The stretches over which the condition held, left out those cut by the start or the end of the watch.
        List<(double Start, double Length)> Spans(Func<Seen, bool> holds)
        {
            List<(double Start, double Length)> spans = [];
            double? since = null;
            for (var i = 1; i < seen.Count; i++)
                if (holds(seen[i]) && !holds(seen[i - 1]))
                    since = seen[i].At;
                else if (!holds(seen[i]) && holds(seen[i - 1]) && since is { } began)
                    spans.Add((began, seen[i].At - began));
            return spans;
        }

        // A move too small to show leaves the node still a little longer.
        static void AssertLoops(
            List<(double Start, double Length)> spans,
            double length,
            double period,
            double stillAround = 0
        )
        {
            Assert.True(spans.Count >= 2, $"Only {spans.Count} stretches.");
            Assert.All(spans, span => Assert.InRange(span.Length, length - Frame, length + stillAround + Frame));
            Assert.All(
                spans.Zip(spans.Skip(1)),
                pair => Assert.Equal(period, pair.Second.Start - pair.First.Start, Frame)
            );
        }
    }

    private sealed record Seen(
        double At,
        bool BadgeStill,
        bool[] InPlace,
        float[] Shakes,
        float Sparkle,
        float[] Lamps
    );
}
