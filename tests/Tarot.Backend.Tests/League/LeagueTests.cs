/*
 * Plays out the weekly league against a running backend: points are entered or won at a table, the
 * clock is moved, and standings, rubies and replies are compared. Scores go straight into
 * Divisions through Backend.With, while rewards, boosts and item sales are checked through the web
 * routes a client would call. StateOf joins a player's standing with the ruby balance, so one
 * comparison covers both the move and the payment.
 */
using Tarot.Backend.Credit;
using Tarot.Backend.League;
using Tarot.Scripted;

namespace Tarot.Backend.Tests.League;

public sealed class LeagueTests : TableTest
{
    /// <summary>
    /// Twenty days span at least two week ends, yet each player may be paid and moved a single
    /// time. The first restart lets the clock run while the backend is down; the second moves no
    /// time and must change nothing.
    /// </summary>
    [Fact]
    public async Task A_week_that_ended_while_the_backend_was_off_pays_and_moves_each_player_once()
    {
        var (best, worst) = (await PlayerAsync(), await PlayerAsync());
        Backend.With((Divisions league) => league.Score(best.AccountId, 5000));
        Backend.With((Divisions league) => league.Score(worst.AccountId, -50));
        await RestartAsync(() => Task.Run(() => Clock.Advance(TimeSpan.FromDays(20))));
        await RestartAsync();

        Assert.Equal((new(1, 2), 20 + 30), StateOf(best));
        Assert.Equal((new(1, 1), 20 + 4), StateOf(worst));
        // The first read of the reward uses it up, so the same request straight afterwards finds
        // nothing.
        Assert.Equal(48, (await worst.Web.GetAsync("league/account/reward")).Int("position"));
        Assert.Equal(ResponseCode.NothingFound, (await worst.Web.GetAsync("league/account/reward")).Code);
    }

    /// <summary>
    /// A tier holds three stars, so a rise from (1, 3) lands on (2, 1) and a fall from (2, 1) on
    /// (1, 3). Band 1 leaves (2, 2) where it is, and (6, 3) is the ceiling, since even band 0 keeps
    /// it there.
    /// </summary>
    [Theory]
    [InlineData(1, 3, 0, 2, 1)]
    [InlineData(2, 1, 2, 1, 3)]
    [InlineData(2, 2, 1, 2, 2)]
    [InlineData(6, 3, 0, 6, 3)]
    public void Stars_carry_over_into_tiers(int tier, int star, int band, int newTier, int newStar) =>
        Assert.Equal(
            new(newTier, newStar),
            Backend.With((Divisions league) => league.Rules).BandsOf(new(tier, star))[band].Standing
        );

    [Fact]
    public async Task A_boost_doubles_one_game_and_leaving_the_next_costs_points()
    {
        var player = await PlayerAsync();
        Backend.With((Divisions league) => league.Score(player.AccountId, 100));
        await player.AskAsync(ModulePrefix.Table, TableCommand.PlayNow, new() { ["bi"] = BetOf(4).Id, ["br"] = true });
        await PlayToTheEndAsync(player);
        var result = player.Table.Result!.GetObject("d")!;
        // Place is the number of totals strictly above the player's: 0 for the winner, and tied
        // players share the better place. The boost doubles the points of that place, not the 100
        // already held.
        var place = player.Table.Totals.Count(total => total > player.Table.Totals[player.Table.Seat!.Value]);
        var points = 100 + 2 * Backend.With((Divisions league) => league.Rules.PointsByPlace[place]);
        Assert.Equal((100, points), (result.GetInt("or"), result.GetInt("nr")));

        await player.AskAsync(ModulePrefix.Table, TableCommand.Replay);
        await player.AskAsync(ModulePrefix.Table, TableCommand.LeaveTable);
        Assert.Equal(1, (await player.Web.GetAsync("league/account/boost")).Int("counter"));
        // Walking out of the replayed game takes 10 points from the boosted total.
        Assert.Equal(points - 10, Backend.With((Divisions league) => league.PointsOf(player.AccountId)));
    }

    [Fact]
    public async Task A_ruby_item_is_sold_once_a_week()
    {
        var player = await PlayerAsync();
        Assert.Equal(ResponseCode.Ok, (await player.Web.PostAsync("item/1")).Code);
        Assert.Equal(ResponseCode.BadRequest, (await player.Web.PostAsync("item/1")).Code);
        await AdvanceAsync(TimeSpan.FromDays(7));
        Assert.Equal(ResponseCode.Ok, (await player.Web.PostAsync("item/1")).Code);
        // Two accepted purchases and one refused bring 1000 chips together, so the refused one
        // must have delivered nothing.
        Assert.Equal(OpeningChips + 1000, ChipsOf(player));
    }

    private (LeagueStanding, int) StateOf(ScriptedPlayer player) =>
        (
            Backend.With((Divisions league) => league.StandingOf(player.AccountId)),
            Backend.With((Ledger ledger) => ledger.Rubies(player.AccountId))
        );
}
