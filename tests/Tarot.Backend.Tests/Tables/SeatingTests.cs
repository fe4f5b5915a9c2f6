/*
 * Checks how players come to share a table, who may fill it with computers, when the stake is
 * tested and how a finished table is replayed. Players act through SitAsync and AskAsync, while
 * CatchUpAsync fetches what others' actions caused and AdvanceAsync moves the clock. The outcome
 * is read from message names, chip balances and the table that TableOf returns.
 */
using Tarot.Backend.Credit;
using Tarot.Backend.Tables;

namespace Tarot.Backend.Tests.Tables;

public sealed class SeatingTests : TableTest
{
    [Fact]
    public async Task Players_at_one_bet_meet_and_each_hears_of_their_own_seat_first()
    {
        var (first, second, elsewhere) = (await PlayerAsync("Anne"), await PlayerAsync("Bruno"), await PlayerAsync());

        await first.SitAsync(BetOf(4).Id);
        // Sitting down between the other two, at a bet that differs only in its rounds, this
        // player shows that the bet decides who meets.
        await elsewhere.SitAsync(BetOf(4, rounds: 2).Id);
        await second.SitAsync(BetOf(4).Id);
        await first.CatchUpAsync();

        Assert.Equal(["t.5", "t.43", "t.43"], NamesOf(second.Heard));
        // Seats count from 0, so the second player hears of seat 1 first and finds Anne at 0.
        Assert.Equal(new DataObject { ["p"] = (byte)1 }, second.Heard[1].Params);
        Assert.Equal("Anne", second.Table.Others[0].GetString("n"));
        Assert.Equal(second.AccountId, Assert.Single(first.Table.Others.Values).GetInt("i"));
        Assert.Equal(OpeningChips, ChipsOf(first));
    }

    [Fact]
    public async Task Only_the_host_calls_for_computer_players_and_only_after_the_countdown()
    {
        var (leaver, host, guest) = (await PlayerAsync(), await PlayerAsync(), await PlayerAsync());
        foreach (var player in new[] { leaver, host, guest })
            await player.SitAsync(BetOf(5).Id);
        // The first to sit was the host; leaving hands that role to the next player.
        await leaver.AskAsync(ModulePrefix.Table, TableCommand.LeaveTable);
        await host.CatchUpAsync();
        var countdown = host.Heard.Single(message => message.Name == "t.35").Params.GetInt("bt");

        // The same request is refused before the countdown ends, and afterwards still refused to
        // the guest, so both conditions are tested apart.
        Assert.IsType<Refusal>((await host.AskAsync(ModulePrefix.Table, TableCommand.PlayWithNpc))[^1]);
        await AdvanceAsync(TimeSpan.FromSeconds(countdown));
        Assert.IsType<Refusal>((await guest.AskAsync(ModulePrefix.Table, TableCommand.PlayWithNpc))[^1]);
        var answer = await host.AskAsync(ModulePrefix.Table, TableCommand.PlayWithNpc);

        // Two people at a table for five leave three seats, hence three t.43 before the game
        // starts.
        Assert.Equal(["t.43", "t.43", "t.43", "cr.1", "g.5"], NamesOf(answer));
        Assert.Equal(OpeningChips, ChipsOf(leaver));
    }

    [Fact]
    public async Task A_player_short_of_the_stake_is_sent_home_even_after_sitting_down()
    {
        var (poor, spender, other) = (await PlayerAsync(), await PlayerAsync(), await PlayerAsync());
        var bet = BetOf(3);
        // One chip below the cost is the nearest balance that must fail.
        Backend.With((Ledger ledger) => ledger.SetChips(poor.AccountId, bet.Cost - 1));
        await poor.SitAsync(bet.Id);
        await spender.SitAsync(bet.Id);
        // Emptied only after sitting down, this balance can be caught only by a check at the start
        // of the game.
        Backend.With((Ledger ledger) => ledger.SetChips(spender.AccountId, 0));

        await StartGameAsync(bet, other);
        await spender.CatchUpAsync();

        Assert.All([poor, spender], player => Assert.Equal(["t.7", "t.20"], NamesOf(player.Heard)[^2..]));
        // With both sent home, one person remains at a table for three, so two computers join.
        Assert.Equal(2, TableOf(other)!.Computers.Count());
        Assert.Equal(TablePhase.Playing, TableOf(other)!.Phase);
    }

    [Fact]
    public async Task Leaving_without_a_seat_is_answered_and_a_practice_bet_opens_no_table()
    {
        var player = await PlayerAsync();

        Assert.Equal(["t.7"], NamesOf(await player.AskAsync(ModulePrefix.Table, TableCommand.LeaveTable)));
        var answer = await player.AskAsync(ModulePrefix.Table, TableCommand.PlayNow, new() { ["bi"] = 510 });

        Assert.IsType<Refusal>(Assert.Single(answer));
    }

    [Fact]
    public async Task A_replay_gathers_the_same_company_and_a_latecomer_is_refused()
    {
        var (first, second, late) = (await PlayerAsync(), await PlayerAsync(), await PlayerAsync());
        await StartGameAsync(BetOf(4), first, second, late);
        await PlayToTheEndAsync(first, second, late);
        // Three people at four seats leave exactly one computer. The table is remembered here
        // because the replay replaces it.
        var (computer, ended) = (TableOf(first)!.Computers.Single().Player, TableOf(first));

        var answer = await first.AskAsync(ModulePrefix.Table, TableCommand.Replay);
        await second.AskAsync(ModulePrefix.Table, TableCommand.Replay);
        await AdvanceAsync(TimeSpan.FromSeconds(10));

        Assert.Equal(["t.7", "t.5"], NamesOf(answer)[..2]);
        Assert.True(((ExtensionResponse)answer[0]).Params.GetBool("r"));
        Assert.Same(TableOf(first), TableOf(second));
        Assert.NotSame(ended, TableOf(first));
        // First, not Single: the latecomer's seat may have gone to another computer by now.
        Assert.Equal(computer, TableOf(first)!.Computers.First().Player);
        Assert.Equal("t.12", NamesOf(await late.AskAsync(ModulePrefix.Table, TableCommand.Replay))[^1]);
    }
}
