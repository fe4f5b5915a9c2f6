/*
 * Checks the practice games of the tutorial: what a start costs, when a report pays, and what is
 * offered after a reconnection or with the tutorial skipped. StartAsync and ReportAsync send the
 * two commands for FirstBet and return the answers, whose names tell the outcome.
 */
using Tarot.Backend.Bets;

namespace Tarot.Backend.Tests.Tutorial;

public sealed class PracticeGamesTests : BackendTest
{
    /// <summary>
    /// Looked up at each use, so that it comes from the backend running at that moment, even after
    /// a restart.
    /// </summary>
    private Bet FirstBet =>
        Backend.With((BetCatalogue bets) => bets.All.Last(bet => bet is { Type: BetType.Scenario, Rounds: 1 }));

    [Fact]
    public async Task A_finished_game_counts_and_pays_once_and_an_abandoned_one_does_not()
    {
        var player = await PlayerAsync();

        Assert.Contains("ns.1", NamesOf(await StartAsync(player)));
        await ReportAsync(player, finished: false);
        await StartAsync(player);
        Assert.Equal(["ns.2", "cr.1"], NamesOf(await ReportAsync(player, finished: true)));
        Assert.Equal(["ns.4"], NamesOf(await ReportAsync(player, finished: true)));

        Assert.Equal(1, (await player.Web.GetAsync("scenario")).Int("game"));
        // Both starts cost the stake, but only the first finished report pays: the abandoned game
        // returns nothing, and the repeated report is answered with ns.4.
        Assert.Equal(OpeningChips - 2 * FirstBet.Cost + FirstBet.PrizeOf(0), ChipsOf(player));
    }

    [Fact]
    public async Task An_open_game_is_offered_again_at_the_next_login()
    {
        var player = await PlayerAsync();
        await StartAsync(player);

        // The game was started but not reported, so it is still open when the player connects
        // again.
        await player.ConnectAsync();

        Assert.Equal(["ns.3"], NamesOf(await player.CatchUpAsync()));
    }

    [Fact]
    public async Task With_the_tutorial_skipped_there_is_no_practice_game_to_win()
    {
        // The option is changed before the restart because the new backend is started with it.
        Options = Options with { SkipTutorial = true };
        await RestartAsync();
        var player = await PlayerAsync();

        Assert.Equal(4, (await player.Web.GetAsync("scenario")).Int("game"));
        Assert.Equal(["ns.4"], NamesOf(await StartAsync(player)));
    }

    private Task<List<SessionMessage>> StartAsync(ScriptedPlayer player) =>
        player.AskAsync(ModulePrefix.Tutorial, TutorialCommand.StartGame, new() { ["bi"] = FirstBet.Id });

    private Task<List<SessionMessage>> ReportAsync(ScriptedPlayer player, bool finished) =>
        player.AskAsync(
            ModulePrefix.Tutorial,
            TutorialCommand.CompleteGame,
            new()
            {
                ["bi"] = FirstBet.Id,
                ["r"] = (byte)1,
                ["e"] = finished,
            }
        );
}
