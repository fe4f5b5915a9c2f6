/*
 * Checks the catalogue of variants and bets, the prizes and suggestions worked out from it, and
 * the penalty count. Load scripts the catalogue and initializes the manager, which also feeds the
 * GameController the tests read. Whatever the start-up must meet, such as extra replies, a chosen
 * variant or an event recorder, therefore has to be in place before Load is called.
 */
using Com.Ondrel.WebService;
using Com.Ondrel.WebService.Game;
using GameLogic.Game;

namespace Tarot.Client.Tests.WebService.Game;

public sealed class CatalogueTests : ModuleTests
{
    private GameController Controller => Client.Get<GameController>();

    protected override GameDKController[] CreateControllers() => [new GameController()];

    /// <summary>
    /// The defaults describe a bet that counts as available: normal, visible and of variant 5,
    /// which Load offers.
    /// </summary>
    private static object Bet(
        int id,
        int cost = 250,
        string ratio = "",
        int type = GameBetType.Normal,
        int lockType = GameBetLockStatus.Visible
    ) =>
        new
        {
            id,
            cost,
            type,
            lockType,
            variantId = 5,
            maxRound = 3,
            tablePotPercent = 80,
            tableCreditRatio = ratio,
        };

    private GameManager Load(params object[] bets)
    {
        Server.Api("game/variant", new[] { new { id = 5 }, new { id = 4 } });
        Server.Api("game/bet", bets);
        return Initialized<GameManager>();
    }

    /// <summary>
    /// The pot of 1000 is 250 times five places, cut to 80 percent. The ratio 60;30;10 splits it
    /// into 600, 300 and 100, and ranks without a share get 0.
    /// </summary>
    [Theory]
    [InlineData("60;30;10", new[] { 600, 300, 100, 0, 0 })]
    [InlineData("", new[] { 1000, 0, 0, 0, 0 })]
    public void The_pot_is_shared_by_rank(string ratio, int[] prizes) =>
        Assert.Equal(prizes, Load(Bet(1, ratio: ratio)).GetPrize(1));

    [Fact]
    public void A_bet_without_a_ratio_reads_none_and_gives_the_pot_to_the_winner()
    {
        // Here the ratio field is missing altogether, whereas Bet sends an empty text; both give
        // the winner the whole pot.
        var games = Load(
            new
            {
                id = 2,
                variantId = 5,
                cost = 250,
                maxRound = 3,
                tablePotPercent = 80,
            }
        );
        Assert.Null(games.GetBet(2)?.TableCreditRatio);
        Assert.Equal(new[] { 1000, 0, 0, 0, 0 }, games.GetPrize(2));
    }

    [Fact]
    public void The_suggested_bet_is_that_of_the_first_range_holding_the_balance()
    {
        Server.Api(
            "game/bet/range",
            new[]
            {
                new
                {
                    bet = 100,
                    creditMin = 0,
                    creditMax = 999,
                },
                new
                {
                    bet = 500,
                    creditMin = 900,
                    creditMax = -1,
                },
            }
        );

        // A balance of -5 fits no range and gives -1. 999 lies in both ranges and takes the first,
        // 1000 only in the second. A creditMax of -1 means no upper bound, so a million still
        // gives 500.
        Assert.Equal([-1, 100, 500, 500], new[] { -5, 999, 1000, 1_000_000 }.Select(Load().GetDefaultBet));
    }

    [Fact]
    public void A_pushed_bet_replaces_its_namesake_and_the_list_stays_sorted_by_cost()
    {
        var catalogue = Load(Bet(1, cost: 100), Bet(2, cost: 200));

        // Bet 1 moves from cost 100 to 300 and so passes behind bet 2.
        catalogue.AddBet(JsonData.From(Bet(1, cost: 300)));

        Assert.Equal([2, 1], catalogue.GetGameBet(5).Select(bet => bet.Id));
    }

    [Fact]
    public void The_catalogue_keeps_the_order_in_which_bets_arrived_across_removals()
    {
        var catalogue = Load(Bet(1), Bet(2));

        catalogue.RemoveBet(1);
        catalogue.AddBet(JsonData.From(Bet(3)));
        // Bet 2 keeps its place although it now costs more than bet 3. A plain Dictionary could
        // put 3 into the slot freed by 1 and list it first.
        catalogue.AddBet(JsonData.From(Bet(2, cost: 300)));

        Assert.Equal([2, 3], Controller.Bet?.Select(bet => bet.Id));
    }

    [Fact]
    public void Only_open_public_bets_of_a_variant_on_offer_are_available()
    {
        // Variant 9 is not on offer, so LoadVariant falls back to 5.
        Controller.VariantId = 9;

        Load(
            Bet(1),
            Bet(2, lockType: GameBetLockStatus.Hidden),
            Bet(3, lockType: GameBetLockStatus.TimeVisible),
            Bet(4, lockType: GameBetLockStatus.TimeEvent),
            Bet(5, type: GameBetType.Scenario)
        );

        Assert.Equal(5, Controller.LoadVariant());
        Assert.Equal([1, 4], Controller.GetAvailableBet()?.Select(bet => bet.Id));
    }

    [Fact]
    public void Start_up_goes_on_without_variants_and_the_choice_is_kept()
    {
        // With no variant list to check against, the choice of 4 stands.
        Controller.VariantId = 4;
        Server.Api("game/variant", code: 400);

        Initialized<GameManager>();

        Assert.True(Controller.IsReady);
        Assert.Equal(4, Controller.LoadVariant());
    }

    [Fact]
    public void A_penalty_is_served_game_by_game_and_a_failed_report_means_none()
    {
        // The failed reply still carries figures, and they must be ignored: the first event heard
        // is no penalty, 0 of 0.
        Server.Api("game/report", new { penaltyGame = 2, playedGame = 1 }, code: 500);
        var heard = Client.Record((UpdatePenaltyEventArgs e) => (e.Penalty, e.Game, e.Total));
        var catalogue = Load();

        catalogue.UpdatePenalty(3);
        // Three games serve the penalty of 3: the count passes 1 and 2 with it in force, and the
        // third game lifts it.
        for (var game = 0; game < 3; game++)
            catalogue.UpdatePlayedGame();

        Assert.Equal([(false, 0, 0), (true, 3, 0), (true, 3, 1), (true, 3, 2), (false, 3, 3)], heard);
    }
}
