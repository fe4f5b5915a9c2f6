using System.Buffers;
using Tarot.Backend.Credit;

namespace Tarot.Backend.Tables;

/// <summary>
/// What must outlive the process of each player whose client believes it is at a table: the stake while it is in play,
/// and then the result.
/// </summary>
public sealed class SeatBook(Database database, Ledger ledger, Players players) : IFeature
{
    public void Declare(FeatureSetup setup)
    {
        setup.Schema(
            "seats",
            "CREATE TABLE seats (account_id INTEGER PRIMARY KEY, stake INTEGER NOT NULL, result BLOB)"
        );
        setup.Started(ReturnStakes);
        setup.Command(
            ModulePrefix.Table,
            GameHistoryCommand.DeleteHistory,
            call => database.Execute($"DELETE FROM seats WHERE account_id = {call.AccountId} AND result IS NOT NULL")
        );
    }

    internal void Enter(int accountId) => database.Execute($"REPLACE INTO seats VALUES ({accountId}, 0, NULL)");

    internal void TakeStake(int accountId, int stake)
    {
        ledger.SpendChips(accountId, stake, CreditReason.GameStake);
        database.Execute($"REPLACE INTO seats VALUES ({accountId}, {stake}, NULL)");
    }

    internal void Settle(PlayerResult result)
    {
        ledger.AddChips(result.AccountId, result.Prize, CreditReason.GameWin);
        database.Execute(
            $"REPLACE INTO seats VALUES ({result.AccountId}, 0, {FrameCodec.Default.Encode(result.Record)})"
        );
    }

    internal bool Erase(int accountId) => database.Execute($"DELETE FROM seats WHERE account_id = {accountId}") > 0;

    /// <summary>Tells a player who no longer has a seat what became of it. False when there is nothing to tell.</summary>
    internal bool TellOfLostSeat(int accountId)
    {
        var stored = new ReadOnlySequence<byte>(
            database.First<byte[]>($"SELECT result FROM seats WHERE account_id = {accountId}") ?? []
        );
        if (FrameCodec.Default.TryDecode(ref stored, out var result))
            players.Push(accountId, ModulePrefix.Table, TableCommand.End, result);
        else if (Erase(accountId))
            players.Push(accountId, ModulePrefix.Table, TableCommand.LeaveTable);
        else
            return false;
        return true;
    }

    /// <summary>Games live in memory, so a stake found at the start is that of a game that was never finished.</summary>
    private void ReturnStakes()
    {
        foreach (
            var (accountId, stake) in database.Query<(int, int)>($"SELECT account_id, stake FROM seats WHERE stake > 0")
        )
            ledger.AddChips(accountId, stake, CreditReason.StakeReturned);
        database.Execute($"UPDATE seats SET stake = 0");
    }
}
