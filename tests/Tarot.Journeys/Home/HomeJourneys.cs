using System.Numerics;
using Com.Ondrel.Language;
using Com.Ondrel.View;
using Com.Ondrel.View.Home;
using Com.Ondrel.WebService;
using Com.Ondrel.WebService.Game;
using Com.Ondrel.WebService.Promotion;
using GameLogic.Game;
using GameLogic.Tutorial;
using MotraGameDK.Runtime;
using Tarot.Backend.Operations;
using Tarot.Backend.Tutorial;
using Tarot.Views.Theme;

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

        await game.SetChips(500);
        await game.Click("Bets/Salon/Play");
        await game.Shows(PopupName.NoMoney);
        await game.Press(Key.Escape);
        await game.Click("Bets/Guinguette/Play");
        await game.GameStarts();
        Assert.Equal(402, game.Table.BetId);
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
    public async Task The_home_at_rest_moves_only_in_short_bursts_on_the_beat()
    {
        // The longest ornament is the ladder badge's turn, three seconds.
        const double Burst = 3;
        await using var game = await Journey.AtHome();
        await game.Wait(Motion.Beat);
        using var canvas = new SkiaSharp.SKNoDrawCanvas(1280, 720);
        game.Host.Stage.Draw(canvas);
        var (inBursts, between, start) = (0, 0, Elapsed());
        while (Elapsed() - start < 3 * Motion.Beat)
        {
            await game.Step();
            if (!game.Host.Stage.NeedsDrawing)
                continue;
            game.Host.Stage.Draw(canvas);
            if (Elapsed() % Motion.Beat < Burst)
                inBursts++;
            else
                between++;
        }

        // Between bursts a countdown may turn, once a second; in them the ornaments still play.
        Assert.InRange(between, 0, 3 * (Motion.Beat - Burst));
        Assert.InRange(inBursts, 3 * 10, 3 * Burst / 0.05);

        double Elapsed() => game.Host.Stage.Run(() => Time.Elapsed);
    }
}
