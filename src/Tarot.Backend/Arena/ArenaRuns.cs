/*
 * Keeps a player's one arena run in arena_runs, from the registration that pays for it to the
 * claim that deletes it and pays out. Register starts a run, Advance moves it on when a game at an
 * arena table ends or a player forfeits, and Claim closes it. The jackpot is a single row shared
 * by all, raised by registrations and emptied by a full streak. Advance also reports to
 * ArenaSeasons, which keeps the figures per season, as the run itself holds no season.
 */
using Tarot.Backend.Credit;
using Tarot.Backend.Tables;

namespace Tarot.Backend.Arena;

/// <summary>
/// The status is kept in an INTEGER column and read back, so renumbering would change the meaning
/// of runs already stored.
/// </summary>
public enum RunStatus
{
    Playing = 1,
    Rewarded = 3,
    Jackpot = 4,
}

public sealed record ArenaRun(int Streak, RunStatus Status, int Reward);

/// <summary>
/// A run lasts from its registration to its claim, also into a new season. A win raises its reward, a shared first place
/// changes nothing, and a loss ends it with the reward reached.
/// </summary>
public sealed class ArenaRuns(
    Database database,
    ArenaSeasons seasons,
    ArenaTickets tickets,
    Ledger ledger,
    TableHall hall,
    Players players
) : IFeature
{
    /// <summary>
    /// The table holds just what registrations added. The last prize is added on reading, so a
    /// jackpot that was just taken stands at that minimum, not at zero.
    /// </summary>
    public int Jackpot => Rules.Prizes[^1] + database.First<int>($"SELECT chips FROM arena_jackpot");

    private ArenaRules Rules => seasons.Rules;

    public void Declare(FeatureSetup setup)
    {
        setup.Schema(
            "arena-runs",
            """
            CREATE TABLE arena_runs (
                account_id INTEGER PRIMARY KEY,
                streak INTEGER NOT NULL,
                status INTEGER NOT NULL,
                reward INTEGER NOT NULL
            );
            CREATE TABLE arena_entries (account_id INTEGER NOT NULL, season INTEGER NOT NULL);
            CREATE TABLE arena_jackpot (chips INTEGER NOT NULL);
            INSERT INTO arena_jackpot VALUES (0);
            """
        );
        setup.Put("arena/{id}/join", Register);
        setup.Put("arena/{id}/reward", Claim);
        // OfType drops the null of a player without a run, so the list is then empty.
        setup.Get("arena/account/stats", call => new[] { Of(call.AccountId) }.OfType<ArenaRun>());
        setup.Get("arena/stats", _ => new[] { new { seasons.ArenaId, Jackpot } });
        setup.Get("arena/stats/account", call => TotalsOf(call.AccountId));
        setup.When<GameStarting>(it => WarnOfLeaving(it.Table));
        setup.When<GameEnding>(it => Conclude(it.Table, it.Result));
        setup.When<PlayerLeft>(Eliminate);
    }

    public ArenaRun? Of(int accountId) =>
        database.First<ArenaRun>($"SELECT streak, status, reward FROM arena_runs WHERE account_id = {accountId}");

    /// <summary>Moves a run on by one game; null stands for a draw. Gives the streak.</summary>
    public int Advance(int accountId, bool? won)
    {
        // A missing or ended run gives 0 and records nothing, so a run that a forfeit has ended
        // takes no second loss.
        if (Of(accountId) is not { Status: RunStatus.Playing } before)
            return 0;
        // Prizes starts with the prize for one win, so the old streak is the index of the new
        // prize. With five prizes, a win at streak 2 gives streak 3 and Prizes[2], and a win at
        // streak 4 takes the jackpot. That case must stand first: the plain win would leave the
        // run playing with a streak beyond the array.
        var after = won switch
        {
            true when before.Streak + 1 >= Rules.Prizes.Length => new(
                Rules.Prizes.Length,
                RunStatus.Jackpot,
                TakeJackpot(accountId)
            ),
            true => new(before.Streak + 1, RunStatus.Playing, Rules.Prizes[before.Streak]),
            false => before with { Status = RunStatus.Rewarded },
            null => before,
        };
        // A run that ends without a win leaves nothing to claim.
        Store(accountId, after is { Status: RunStatus.Rewarded, Reward: 0 } ? null : after);
        // A new reward replaces the old one, so only the growth counts for the season: from 100 to
        // 250 adds 150. Draws and losses add 0.
        seasons.Record(accountId, won == true, after.Streak, after.Reward - before.Reward);
        return after.Streak;
    }

    // The client only warns a leaver who has something to lose.
    private static void WarnOfLeaving(Table table)
    {
        foreach (var seat in table.People.Where(_ => table.Kind is ArenaTable))
            seat.RankPenalty = 1;
    }

    private void Register(WebCall call)
    {
        // An ended run that is not yet claimed also blocks a new one, which would otherwise
        // overwrite its reward.
        RefusedException.ThrowUnless(call.Int("id") == seasons.ArenaId && Of(call.AccountId) is null);
        if (!tickets.TrySpend(call.AccountId))
            ledger.SpendChips(call.AccountId, Rules.Price, CreditReason.ArenaEntry);
        Store(call.AccountId, new(0, RunStatus.Playing, 0));
        // Entries outlive the claim, which deletes the run, so that TotalsOf can count them later.
        database.Execute($"INSERT INTO arena_entries VALUES ({call.AccountId}, {seasons.ArenaId})");
        database.Execute($"UPDATE arena_jackpot SET chips = chips + {Rules.JackpotShare}");
    }

    private void Claim(WebCall call)
    {
        var run = Of(call.AccountId) ?? throw RefusedException.NotFound();
        // A run may be claimed while its status is still Playing, but not from a waiting or
        // playing arena table, whose game could still change the reward.
        RefusedException.ThrowUnless(
            hall.TableOf(call.AccountId) is not { Kind: ArenaTable, Phase: TablePhase.Waiting or TablePhase.Playing }
        );
        // With the row gone, a second claim finds no run and is refused instead of paid.
        Store(call.AccountId, null);
        ledger.AddChips(call.AccountId, run.Reward, CreditReason.ArenaWin);
    }

    private void Conclude(Table table, PlayerResult result)
    {
        // Building this record is also what moves the run on, through Advance.
        if (table is { Kind: ArenaTable, Game: { } game })
            result.Record["a"] = new DataObject
            {
                ["i"] = seasons.ArenaId,
                ["s"] = Advance(result.AccountId, game.IsWinArena(result.Seat.Position)),
                ["p"] = game.GamePoints.ToArray(),
            };
    }

    private void Eliminate(PlayerLeft left)
    {
        if (left is not { Forfeited: true, Table.Kind: ArenaTable, Seat.AccountId: var accountId })
            return;
        Advance(accountId, won: false);
        players.Push(
            accountId,
            ModulePrefix.Arena,
            ArenaCommand.Eliminated,
            new() { ["a"] = seasons.ArenaId, ["i"] = false }
        );
    }

    private int TakeJackpot(int accountId)
    {
        // Read before the reset below, or the winner would get just the minimum.
        var chips = Jackpot;
        database.Execute($"UPDATE arena_jackpot SET chips = 0");
        players.PushToAll(
            ModulePrefix.Arena,
            ArenaCommand.ArenaJackpot,
            new()
            {
                ["a"] = seasons.ArenaId,
                ["ac"] = accountId,
                ["j"] = chips,
            }
        );
        return chips;
    }

    private void Store(int accountId, ArenaRun? run)
    {
        if (run is null)
            database.Execute($"DELETE FROM arena_runs WHERE account_id = {accountId}");
        else
            database.Execute($"REPLACE INTO arena_runs VALUES ({accountId}, {run.Streak}, {run.Status}, {run.Reward})");
    }

    private object TotalsOf(int accountId)
    {
        var (totalArena, enrollment) = database.First<(int, int)>(
            $"SELECT COUNT(DISTINCT season), COUNT(*) FROM arena_entries WHERE account_id = {accountId}"
        );
        // Entries come out of the ledger as negative sums, hence the sign. Those paid with a
        // ticket count in enrollment but add nothing to spent.
        var (spent, earned) = (
            -ledger.Total(accountId, CreditReason.ArenaEntry),
            ledger.Total(accountId, CreditReason.ArenaWin)
        );
        return new
        {
            totalArena,
            enrollment,
            spent,
            earned,
        };
    }
}
