/*
 * Follows an arena run from joining to its payout. One test feeds results straight into ArenaRuns
 * to reach the jackpot, the other lets two players search, accept and sit down at a table.
 * EntrantAsync supplies a player who has already joined, which both tests need first.
 */
using Tarot.Backend.Arena;
using Tarot.Scripted;

namespace Tarot.Backend.Tests.Arena;

public sealed class ArenaTests : TableTest
{
    private int ArenaId => Backend.With((ArenaSeasons seasons) => seasons.ArenaId);

    [Fact]
    public async Task The_last_win_takes_the_jackpot_which_is_paid_once_and_starts_afresh()
    {
        var player = await EntrantAsync();
        Assert.Equal(ResponseCode.BadRequest, (await player.Web.PutAsync($"arena/{ArenaId}/join")).Code);
        // Seven wins and one null, which neither adds a win nor ends the run, so the count stands
        // at 7.
        foreach (var won in (bool?[])[true, null, true, true, true, true, true, true])
            Backend.With((ArenaRuns runs) => runs.Advance(player.AccountId, won));

        Assert.Equal(new(7, RunStatus.Jackpot, 25_020), Backend.With((ArenaRuns runs) => runs.Of(player.AccountId)));
        Assert.Contains("ar.24", NamesOf(await player.CatchUpAsync()));
        Assert.Contains("ar.2", NamesOf(await player.AskAsync(ModulePrefix.Arena, ArenaCommand.FindMatch)));
        await player.Web.PutAsync($"arena/{ArenaId}/reward");
        Assert.Equal(ResponseCode.NothingFound, (await player.Web.PutAsync($"arena/{ArenaId}/reward")).Code);
        // The reward was asked for twice, but the balance has grown by a single payout.
        Assert.Equal(OpeningChips + 25_020, ChipsOf(player));
        Assert.Equal(25_000, Backend.With((ArenaRuns runs) => runs.Jackpot));
        Assert.Equal("medals/arena-1.png", (await player.Web.GetAsync("arena/stats/account/current")).Text("medal"));
    }

    [Fact]
    public async Task Those_who_search_together_meet_and_leaving_their_match_is_a_loss()
    {
        ScriptedPlayer[] players = [await EntrantAsync(), await EntrantAsync()];
        // Puts the players at one win and none, so they are matched although their runs differ.
        Backend.With((ArenaRuns runs) => runs.Advance(players[0].AccountId, won: true));
        foreach (var player in players)
            await player.AskAsync(ModulePrefix.Arena, ArenaCommand.FindMatch);
        // The offer to accept comes only after some seconds of searching, and the table after a
        // further wait, so the clock must move between these steps.
        await AdvanceAsync(TimeSpan.FromSeconds(3));
        foreach (var player in players)
            await player.AskAsync(ModulePrefix.Arena, ArenaCommand.MatchAccepted, new() { ["r"] = true });
        await AdvanceAsync(TimeSpan.FromSeconds(4));

        Assert.Equal(2, TableOf(players[0])?.People.Count);
        Assert.Equal(ResponseCode.BadRequest, (await players[0].Web.PutAsync($"arena/{ArenaId}/reward")).Code);
        await players[0].AskAsync(ModulePrefix.Table, TableCommand.LeaveTable);
        // Leaving keeps the one win and settles the run at once, with no request for the reward.
        Assert.Equal(new(1, RunStatus.Rewarded, 300), Backend.With((ArenaRuns runs) => runs.Of(players[0].AccountId)));
    }

    /// <summary>
    /// The reply to the join is not checked here, so a failed join shows up in the assertions of
    /// the test that uses the player.
    /// </summary>
    private async Task<ScriptedPlayer> EntrantAsync()
    {
        var player = await PlayerAsync();
        await player.Web.PutAsync($"arena/{ArenaId}/join");
        return player;
    }
}
