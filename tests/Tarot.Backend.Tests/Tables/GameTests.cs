/*
 * Plays whole games of tarot through scripted players and checks stakes, prizes, statistics,
 * hidden hands, refused moves, absent players and custom tables. Most tests seat players with
 * StartGameAsync and let PlayToTheEndAsync drive the moves and the clock, then compare the
 * players' messages with the backend's own game and ledger. Handlers registered through
 * FeatureSetup let a test count rounds or alter a game as it starts. FreeTableWithFixedDeals
 * stands for a feature that brings its own kind of table.
 */
using GameLogic.GameBot;
using Tarot.Backend.Bets;
using Tarot.Backend.Tables;

namespace Tarot.Backend.Tests.Tables;

public sealed class GameTests : TableTest
{
    [Theory]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public async Task A_whole_game_against_computers_costs_the_stake_and_pays_after_the_result(int seats)
    {
        var (player, bet) = (await PlayerAsync(), BetOf(seats, rounds: 2));
        var rounds = 0;
        // Registered before the game starts so that no round is missed. A round that ends without
        // a score is not counted, so the total can be compared with the bet's two rounds.
        Backend.With(
            (FeatureSetup setup) => setup.When<RoundEnded>(round => rounds += round.Game.RoundScore is null ? 0 : 1)
        );

        await StartGameAsync(bet, player);
        // The stake is taken at the start, before any prize is known.
        Assert.Equal(OpeningChips - bet.Cost, ChipsOf(player));
        await PlayToTheEndAsync(player);

        var prize = PrizeIn(player.Table.Result);
        Assert.Equal(OpeningChips - bet.Cost + prize, ChipsOf(player));
        // From the result on, the order of messages is fixed: the result first, then the credit
        // message if there is a prize, and the last one either way.
        Assert.Equal(
            prize > 0 ? ["g.10", "cr.1", "q.1"] : ["g.10", "q.1"],
            NamesOf(player.Heard).SkipWhile(name => name != "g.10")
        );
        // Two rounds count as one game in the statistics.
        Assert.Equal((2, 1), (rounds, (await player.Web.GetAsync("stats")).Int("game")));
    }

    [Fact]
    public async Task People_at_one_table_see_only_their_own_hands_and_share_the_pot_by_their_scores()
    {
        ScriptedPlayer[] players = [await PlayerAsync(), await PlayerAsync(), await PlayerAsync()];
        // The highest contract can't be outbid, so this player becomes the declarer, and the
        // prizes below rely on that.
        players[0].Bid = TarotBidContract.GuardAgainst;
        await StartGameAsync(BetOf(3), players);

        var game = TableOf(players[0])!.Game!;
        foreach (var player in players)
        {
            // All the cards in the player's view together must equal the player's own hand, so a
            // card of anyone else's would break the equality. Both sides are sorted because the
            // order of cards is not part of the check.
            var hand = game.GetPlayerCards(player.Table.Seat!.Value).Select(card => card.Name);
            Assert.Equal(hand.Order(), player.Table.Round.SelectMany(entry => entry.Cards).Order());
        }
        await PlayUntilAsync(() => players[0].Table.Turn?.Command == GameCommand.PlayerActive, players);
        Assert.All(players[1..], other => Assert.Empty(other.Table.Round[^1].Cards));
        await PlayToTheEndAsync(players);

        // The pot is 270, shared 75 to 25; the two defenders have the same score.
        int[] prizes = game.GamePoints[0] > 0 ? [202, 33, 33] : [0, 134, 134];
        // In whole chips, 75 percent of 270 is 202 and 25 percent is 67. If the declarer wins, the
        // defenders split 67 into 33 each; if the defenders win, they split 202 + 67 = 269 into
        // 134 each. The stake is 100.
        Assert.Equal(prizes.Select(prize => OpeningChips - 100 + prize), players.Select(ChipsOf));
    }

    [Fact]
    public async Task At_five_the_partner_of_a_declarer_who_wins_has_won_in_the_statistics_too()
    {
        const int MostGames = 12;
        var partnerWon = false;
        // The deals aren't chosen here, so games are played until one makes the player a winning
        // partner, with a cap of twelve.
        for (var games = 0; games < MostGames && !partnerWon; games++)
        {
            // A new player for each game keeps the statistics at 0 or 1 win.
            var player = await PlayerAsync();
            await StartGameAsync(BetOf(5), player);
            var game = TableOf(player)!.Game!;
            await PlayToTheEndAsync(player);

            var seat = player.Table.Seat!.Value;
            // A winner who is not on the first winners' list won behind the declarer; that is the
            // case the test waits for.
            partnerWon = game.IsWin(seat) && !game.FirstWinnerList().Contains(seat);
            // Checked after every game, so losses and ordinary wins must agree with the statistics
            // too.
            Assert.Equal(game.IsWin(seat) ? 1 : 0, (await player.Web.GetAsync("stats")).Int("win"));
        }
        Assert.True(partnerWon, $"No game of {MostGames} left the player a winner behind the declarer.");
    }

    [Fact]
    public async Task A_move_out_of_turn_or_from_a_stranger_changes_nothing()
    {
        ScriptedPlayer[] players = [await PlayerAsync(), await PlayerAsync(), await PlayerAsync()];
        var stranger = await PlayerAsync();
        await StartGameAsync(BetOf(3), players);
        // While bidding, one player has the turn; Single fails the test if there were none or
        // several.
        var (active, waiting) = (
            players.Single(it => it.Table.Turn is not null),
            players.First(it => it.Table.Turn is null)
        );
        var pass = new DataObject { ["a"] = (byte)TarotPlayerAction.Pass };

        // Three different answers: a seated player out of turn hears nothing, while someone
        // without a table and the active player who names no action are each refused.
        Assert.Empty(await waiting.AskAsync(ModulePrefix.Game, GameCommand.TakeAction, pass));
        Assert.IsType<Refusal>(Assert.Single(await stranger.AskAsync(ModulePrefix.Game, GameCommand.TakeAction, pass)));
        Assert.IsType<Refusal>(Assert.Single(await active.AskAsync(ModulePrefix.Game, GameCommand.TakeAction)));

        // The active player's pass is still accepted, which shows that the attempts above did not
        // use up the turn.
        Assert.Equal(["g.5"], NamesOf(await active.AskAsync(ModulePrefix.Game, GameCommand.TakeAction, pass)));
    }

    [Fact]
    public async Task An_absurd_move_in_any_phase_is_refused_and_the_game_goes_on()
    {
        var player = await PlayerAsync();
        // Bidding gives the player a chance to become declarer, without which the dog and partner
        // phases would not be reached.
        player.Bid = TarotBidContract.Guard;
        await StartGameAsync(BetOf(5), player);
        // Covers missing fields, values out of range, values of the wrong type and cards that
        // don't exist, for actions of every phase, so most are also wrong for the phase in which
        // they are sent.
        DataObject[] absurd =
        [
            new(),
            new() { ["a"] = (byte)255 },
            new() { ["a"] = "x" },
            new() { ["a"] = (byte)TarotPlayerAction.Bid },
            new() { ["a"] = (byte)TarotPlayerAction.Bid, ["b"] = (byte)99 },
            new() { ["a"] = (byte)TarotPlayerAction.Bid, ["b"] = "x" },
            new() { ["a"] = (byte)TarotPlayerAction.Play },
            new() { ["a"] = (byte)TarotPlayerAction.Play, ["c"] = "ZZ" },
            new() { ["a"] = (byte)TarotPlayerAction.Play, ["c"] = 5 },
            new() { ["a"] = (byte)TarotPlayerAction.ChoosePartner, ["c"] = "ZZ" },
            new() { ["a"] = (byte)TarotPlayerAction.AddDiscardCard },
            new() { ["a"] = (byte)TarotPlayerAction.AddDiscardCard, ["c"] = "ZZ" },
            new() { ["a"] = (byte)TarotPlayerAction.DogDiscard, ["c"] = "ZZ,1T,2T" },
            new() { ["a"] = (byte)TarotPlayerAction.Poignee, ["c"] = "ZZ" },
        ];
        // Records where the moves were tried, so the test can't pass by skipping a phase.
        HashSet<int> phases = [];

        // Written out instead of using PlayUntilAsync because the absurd moves must go in before
        // each real one.
        for (var step = 0; player.Table.Result is null; step++)
        {
            Assert.True(step < 5000, "The game never ended.");
            // Once the discard is whole, only its confirmation is left, which any form of it gives.
            if (player.Table.Turn is { } turn && player.Table.Discarded < player.Table.DogSize)
            {
                phases.Add(turn.Command);
                // With cards set aside, taking back one that is not there is no fault and is answered.
                var takeBack = new DataObject { ["a"] = (byte)TarotPlayerAction.RemoveDiscardCard, ["c"] = "ZZ" };
                foreach (var fields in player.Table.Discarded == 0 ? [.. absurd, takeBack] : absurd)
                    Assert.All(
                        await player.AskAsync(ModulePrefix.Game, GameCommand.TakeAction, fields),
                        answer => Assert.IsType<Refusal>(answer)
                    );
            }
            // After the refusals the same turn must still accept a real move; if there is none to
            // make, the clock lets the others go on.
            if (!player.TryMove())
                await AdvanceAsync(TimeSpan.FromSeconds(5));
            await player.CatchUpAsync();
        }

        // All four phases must have been met; they are listed in ascending order of their command
        // numbers to match the sorted set.
        Assert.Equal(
            [
                GameCommand.PlayerActive,
                TarotGameCommand.TarotBidSelecting,
                TarotGameCommand.TarotDogSelecting,
                TarotGameCommand.TarotChoosePartner,
            ],
            phases.Order()
        );
    }

    [Fact]
    public async Task An_idle_player_is_played_for_and_told_so()
    {
        var player = await PlayerAsync();
        await StartGameAsync(BetOf(4), player);

        // The player never answers, and two minutes pass each time, so the turns run out and are
        // played by the computer.
        for (var turn = 0; turn < 3; turn++)
            await AdvanceAsync(TimeSpan.FromMinutes(2));

        Assert.Contains("g.24", NamesOf(await player.CatchUpAsync()));
        // Asking to rejoin is answered with a single message, so the player can take the seat up
        // again.
        Assert.Equal(["g.0"], NamesOf(await player.AskAsync(ModulePrefix.Game, GameCommand.Rejoin)));
    }

    [Fact]
    public async Task The_computer_plays_on_for_a_leaver_whose_stake_is_lost_for_good()
    {
        var (leaver, stayer, bet) = (await PlayerAsync(), await PlayerAsync(), BetOf(4));
        await StartGameAsync(bet, leaver, stayer);

        await leaver.AskAsync(ModulePrefix.Table, TableCommand.LeaveTable);
        await PlayToTheEndAsync(stayer);

        Assert.True(stayer.Table.Others[0].ContainsKey("na"));
        // Someone who has left gets no more messages from the table.
        Assert.Empty(await leaver.CatchUpAsync());
        await stayer.AskAsync(ModulePrefix.Table, TableCommand.LeaveTable);
        // The table goes when the last person leaves it, even though computers were still seated.
        Assert.Empty(Backend.With((TableHall hall) => hall.Tables.ToList()));
        // A restart gives back the stakes of unfinished games, so it is the moment when a leaver's
        // lost stake could wrongly return.
        await RestartAsync();
        Assert.Equal(OpeningChips - bet.Cost, ChipsOf(leaver));
    }

    [Fact]
    public async Task A_feature_shapes_its_own_tables()
    {
        var (first, second) = (await PlayerAsync(), await PlayerAsync());
        var kind = new FreeTableWithFixedDeals(BetOf(4));
        // Runs as each game starts, before its description is sent, so the value turns up in the
        // g.5 message below.
        Backend.With((FeatureSetup setup) => setup.When<GameStarting>(start => start.Table.People[0].RankPenalty = 7));

        foreach (var player in new[] { first, second })
        {
            // Opens the table directly and fills it at once, with no need to move the clock; each
            // player gets a table of their own.
            Backend.With((TableHall hall) => hall.FillWithComputers(hall.Open(kind, player.AccountId)!));
            await player.CatchUpAsync();
        }

        // Two separate tables deal the same first hand because the kind brings its own fixed
        // decks.
        Assert.Equal(first.Table.Round[0].Cards, second.Table.Round[0].Cards);
        Assert.True(first.Heard[0].Params.GetBool("aj"));
        Assert.Equal(7, first.Heard.Single(it => it.Name == "g.5").Params.GetObjects("d").First().GetInt("r"));
        await PlayToTheEndAsync(first);
        // The fallback of -1 tells a prize of 0 that was written from a field that is missing.
        Assert.Equal(0, first.Table.Result!.GetObject("a")!.GetInt("s", absent: -1));
        Assert.Equal(OpeningChips, ChipsOf(first));
    }

    /// <summary>
    /// A kind of table that costs and pays nothing, deals the same cards every time and adds its
    /// own fields to the table's description and the result.
    /// </summary>
    private sealed class FreeTableWithFixedDeals(Bet bet) : TableKind(bet)
    {
        public override int Stake => 0;

        public override int PrizeOf(int place) => 0;

        /// <summary>
        /// Ignores the given source of chance and starts from the same seed at each call, so every
        /// table of this kind gets the same deals.
        /// </summary>
        public override IDeckSource Decks(Random chance) => new SeededDecks(5);

        public override void DescribeTable(Table table, DataObject message) => message["aj"] = true;

        public override void DescribeResult(Table table, PlayerResult result) =>
            result.Record["a"] = new DataObject { ["s"] = result.Prize };
    }
}
