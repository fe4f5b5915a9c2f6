/*
 * Checks what a player finds on reconnecting after the link or the server went away: a running
 * game, a kept result, a lost seat or a returned stake. The tests seat a scripted player, break
 * things with Cut, RestartAsync or a copy of the database files, and then compare messages and
 * chips with what the server holds. Phases gives the moments at which the first test cuts the
 * line, and TableOfLongTrumps stacks the deck so that the player can reach them.
 */
using GameLogic.GameBot;
using Tarot.Backend.Bets;
using Tarot.Backend.Credit;
using Tarot.Backend.Tables;

namespace Tarot.Backend.Tests.Tables;

public sealed class RejoinTests : TableTest
{
    /// <summary>
    /// The theory passes only the key; the test looks up the predicate and polls it against the
    /// player's own view, so a phase must be something that view can show.
    /// </summary>
    private static readonly Dictionary<string, Func<TableView, bool>> Phases = new()
    {
        ["bid"] = table => table.Turn?.Command == TarotGameCommand.TarotBidSelecting,
        ["call"] = table => table.Turn?.Command == TarotGameCommand.TarotChoosePartner,
        ["discard"] = table => table.Discarded == 2,
        ["handful"] = table => table.Turn?.Command == TarotGameCommand.TarotPoigneeActive,
        ["trick"] = table => table.Round.Count(entry => entry.Command == TarotGameCommand.TarotTrickEnd) == 4,
        ["between rounds"] = table => table.Totals.Length > 0,
    };

    public static TheoryData<string> PhaseNames => [.. Phases.Keys];

    [Theory]
    [MemberData(nameof(PhaseNames))]
    public async Task A_player_cut_off_finds_the_game_as_the_server_has_it(string phase)
    {
        // Two rounds leave a game to rejoin once the first round's totals have appeared.
        var (player, kind) = (await PlayerAsync(), new TableOfLongTrumps(BetOf(5, rounds: 2)));
        player.Bid = TarotBidContract.Guard;
        Backend.With((TableHall hall) => hall.FillWithComputers(hall.Open(kind, player.AccountId)!));
        await PlayUntilAsync(() => Phases[phase](player.Table), player);
        var before = player.Table;

        Backend.Cut(player.AccountId);
        await AdvanceAsync(TimeSpan.FromSeconds(1));
        await player.ConnectAsync();
        Assert.Equal(["t.28"], NamesOf(await player.CatchUpAsync()));
        var answer = await player.AskAsync(ModulePrefix.Table, TableCommand.Rejoin);

        var (after, game) = (player.Table, TableOf(player)!.Game!);
        // Between t.5 and g.0 comes one t.43 for each of the five seats.
        Assert.Equal(["t.5", "t.43", "t.43", "t.43", "t.43", "t.43", "g.0"], NamesOf(answer));
        Assert.Equal(before.Round.Select(it => (it.Command, it.Data)), after.Round.Select(it => (it.Command, it.Data)));
        Assert.Equal(before.Others, after.Others);
        Assert.Equal(game.GamePoints, after.Totals);
        Assert.Equal(game.ActivePosition, after.Turn?.Seat);
        // HandIn counts the dog as taken from the end of the bidding, so while the discard is
        // pending the server's dog must be added to its hand to match.
        var held = game.GetPlayerCards(0).Concat(game.IsDiscarding ? game.Dogs : []);
        Assert.Equal(held.Select(card => card.Name).Order(), HandIn(after).Order());

        // One millisecond short of the announced time nothing may happen, which shows that the
        // rejoined player was told the true time left.
        await AdvanceAsync(TimeSpan.FromMilliseconds(after.Turn!.ActionTime - 1));
        Assert.Empty(await player.CatchUpAsync());
        await PlayToTheEndAsync(player);
    }

    [Fact]
    public async Task The_result_of_a_game_that_ended_meanwhile_is_kept_until_it_is_taken()
    {
        var (player, bet) = (await PlayerAsync(), BetOf(4));
        await StartGameAsync(bet, player);

        Backend.Cut(player.AccountId);
        // The game goes on without the player until its table is gone; the restart then shows that
        // the result does not live in memory alone.
        await PlayUntilAsync(() => TableOf(player) is null);
        await RestartAsync();
        await player.ConnectAsync();

        Assert.Equal(["t.31"], NamesOf(await player.CatchUpAsync()));
        Assert.Equal(OpeningChips - bet.Cost + PrizeIn(player.Heard[^1].Params), ChipsOf(player));
        // Deleting the history acknowledges the result, so the next connection brings nothing.
        await player.AskAsync(ModulePrefix.Table, GameHistoryCommand.DeleteHistory);
        await player.ConnectAsync();
        Assert.Empty(await player.CatchUpAsync());
    }

    [Fact]
    public async Task A_player_cut_off_while_waiting_loses_the_seat_and_is_sent_home()
    {
        var player = await PlayerAsync();
        await player.SitAsync(BetOf(4).Id);

        Backend.Cut(player.AccountId);
        await AdvanceAsync(TimeSpan.FromMinutes(1));
        await player.ConnectAsync();

        Assert.Equal(["t.7"], NamesOf(await player.CatchUpAsync()));
        // Waiting costs nothing: the balance is still the opening one.
        Assert.Equal(OpeningChips, ChipsOf(player));
    }

    [Fact]
    public async Task The_stake_of_a_game_that_a_shutdown_ended_is_returned_once()
    {
        var player = await PlayerAsync();
        await StartGameAsync(BetOf(4), player);

        await RestartAsync();
        // A second restart would pay the stake again if the first had not settled it.
        await RestartAsync();
        await player.ConnectAsync();

        Assert.Equal(OpeningChips, ChipsOf(player));
        Assert.Equal(["t.7"], NamesOf(await player.CatchUpAsync()));
    }

    [Fact]
    public async Task The_files_as_a_crash_would_leave_them_hold_every_acknowledged_change()
    {
        var player = await PlayerAsync();
        await StartGameAsync(BetOf(4), player);
        Backend.With((Ledger ledger) => ledger.AddChips(player.AccountId, 33, CreditReason.Gift));

        using var wreck = new TempFolder();
        // The backend is still running, so recent commits may exist only in the write-ahead log;
        // without that file the copy could miss them.
        foreach (var file in new[] { Database.FileName, $"{Database.FileName}-wal" })
            File.Copy(Path.Combine(Options.DataFolder, file), wreck.File(file));
        await using var recovered = await LocalBackend.StartAsync(Options with { DataFolder = wreck.Path });

        // No cost appears in the sum because starting on the copied files returns the stake of the
        // interrupted game.
        Assert.Equal(OpeningChips + 33, recovered.With((Ledger ledger) => ledger.Chips(player.AccountId)));
    }

    /// <summary>The cards dealt and taken from the dog, less those discarded and played.</summary>
    private static IEnumerable<string> HandIn(TableView table)
    {
        var own = table.Round.Where(entry => entry.Seat == table.Seat).ToList();
        var taken = own.Where(entry => entry.Command == TarotGameCommand.TarotBidEnd).SelectMany(entry => entry.Cards);
        // A played card is named under "c"; an entry without it lists its cards instead.
        var gone = own.Where(entry => entry.Command == GameCommand.PlayerAction)
            .SelectMany(entry => entry.Data.GetString("c") is { } card ? [card] : entry.Cards);
        return table.Round[0].Cards.Concat(taken).Except(gone);
    }

    /// <summary>Deals seat 0 the twelve best trumps, so that it takes the contract and may show a handful.</summary>
    private sealed class TableOfLongTrumps(Bet bet) : TableKind(bet), IDeckSource
    {
        private const int CardsInALap = 16;

        public override IDeckSource Decks(Random chance) => this;

        public IReadOnlyList<Card> NextDeck(int round, int position)
        {
            // The seed depends on the round alone, so a round is dealt alike in each run.
            var all = CardManager.Randomize(new Random(round + 2));
            // Range(10, 12) yields 10T to 21T.
            var best = Enumerable.Range(10, 12).Select(rank => all.Single(card => card.Name == $"{rank}T")).ToList();
            var deck = all.Except(best).ToList();
            // Packets of three go in at 0, 16, 32 and 48. Rising order matters: a later insertion
            // does not shift the packets already placed.
            foreach (var (lap, packet) in best.Chunk(3).Index())
                deck.InsertRange(lap * CardsInALap, packet);
            return deck;
        }
    }
}
