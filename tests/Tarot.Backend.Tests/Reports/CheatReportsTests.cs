/*
 * Tests how reports of cheating from table mates turn into a penalty counted in games. Scripted
 * players share a table, send reports through ReportAsync, and PenaltyOf reads the penalty and the
 * games played back over the web. One test brings the penalty on and plays a game under it, and
 * the other shows that sitting together without a game is not enough.
 */
using Tarot.Backend.Reports;

namespace Tarot.Backend.Tests.Reports;

public sealed class CheatReportsTests : TableTest
{
    [Fact]
    public async Task Three_different_table_mates_bring_a_penalty_that_games_wear_off()
    {
        var (cheat, outsider) = (await PlayerAsync(), await PlayerAsync());
        ScriptedPlayer[] mates = [await PlayerAsync(), await PlayerAsync(), await PlayerAsync()];
        await StartGameAsync(BetOf(seats: 4), [cheat, .. mates]);

        // Five reports arrive but just two count: the second from mates[0] is a repeat, the
        // outsider shares no table, and the cheat reports itself.
        foreach (var reporter in new[] { mates[0], mates[0], mates[1], outsider, cheat })
            await ReportAsync(reporter, cheat);
        Assert.Equal((0, 0), await PenaltyOf(cheat));
        await mates[0].AskAsync(ModulePrefix.Report, ReportCommand.UpdateIds);
        Assert.Equal([cheat.AccountId], mates[0].Heard[^1].Params.GetIntArray("a")!);

        await cheat.AskAsync(ModulePrefix.Table, TableCommand.LeaveTable);
        // The third different mate tips the balance, although the cheat has already left the
        // table.
        await ReportAsync(mates[2], cheat);
        await cheat.CatchUpAsync();
        Assert.Equal(
            CheatReports.PenaltyGames,
            cheat.Heard.Single(message => message.Name == "gr.3").Params.GetInt("g")
        );

        // The new game has computers in the other two seats; finishing it raises the played count
        // from 0 to 1 and leaves the penalty's length as it was.
        await StartGameAsync(BetOf(seats: 3), cheat);
        await PlayToTheEndAsync(cheat);
        Assert.Equal((CheatReports.PenaltyGames, 1), await PenaltyOf(cheat));
        Assert.Contains(cheat.Heard, message => message.Name == "gr.5");
    }

    [Fact]
    public async Task Reports_from_mates_at_a_table_where_no_game_began_bring_no_penalty()
    {
        var cheat = await PlayerAsync();
        ScriptedPlayer[] mates = [await PlayerAsync(), await PlayerAsync(), await PlayerAsync()];
        // Four people at a table for five leave a seat empty, and the clock is not moved on, so no
        // computer player joins and no game starts.
        foreach (var player in (ScriptedPlayer[])[cheat, .. mates])
            await player.SitAsync(BetOf(seats: 5).Id);
        Assert.Equal(TableOf(cheat), TableOf(mates[2]));

        foreach (var mate in mates)
            await ReportAsync(mate, cheat);

        Assert.Equal((0, 0), await PenaltyOf(cheat));
    }

    private static Task ReportAsync(ScriptedPlayer reporter, ScriptedPlayer target) =>
        reporter.AskAsync(ModulePrefix.Report, ReportCommand.SendReport, new() { ["to"] = target.AccountId });

    private static async Task<(int, int)> PenaltyOf(ScriptedPlayer player)
    {
        var report = await player.Web.GetAsync("game/report");
        return (report.Int("penaltyGame"), report.Int("playedGame"));
    }
}
