/*
 * Keeps one row of counters per account, driven by the signals of other features, and serves them
 * to clients. Games, wins and sessions are added as their signals arrive. Online time passes
 * through _uncountedSince, which holds the start of the stretch not yet written: every minute and
 * at disconnection, CountTimeOnline adds that stretch to the row. Counting only updates, so
 * AccountCreated must have inserted the row first.
 */
using Tarot.Backend.Accounts;
using Tarot.Backend.Tables;
using Tarot.Backend.Tutorial;

namespace Tarot.Backend.Statistics;

/// <summary>Counts games, wins, sessions and the time spent online.</summary>
public sealed class PlayerStatistics(Database database, Players players, TimeProvider clock) : IFeature
{
    private static readonly TimeSpan SavePeriod = TimeSpan.FromMinutes(1);

    private readonly Dictionary<int, DateTimeOffset> _uncountedSince = [];

    public void Declare(FeatureSetup setup)
    {
        setup.Schema(
            "statistics",
            """
            CREATE TABLE statistics (
                account_id INTEGER PRIMARY KEY,
                games INTEGER NOT NULL DEFAULT 0,
                wins INTEGER NOT NULL DEFAULT 0,
                sessions INTEGER NOT NULL DEFAULT 0,
                online_milliseconds INTEGER NOT NULL DEFAULT 0
            )
            """
        );
        setup.When<AccountCreated>(it =>
            database.Execute($"INSERT INTO statistics (account_id) VALUES ({it.AccountId})")
        );
        setup.When<SignedIn>(it =>
            database.Execute($"UPDATE statistics SET sessions = sessions + 1 WHERE account_id = {it.AccountId}")
        );
        setup.When<GameEnded>(it => CountGame(it.Result.AccountId, it.Result.Won));
        setup.When<PlayerLeft>(CountForfeit);
        setup.When<PracticeGameEnded>(it => CountGame(it.AccountId, it.Won));
        setup.When<PlayerConnected>(it => _uncountedSince[it.AccountId] = clock.GetUtcNow());
        setup.When<PlayerDisconnected>(it => CountTimeOnline(it.AccountId));
        // The keys are copied because CountTimeOnline puts entries back, which would break a walk
        // over the live dictionary.
        setup.Every(SavePeriod, () => _uncountedSince.Keys.ToList().ForEach(CountTimeOnline));

        setup.Get("stats", call => Of(call.AccountId));
        setup.Get("stats/{id}", call => Of(call.Int("id")));
        setup.Get("stats/account", call => Of(call.AccountId));
        setup.Get("session", _ => "OK");
        setup.Get("session/online", _ => new { ccu = players.Online.Count });
    }

    /// <summary>
    /// The division drops fractions, so 59,999 ms reads as 59 seconds. The stretch since the last
    /// save is not included.
    /// </summary>
    public Counts? Of(int accountId) =>
        database.First<Counts>(
            $"SELECT games, wins, sessions, online_milliseconds / 1000 FROM statistics WHERE account_id = {accountId}"
        );

    private void CountForfeit(PlayerLeft left)
    {
        // A forfeiting player has lost their seat before the game ends, so no GameEnded follows to
        // count the game twice.
        if (left.Forfeited)
            CountGame(left.Seat.AccountId, won: false);
    }

    private void CountGame(int accountId, bool won) =>
        database.Execute(
            $"UPDATE statistics SET games = games + 1, wins = wins + {won} WHERE account_id = {accountId}"
        );

    private void CountTimeOnline(int accountId)
    {
        // Taking the entry out means that a second call finds nothing and cannot add the same
        // stretch again.
        if (!_uncountedSince.Remove(accountId, out var since))
            return;

        var now = clock.GetUtcNow();
        // A clock that was set back would give a negative stretch, which counts as 0.
        var milliseconds = Math.Max(0, (long)(now - since).TotalMilliseconds);
        database.Execute(
            $"UPDATE statistics SET online_milliseconds = online_milliseconds + {milliseconds} WHERE account_id = {accountId}"
        );
        // Connected at 12:00:00 and saved at 12:00:40, a player gets 40,000 ms and a new stretch
        // from 12:00:40.
        if (players.IsOnline(accountId))
            _uncountedSince[accountId] = now;
    }

    /// <param name="OnlineTime">In seconds.</param>
    public sealed record Counts(int Game, int Win, int Session, long OnlineTime);
}
