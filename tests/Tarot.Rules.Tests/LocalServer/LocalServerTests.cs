/*
 * Runs the local game server on a hand-driven clock and checks the messages it sends, the time it
 * gives each turn and how seats are filled and given up. Practice opens a table through the
 * server, Start puts two people and two computer players straight into a game service, and
 * WaitingTable gives a table that has not started. Wait moves the clock and lets the service act
 * on what has come due. Each reply lands in one shared list, which tests clear just before the
 * step they examine.
 */
using GameLogic.GameBot.Service;
using Microsoft.Extensions.Time.Testing;
using static Tarot.Rules.Tests.Deals;

namespace Tarot.Rules.Tests;

public sealed class LocalServerTests
{
    private const int Ann = 7,
        Bob = 8;
    /// <summary>
    /// In milliseconds. It has to equal the turn window in PhaseTimeSettings.Default, because the
    /// expected deadlines are computed from it.
    /// </summary>
    private const int Window = 20_000;

    private readonly SummerTime _time = new();
    /// <summary>
    /// Grows in sending order across all accounts. xUnit builds a new instance for each test case,
    /// so nothing carries over from one test to the next.
    /// </summary>
    private readonly List<(int Account, ServerMessage Message)> _sent = [];
    private readonly GameClock _clock;
    private readonly LocalTarotServer _server;

    public LocalServerTests()
    {
        _clock = new GameClock(_time);
        // The fixed seed makes the random choices repeat from run to run.
        _server = new LocalTarotServer(
            _clock,
            new Random(1),
            PhaseTimeSettings.Default,
            BotSettings.Default,
            (account, message) => _sent.Add((account, message))
        );
    }

    private TarotGameService Games => _server.Games;
    /// <summary>
    /// GetDelayTime gives a due time on the game clock, not a duration, hence the subtraction. This
    /// reads table 1 only, so a test that uses it needs its game under that id.
    /// </summary>
    private long TimeLeft => Games.GetDelayTime(1) - _clock.NowMillis;

    [Fact]
    public void A_practice_table_seats_everyone_even_when_an_avatar_has_the_id_of_the_account()
    {
        for (var account = 1; account <= BotSettings.Default.Bots.Count; account++)
        {
            // The server is kept from one account to the next, so the earlier table's messages
            // must go before the new ones are compared.
            _sent.Clear();
            var table = Practice(account, players: 5);

            Assert.Equal(["t.5", "t.43", "t.43", "t.43", "t.43", "t.43", "g.5"], Names());
            Assert.Equal(
                5,
                table.Positions.Select(seat => table.GetPlayerData(seat)?.GetString("n")).Distinct().Count()
            );
        }
    }

    [Fact]
    public void Only_the_creator_of_a_waiting_table_adds_a_computer_player_and_it_leaves_with_him()
    {
        var (factory, tables, table) = WaitingTable();
        table.AddPlayer(Ann, "Ann");
        // Taking a seat does not tell the account service which table the player is at, so the
        // test records that separately.
        tables.Accounts.SetTableId(Ann, table.Id);
        _server.Avatars.RefreshBotsList(4);

        // The first two calls must be refused without a message: the list checked below starts
        // with the t.43 of the third call. Seat 2 fails because Ann, the creator, sits at 0.
        Assert.False(tables.HandlePlayWithNPC(table, addFullBot: true, creatorPosition: 0, checkWait: true));
        Assert.False(tables.HandlePlayWithNPC(table, addFullBot: false, creatorPosition: 2, checkWait: false));
        Assert.True(tables.HandlePlayWithNPC(table, addFullBot: false, creatorPosition: 0, checkWait: false));
        // An account that is given the table but holds no seat in it gets no answer.
        tables.Accounts.SetTableId(Bob, table.Id);
        tables.LeaveTable(Bob);
        tables.LeaveTable(Ann);

        Assert.Equal(["t.43", "t.44", "t.44", "t.7", "t.44"], Names());
        // The first and last entries both carry seat 1: the computer player is announced there and
        // goes from there after Ann has left.
        Assert.Equal([1, 0, 0, 0, 1], _sent.Select(sent => sent.Message.Data.GetInt("p")));
    }

    [Fact]
    public void A_result_is_sent_again_only_once_and_an_ended_table_sends_its_player_away()
    {
        var table = Practice(Ann, players: 5);
        // The turn limit keeps a game that never ends from hanging the test run. A due time that
        // is no longer positive means nothing is pending.
        for (var turn = 0; turn < 1000 && Games.GetDelayTime(table.Id) > 0; turn++)
            Wait(TimeLeft);
        _sent.Clear();

        Games.SendEndGame(Ann);
        Games.SendEndGame(Ann);
        _server.Tables.HandleGameEnd(table);

        // Two calls to SendEndGame leave a single g.10, and the other two messages come from
        // HandleGameEnd.
        Assert.Equal(["g.10", "t.44", "t.7"], Names());
        Assert.True(_sent[^1].Message.Data.ContainsKey("r"));
    }

    [Fact]
    public void Everybody_at_an_ended_table_is_sent_away_with_the_result_flag()
    {
        var (factory, tables, table) = WaitingTable();
        foreach (var (account, seat) in new[] { (Ann, 0), (Bob, 2) })
        {
            table.AddPlayer(account, $"{account}", seat);
            tables.Accounts.SetTableId(account, table.Id);
        }
        table.AddBot("Marcel", 1, 1);
        table.AddBot("Odile", 2, 3);
        Games.StartGame(table, InTurn(Stack(4, "")));
        _sent.Clear();

        // Called directly, without playing the game out. The computer players in seats 1 and 3 get
        // no messages, and the table is gone from the factory afterwards.
        tables.HandleGameEnd(table);

        Assert.Equal(
            [(Ann, "t.44"), (Ann, "t.7"), (Bob, "t.44"), (Bob, "t.7")],
            _sent.Select(sent => (sent.Account, $"{sent.Message.Prefix}.{sent.Message.Command}"))
        );
        Assert.All(
            _sent.Where(sent => sent.Message.Command == 7),
            sent => Assert.True(sent.Message.Data.ContainsKey("r"))
        );
        Assert.Null(factory.Get(table.Id));
    }

    [Fact]
    public void A_delay_queue_keeps_a_due_item_behind_one_that_is_not()
    {
        var queue = new DelayQueue<GameAutoActionTask>(_clock);
        int[] waits = [5000, 0, 1000];
        // AddItem answers false for an item that is already due, as it does for null. The wait of
        // 1000 is accepted although it falls due before the 5000 ahead of it.
        Assert.Equal(
            [true, false, true],
            waits.Select(wait => queue.AddItem(new(1, wait, _clock.NowMillis + wait))).ToArray()
        );
        Assert.False(queue.AddItem(null));
        Assert.False(new DelayList<GameAutoActionTask>(_clock).AddItem(null));

        Wait(1000);
        // The second item is due by now, but Poll looks no further than the head, which needs
        // another 4000. After that both come out in the order they were added.
        Assert.Null(queue.Poll());
        Wait(4000);
        Assert.Equal((5000, 1000), (queue.Poll()!.ActionId, queue.Poll()!.ActionId));
    }

    [Fact]
    public void Timed_tasks_tell_their_delay_and_order_by_the_sign_of_their_due_times()
    {
        // The due times lie further apart than an int can hold, so the comparison must not depend
        // on their difference fitting into one.
        var (soon, later) = (
            new GameAutoActionTask(1, 1, _clock.NowMillis + 300),
            new GameAutoActionTask(1, 2, _clock.NowMillis + 10_000_000_000)
        );

        Assert.Equal(300, soon.GetDelay(_clock));
        // ActionId plays no part in the order: a copy that differs only there compares as 0.
        Assert.Equal(
            (-1, 1, 0),
            (soon.CompareTo(later), later.CompareTo(soon), soon.CompareTo(soon with { ActionId = 3 }))
        );
    }

    [Fact]
    public void Leaving_a_practice_table_ends_its_game()
    {
        Practice(Ann, players: 3);
        _sent.Clear();
        List<int> left = [];
        _server.Tables.PostLeaveTable += (accountId, _) => left.Add(accountId);
        _server.Tables.HandleTableRequest(Ann, TableCommand.LeaveTable);
        // A game that was still running would let turns time out during this hour and add its own
        // messages to the list.
        Wait(TimeSpan.FromHours(1).TotalMilliseconds);
        // Ann has no table any more, so this second leave is answered with t.7 alone and does not
        // raise PostLeaveTable.
        _server.Tables.LeaveTable(Ann);

        Assert.Equal(["t.44", "t.7", "t.7"], Names());
        // Only the leave from a table is heard afterwards, once it has been told.
        Assert.Equal([Ann], left);
    }

    [Fact]
    public void A_player_keeps_his_time_through_a_pause_and_a_change_of_the_wall_clock()
    {
        var game = Start();
        var left = TimeLeft;
        _clock.Pause();
        // Wait also calls Update, so ten windows go by while paused and the turn must still not
        // time out.
        Wait(10 * Window);
        _clock.Resume();
        _time.Shift = TimeSpan.FromHours(1);
        Wait(left - 1);
        Assert.Equal(0, game.ActivePosition);

        Wait(1);
        // Seat 1 belongs to a computer player, which moves in the same update, so the turn passes
        // from 0 straight to 2.
        Assert.Equal(2, game.ActivePosition);
    }

    [Fact]
    public void An_idle_player_is_played_for_told_so_once_and_paid_his_winnings()
    {
        var table = Practice(Ann, players: 4, deck: Stack(4, "", "0T 1T 10T-21T RH RS RD RC"));
        var ended = 0;
        // Counts only endings that seat 0 wins, so the 1 expected below means the event came once
        // and with a win.
        Games.GameEnded += (_, game) => ended += game.IsWin(0) ? 1 : 0;
        while (Games.GetDelayTime(table.Id) > 0)
            Wait(TimeLeft);

        Assert.Single(Names(), "g.24");
        // The 360 equals four stakes of 100 at a pot of 90 percent.
        Assert.Equal((1, "g.10", 360), (ended, Names()[^1], _sent[^1].Message.Data.GetObject("d")!.GetInt("c")));
    }

    [Fact]
    public void A_player_who_answers_the_away_notice_gets_the_whole_window_of_the_turn_that_ran_on_under_it()
    {
        var game = Start();
        while (!Names().Contains("g.24"))
            Wait(TimeLeft);
        // The notice may arrive while another seat is to move, so the game runs on until Ann's own
        // turn is open.
        while (!(game.IsWaitingForAction && game.ActivePosition == 0))
            Wait(TimeLeft);
        // Uses up all but two seconds of the window, so the full window found after Rejoin can
        // only come from a fresh start of the time.
        Wait(Window - 2000);

        Games.Rejoin(1, Ann);
        Assert.InRange(TimeLeft, Window - 1, Window);

        // Answering a notice again without having been away again gives no more time.
        Wait(Window - 2000);
        Games.Rejoin(1, Ann);
        // Had the second Rejoin renewed the window, nearly 20,000 would be left instead of at most
        // 2000.
        Assert.InRange(TimeLeft, 1, 2000);
    }

    [Fact]
    public void An_action_voids_the_time_out_that_was_pending()
    {
        var game = Start();
        var firstDeadline = TimeLeft;
        Wait(firstDeadline - 1);
        Games.PerformAction(Ann, TarotAction.Pass.ToRequest());
        // Crosses the moment at which Ann's turn would have timed out. If that task still counted,
        // it would act on Bob's turn and move the game past seat 2.
        Wait(1);

        Assert.Equal(2, game.ActivePosition);
    }

    [Fact]
    public void A_seat_that_is_cut_off_is_hurried_until_it_rejoins_and_is_then_told_the_round_so_far()
    {
        Start();
        // ToList is needed here: the query is lazy and would otherwise read the list after it has
        // been cleared below.
        var told = _sent
            .Where(sent => sent.Account == Bob)
            .SelectMany(sent => RandomPlayer.Entries(sent.Message.Data))
            .ToList();
        Games.Disconnect(1, Bob);
        _sent.Clear();
        Games.PerformAction(Ann, TarotAction.Pass.ToRequest());
        // Ann's pass brings the turn to Bob, whose missing connection leaves him at most half a
        // window.
        Assert.InRange(TimeLeft, 1000, Window / 2);
        Assert.DoesNotContain(_sent, sent => sent.Account == Bob);

        Games.Rejoin(1, Bob);
        var batch = Assert.Single(_sent[^1].Message.Data.GetObjects("b"));
        var retold = RandomPlayer.Entries(batch).ToList();

        Assert.Equal((Bob, GameCommand.Rejoin), (_sent[^1].Account, _sent[^1].Message.Command));
        // Entries before the start of the round are not repeated on rejoining, so they are dropped
        // from what Bob heard earlier.
        var roundSoFar = told.SkipWhile(entry => entry.Command != GameCommand.RoundStart).ToList();
        Assert.Equal(roundSoFar, retold.Take(roundSoFar.Count));
        // Directly after the repeated entries comes the action taken while Bob was away.
        Assert.Equal(GameCommand.PlayerAction, retold[roundSoFar.Count].Command);
        // The last number of the array tells the returning player how much time the turn still
        // has, which is a full window or more again.
        Assert.Equal(TimeLeft, batch.GetIntArray("a")![^1]);
        Assert.InRange(TimeLeft, Window, 2 * Window);
    }

    [Fact]
    public void The_computer_plays_out_the_seat_of_a_player_who_left_and_he_hears_no_more()
    {
        var game = Start();
        var before = TimeLeft;
        Games.Leave(1, Ann);
        _sent.Clear();
        // Leaving in the middle of one's own turn swaps the window of 20,000 for 1000, while any
        // time beyond the window stays.
        Assert.Equal(before - Window + 1000, TimeLeft);
        while (Games.GetDelayTime(1) > 0)
            Wait(TimeLeft);

        Assert.Equal(GamePhase.GameEnd, game.Phase);
        Assert.All(_sent, sent => Assert.Equal(Bob, sent.Account));
        // The closing message still lists four players, although one of them has left.
        Assert.Equal(4, _sent[^1].Message.Data.GetObject("m")!.GetObjects("p").Count());
    }

    [Fact]
    public void A_request_made_from_inside_a_reply_waits_until_every_seat_has_that_reply()
    {
        // Declared before it is assigned because the callback needs the very service it is passed
        // to. By the time a message is sent, the assignment is done.
        TarotGameService? games = null;
        games = new TarotGameService(
            _clock,
            new Random(1),
            PhaseTimeSettings.Default,
            (account, message) =>
            {
                _sent.Add((account, message));
                // Reacts to the first message only, at a point where Bob has not yet been told of
                // the start. Handling the pass at once would let him hear of it before the game
                // began.
                if (_sent.Count == 1)
                    games!.PerformAction(Ann, TarotAction.Pass.ToRequest());
            }
        );
        Start(games);

        Assert.Equal([Ann, Bob, Ann, Bob], _sent.Select(sent => sent.Account));
        Assert.Equal(GameCommand.GameStart, RandomPlayer.Entries(_sent[1].Message.Data).First().Command);
    }

    /// <summary>
    /// With 50 percent, three computer players make up one and a half stakes, which is cut to one:
    /// (1 + 1) * 100 * 90 / 100 = 180. In the second row four stakes times 90 is 18,000,000,000,
    /// too large for an int before the division.
    /// </summary>
    [Theory]
    [InlineData(100, 50, 180)]
    [InlineData(50_000_000, 100, 180_000_000)]
    public void The_pot_counts_whole_stakes_of_the_computer_players(int cost, int botPayPercent, int pot)
    {
        var table = new TarotTable(1, 4, 4, betId: 1, cost, potPercent: 90, new GameBet(0, 1), 0, _clock);
        table.AddPlayer(Ann, "Ann");
        Assert.Equal(3, table.Positions.Count(seat => table.AddBot("Marcel", 1, seat) is not null));
        table.CalculateTablePot(botPayPercent);

        Assert.Equal(pot, table.Pot);
    }

    [Fact]
    public void After_the_start_every_seat_given_up_is_remembered_and_only_a_person_leaves_his()
    {
        var table = new TarotTable(1, 4, 4, betId: 1, cost: 100, potPercent: 90, new GameBet(0, 1), 0, _clock);
        table.AddPlayer(Ann, "Ann", 0);
        table.AddPlayer(Bob, "Bob", 2);
        table.AddBot("Marcel", 1, 1);
        // Before Start a seat that is given up leaves no trace, and Bob can take it again.
        table.RemovePlayerPosition(2);
        Assert.Empty(table.LeftPosAndAcc);
        table.AddPlayer(Bob, "Bob", 2);
        table.AddBot("Odile", 2, 3);
        table.Start();

        // Seats 4 and -1 do not exist at a table for four and must be ignored without an
        // exception.
        foreach (var seat in new[] { 0, 1, 4, -1 })
            table.RemovePlayerPosition(seat);

        Assert.Equal(new Dictionary<int, int> { [0] = Ann, [1] = Table.AccountIdBot }, table.LeftPosAndAcc);
        Assert.Equal([Bob], table.RealAccountIds);
        Assert.True(table.IsEmptyPosition(0));
        // Unlike Ann's seat, the computer player's stays occupied after its removal, though it too
        // is listed in LeftPosAndAcc.
        Assert.Equal(Table.AccountIdBot, table.GetAccountId(1));
        // The computer players' shared account names no seat, so no request can act for one of them.
        Assert.Equal((2, -1), (table.GetPlayerPosition(Bob), table.GetPlayerPosition(Table.AccountIdBot)));
    }

    [Fact]
    public void A_turn_can_be_played_once_the_deal_is_shown_and_until_its_window_closes()
    {
        Start();
        Assert.False(Games.CanPlay(1));
        Assert.Equal(PhaseTimeSettings.Default.Get(WaitingTime.NetworkLag) + Window, Games.GetPlayableTime(1));

        // What exceeds the window is the time for showing the deal. Waiting it out lands exactly
        // on the first moment at which a play is allowed.
        Wait(TimeLeft - Window);
        Assert.True(Games.CanPlay(1));
        Wait(Window - 1);
        Assert.True(Games.CanPlay(1));
        // No game runs under id 2, which gives false rather than an exception.
        Assert.False(Games.CanPlay(2));
    }

    [Fact]
    public void A_batch_that_never_reaches_a_person_is_cut_at_a_hundred_steps_and_reported()
    {
        List<string> errors = [];
        Games.LogError = errors.Add;
        var table = new TarotTable(1, 4, 4, betId: 1, cost: 0, potPercent: 90, new GameBet(0, 1), 0, _clock);
        // With no person seated, nothing makes the service stop and wait for input, so StartGame
        // alone runs into the limit without any Wait.
        foreach (var seat in table.Positions)
            table.AddBot("Marcel", seat + 1, seat);
        var game = Games.StartGame(table, InTurn(Stack(4, "")));

        Assert.StartsWith("HandleGameState: Loop handle game state bug. Phase: ", Assert.Single(errors));
        Assert.NotEqual(GamePhase.GameEnd, game.Phase);
    }

    [Fact]
    public void A_failure_while_processing_is_reported_and_passed_on()
    {
        List<string> errors = [];
        var games = new TarotGameService(
            _clock,
            new Random(1),
            PhaseTimeSettings.Default,
            (_, _) => throw new InvalidOperationException("the line is down")
        )
        {
            LogError = errors.Add,
        };

        // The first message sent throws from inside StartGame. The service logs it once and lets
        // the same exception type reach the caller.
        Assert.Throws<InvalidOperationException>(() => Start(games));
        Assert.Equal(["Cannot process action! the line is down"], errors);
    }

    /// <summary>A stored table for four with nobody at it yet, and a table service of its own.</summary>
    private (TarotTableFactoryService, TarotTableService, TarotTable) WaitingTable()
    {
        var factory = new TarotTableFactoryService(_clock, botPayPercent: 0);
        // Shares the server's games, avatars and cards and writes to the same message list, but
        // finds tables only through its own factory.
        var tables = new TarotTableService(
            factory,
            Games,
            _server.Avatars,
            _server.Cards,
            (account, message) => _sent.Add((account, message))
        );
        var table = factory.Create(betId: 1, cost: 0, potPercent: 0, variant: 4, new(0, 1));
        factory.Add(table);
        return (factory, tables, table);
    }

    private TarotTable Practice(int account, int players, Card[]? deck = null)
    {
        // The deck has to be registered for this number of players before the table is created,
        // because CreateLocalTable starts the game right away.
        if (deck is not null)
            _server.Cards.AddDeck(players, [new TutorialDeck(1, deck)], []);
        _server.Avatars.RefreshBotsList(4);
        return _server.Tables.CreateLocalTable(
            account,
            "Ann",
            betId: 3,
            cost: 100,
            potPercent: 90,
            players,
            new GameBet(0, 1),
            CardManager.AnyDeck
        )!;
    }

    /// <summary>Ann at seat 0 speaks first, then a computer player, then Bob at seat 2.</summary>
    private TarotGame Start(TarotGameService? games = null)
    {
        // The id 1 is the one that TimeLeft and the calls with a literal 1 refer to. The table is
        // stored in no factory, so only the game service knows it.
        var table = new TarotTable(1, 4, 4, betId: 1, cost: 100, potPercent: 90, new GameBet(0, 1), 0, _clock);
        table.AddPlayer(Ann, "Ann", 0);
        table.AddPlayer(Bob, "Bob", 2);
        table.AddBot("Marcel", 1, 1);
        table.AddBot("Odile", 2, 3);
        return (games ?? Games).StartGame(table, InTurn(Stack(4, "", "", "0T 1T 10T-21T")));
    }

    private void Wait(double milliseconds)
    {
        // Time moves first, then Update runs once. To follow a game turn by turn, tests therefore
        // wait for one TimeLeft at a time.
        _time.Advance(TimeSpan.FromMilliseconds(milliseconds));
        Games.Update();
    }

    private string[] Names() => [.. _sent.Select(sent => $"{sent.Message.Prefix}.{sent.Message.Command}")];

    /// <summary>A wall clock that can jump while the monotonic one runs on.</summary>
    private sealed class SummerTime : TimeProvider
    {
        private readonly FakeTimeProvider _real = new();

        public TimeSpan Shift { get; set; }
        /// <summary>
        /// Has to come from the same source as GetTimestamp, or elapsed time would be worked out
        /// with the wrong unit.
        /// </summary>
        public override long TimestampFrequency => _real.TimestampFrequency;

        /// <summary>
        /// Only this reading includes Shift, so changing it moves the date and time but no interval
        /// measured by timestamps.
        /// </summary>
        public override DateTimeOffset GetUtcNow() => _real.GetUtcNow() + Shift;

        public override long GetTimestamp() => _real.GetTimestamp();

        public void Advance(TimeSpan time) => _real.Advance(time);
    }
}
