/*
 * Collects reports of cheating against people met at a table and turns enough of them into a
 * penalty measured in games. The start of a game records who is present, and Report accepts only
 * targets from that record. When the count reaches the threshold, Penalise clears the reports and
 * starts the penalty. Each game the player then finishes counts towards its end, and IsPenalised
 * tells other code whether it still runs.
 */
using System.Runtime.CompilerServices;
using Tarot.Backend.Tables;

namespace Tarot.Backend.Reports;

/// <summary>Reports of cheating. Whom enough players have reported is penalised for some games, and then starts afresh.</summary>
public sealed class CheatReports(Database database, TableHall hall, Players players) : IFeature
{
    public const int ReportersForPenalty = 3;
    public const int PenaltyGames = 5;

    // Everybody who was at a table when a game began there, so that leaving it is no escape from a report, and a table
    // where nobody has played yet gives nobody a ground to report.
    private readonly ConditionalWeakTable<Table, HashSet<int>> _company = [];

    public void Declare(FeatureSetup setup)
    {
        setup.Schema(
            "cheat_reports",
            "CREATE TABLE cheat_reports (target_id INTEGER NOT NULL, reporter_id INTEGER NOT NULL, PRIMARY KEY (target_id, reporter_id))",
            "CREATE TABLE penalties (account_id INTEGER PRIMARY KEY, games INTEGER NOT NULL, played INTEGER NOT NULL)"
        );
        // Adds to the set and does not replace it, so those who left before this game stay
        // reportable. The table is a weak key: its set can be collected along with it.
        setup.When<GameStarting>(game =>
            _company.GetOrCreateValue(game.Table).UnionWith(game.Table.People.Select(seat => seat.AccountId))
        );
        setup.When<GameEnded>(game => CountGame(game.Result.AccountId));
        setup.Command(ModulePrefix.Report, ReportCommand.SendReport, Report);
        setup.Command(ModulePrefix.Report, ReportCommand.UpdateIds, ListReported);
        setup.Get("game/report", call => PenaltyOf(call.AccountId));
    }

    public bool IsPenalised(int accountId) => PenaltyOf(accountId).PenaltyGame > 0;

    /// <summary>
    /// Deleting the reports makes the next penalty need a full number of reporters again. The row
    /// is replaced with 0 games played, so a penalty during a running one starts over instead of
    /// adding to it.
    /// </summary>
    public void Penalise(int accountId)
    {
        database.Execute($"DELETE FROM cheat_reports WHERE target_id = {accountId}");
        database.Execute($"INSERT OR REPLACE INTO penalties VALUES ({accountId}, {PenaltyGames}, 0)");
        players.Push(accountId, ModulePrefix.Report, ReportCommand.UpdatePenaltyGame, new() { ["g"] = PenaltyGames });
    }

    /// <summary>
    /// A penalty of 5 games is over once 5 are played. Its row stays, but the condition no longer
    /// finds it, and the result is 0 and 0 as for somebody who never had one.
    /// </summary>
    private Penalty PenaltyOf(int accountId) =>
        database.First<Penalty>(
            $"SELECT games, played FROM penalties WHERE account_id = {accountId} AND played < games"
        ) ?? new(0, 0);

    private void Report(CommandCall call)
    {
        var target = call.Int("to");
        // The reporter must be at a table now, while the target need only have been there when a
        // game began. A table without a recorded game gives an empty set, which refuses each
        // target.
        if (
            target == call.AccountId
            || hall.TableOf(call.AccountId) is not { } table
            || !_company.GetOrCreateValue(table).Contains(target)
        )
            throw RefusedException.BadField("to");
        // The pair is the key, so repeated reports by one player count once and the number of rows
        // below is the number of different reporters. The third one triggers the penalty.
        database.Execute($"INSERT OR IGNORE INTO cheat_reports VALUES ({target}, {call.AccountId})");
        if (
            database.First<int>($"SELECT COUNT(*) FROM cheat_reports WHERE target_id = {target}") >= ReportersForPenalty
        )
            Penalise(target);
    }

    private void ListReported(CommandCall call)
    {
        int[] reported =
        [
            .. database.Query<int>($"SELECT target_id FROM cheat_reports WHERE reporter_id = {call.AccountId}"),
        ];
        players.Push(call.AccountId, ModulePrefix.Report, ReportCommand.UpdateIds, new() { ["a"] = reported });
    }

    private void CountGame(int accountId)
    {
        // Without this check a finished penalty would go on counting, and players without one
        // would be sent the push.
        if (!IsPenalised(accountId))
            return;
        database.Execute($"UPDATE penalties SET played = played + 1 WHERE account_id = {accountId}");
        players.Push(accountId, ModulePrefix.Report, ReportCommand.UpdatePlayedGame);
    }

    private sealed record Penalty(int PenaltyGame, int PlayedGame);
}
