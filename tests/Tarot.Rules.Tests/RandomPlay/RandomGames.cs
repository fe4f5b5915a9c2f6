/*
 * Plays a whole game with RandomPlayer at the people's seats, either on the offline server or on a
 * connected table with a simulated clock. Both set-ups return the same three things, a game, a way
 * to send a request and a way to wait, so one loop in Play drives either. It lets whoever has a
 * turn act, waits when nobody has, and returns the first person's audit once every audit has seen
 * the end.
 */
using Com.Ondrel.ServerOffline.Tarot;
using GameLogic.GameBot;
using GameLogic.GameBot.Model;
using GameLogic.GameBot.Service;
using Microsoft.Extensions.Time.Testing;
using Tarot.Protocol;

namespace Tarot.Rules.Tests;

/// <summary>Plays one audited game of three rounds from a seed, which any failure names.</summary>
internal static class RandomGames
{
    /// <summary>
    /// The connected table is given this limit, but the offline server is not, so its games must
    /// come to three rounds by themselves.
    /// </summary>
    public const int Rounds = 3;
    private const int MaxRequests = 5000;
    /// <summary>
    /// A person's account is this number plus the seat, and subtracting it leads a message back to
    /// its player.
    /// </summary>
    private const int FirstAccount = 100;

    /// <param name="meddle">Is called before each request with the game and a way to send requests from a seat.</param>
    public static RoundAudit Play(
        bool offline,
        int playerCount,
        int seed,
        IDeckSource? decks = null,
        Action<TarotGame, Action<int, DataObject>>? meddle = null
    )
    {
        try
        {
            // Deals and choices draw on this one sequence, so the seed alone repeats a game. At
            // four players, connected, seed 3 seats people at 1 and 3.
            var random = new Random(seed);
            // Every other connected table has a second person, at the last seat.
            int[] seats = offline || seed % 2 == 0 ? [0] : [1, playerCount - 1];
            var players = seats.ToDictionary(
                seat => seat,
                seat => new RandomPlayer(seat, playerCount, random, offline)
            );
            var (game, request, wait) = offline
                ? Offline(players[0], playerCount, random, decks)
                : Local(players, playerCount, random, decks);
            for (var sent = 0; sent < MaxRequests; sent++)
            {
                // A game that ends after another number of rounds never meets this, and is
                // reported as hanging when the requests run out.
                if (players.Values.All(player => player.Audit is { IsOver: true, Rounds: Rounds }))
                    return players[seats[0]].Audit;
                meddle?.Invoke(game, request);
                // With no turn pending, FirstOrDefault gives seat 0 with a null player. The
                // pattern rejects the null, so seat 0 is not asked to act by mistake.
                if (players.FirstOrDefault(player => player.Value.HasTurn) is (var seat, { } active))
                    request(seat, active.Act());
                else
                    wait();
            }
            throw new InvalidDataException($"The game hangs in phase {game.Phase}.");
        }
        catch (Exception error)
        {
            throw new InvalidDataException(
                $"{(offline ? "Offline" : "Local")} game for {playerCount}, seed {seed}: {error.Message}",
                error
            );
        }
    }

    private static (TarotGame, Action<int, DataObject>, Action) Offline(
        RandomPlayer player,
        int playerCount,
        Random random,
        IDeckSource? decks
    )
    {
        var server = new OfflineTarotServer(random, ["Guest", "B", "C", "D", "E"], player.Receive);
        // Offline there is nothing to wait for, since the server plays the computers' turns within
        // each call. If the person gets no turn, the loop runs to its limit and fails.
        return (server.StartGame(playerCount, decks), (_, request) => server.TakeResponse(request), () => { });
    }

    private static (TarotGame, Action<int, DataObject>, Action) Local(
        Dictionary<int, RandomPlayer> players,
        int playerCount,
        Random random,
        IDeckSource? decks
    )
    {
        var time = new FakeTimeProvider();
        var clock = new GameClock(time);
        var games = new TarotGameService(
            clock,
            random,
            PhaseTimeSettings.Default,
            (account, message) => players[account - FirstAccount].Receive(message.Command, message.Data)
        );
        var table = new TarotTable(
            1,
            playerCount,
            playerCount,
            betId: 1,
            cost: 100,
            potPercent: 90,
            new GameBet(0, Rounds),
            0,
            clock
        );
        foreach (var seat in players.Keys)
            table.AddPlayer(FirstAccount + seat, "Person", seat);
        foreach (var seat in table.Positions)
            table.AddBot("Computer", avatarId: 1, seat);

        void Wait()
        {
            // Time moves only here, while no person has a turn, so nobody's turn runs out during
            // play. A minute is meant to outlast a phase, and Update then lets the game act on the
            // new time.
            time.Advance(TimeSpan.FromMinutes(1));
            games.Update();
        }
        return (
            games.StartGame(table, decks ?? new ShuffledDecks(random)),
            (seat, request) => games.PerformAction(FirstAccount + seat, request),
            Wait
        );
    }
}
