/*
 * Runs the duplicate competition, in which entrants play the same deals, through scripted players
 * and a clock that the tests move. EntrantAsync registers a player for the current edition, and
 * DealAsync joins a game and reads the cards dealt. Restarts in mid-test show that the deals and
 * rewards do not depend on memory alone.
 */
using Tarot.Backend.Duplicate;
using Tarot.Backend.Messages;
using Tarot.Scripted;

namespace Tarot.Backend.Tests.Duplicate;

public sealed class DuplicateTests : TableTest
{
    private const int Daily = 1;

    /// <summary>
    /// Looked up anew on each read, so the result can change once the clock has moved.
    /// </summary>
    private Edition Edition => Backend.With((Editions editions) => editions.Current(editions.Get(Daily)));

    /// <summary>
    /// Joining again straight after the first game is answered with d.25; five minutes later the
    /// next game starts with other cards. After the restart a fresh entrant begins at the first
    /// game and must get the first cards again.
    /// </summary>
    [Fact]
    public async Task Entrants_get_the_same_cards_even_across_a_restart_and_each_game_has_its_own()
    {
        var first = await EntrantAsync();
        var cards = await DealAsync(first);
        await PlayToTheEndAsync(first);
        Assert.Contains(
            "d.25",
            NamesOf(await first.AskAsync(ModulePrefix.Duplicate, DuplicateCommand.JoinGame, new() { ["ii"] = Daily }))
        );
        await AdvanceAsync(TimeSpan.FromMinutes(5));
        Assert.NotEqual(cards, await DealAsync(first));

        await RestartAsync();
        Assert.Equal(cards, await DealAsync(await EntrantAsync()));
    }

    [Fact]
    public async Task The_day_closes_is_ranked_and_rewards_only_those_who_played()
    {
        var (leaver, idle, late) = (await EntrantAsync(), await EntrantAsync(), await PlayerAsync());
        // Held in a variable because the scoreboard and closing time of this edition are needed
        // while the clock moves on.
        var edition = Edition;
        await DealAsync(leaver);
        await leaver.AskAsync(ModulePrefix.Table, TableCommand.LeaveTable);
        Assert.Equal(
            -200,
            (
                await leaver.Web.GetAsync(
                    $"duplicate/account/{Daily}/status",
                    new { duplicateCycleId = edition.Cycle.Number }
                )
            ).Int("point")
        );
        // Leaving the table cost 200 points, so points are added to give the leaver a good score.
        // The idle entrant registered but never joined a game, and gets no reward.
        Backend.With((Competition.Scoreboard scores) => scores.Add(edition.Board, leaver.AccountId, 5000));

        // Moves the clock exactly to the closing time, at which registration is already refused.
        await AdvanceAsync(edition.ClosesAt - Clock.GetUtcNow());
        Assert.Equal(ResponseCode.BadRequest, (await RegisterAsync(late)).Code);
        await AdvanceAsync(TimeSpan.FromHours(1));
        await AdvanceAsync(TimeSpan.FromHours(12));
        Assert.Superset(
            new HashSet<string> { "d.4", "d.5", "d.2", "d.6" },
            NamesOf(await late.CatchUpAsync()).ToHashSet()
        );
        await RestartAsync();
        Assert.Equal([600], RewardsOf(leaver));
        Assert.Empty(RewardsOf(idle));
    }

    private IEnumerable<int> RewardsOf(ScriptedPlayer player) =>
        Backend
            .With((Inbox inbox) => inbox.Of(player.AccountId))
            .Where(it => it.MessageType == MessageType.DuplicateWinAlert)
            .Select(it => it.Amount);

    private Task<WebReply> RegisterAsync(ScriptedPlayer player) =>
        player.Web.PutAsync($"duplicate/account/{Daily}/join", new { duplicateCycleId = Edition.Cycle.Number });

    private async Task<ScriptedPlayer> EntrantAsync()
    {
        var player = await PlayerAsync();
        await RegisterAsync(player);
        return player;
    }

    /// <summary>
    /// Waits until it is somebody's turn, when the cards have been dealt, then reads the hand of
    /// player 0 from the backend's table. Joined into one string, two hands are equal only if their
    /// cards and order are.
    /// </summary>
    private async Task<string> DealAsync(ScriptedPlayer player)
    {
        await player.AskAsync(ModulePrefix.Duplicate, DuplicateCommand.JoinGame, new() { ["ii"] = Daily });
        await PlayUntilAsync(() => player.Table.Turn is not null, player);
        return string.Join(' ', TableOf(player)!.Game!.GetPlayerCards(0));
    }
}
