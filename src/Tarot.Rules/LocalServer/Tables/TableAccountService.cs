using GameLogic.GameBot.Model;

namespace GameLogic.GameBot.Service;

/// <summary>Remembers the one table at which each account sits.</summary>
public sealed class TableAccountService(TarotTableFactoryService tables)
{
    private readonly Dictionary<int, int> _accountTableIds = [];

    /// <summary>False when the account already sits somewhere.</summary>
    public bool SetTableId(int accountId, int tableId) => _accountTableIds.TryAdd(accountId, tableId);

    public void RemoveTableId(int accountId) => _accountTableIds.Remove(accountId);

    /// <summary>The id of the account's table; 0 when it sits nowhere.</summary>
    public int GetTableId(int accountId) => _accountTableIds.GetValueOrDefault(accountId);

    public bool HasJoinedTable(int accountId) => GetTableId(accountId) > 0;

    public TarotTable? GetTableFromAccount(int accountId) => tables.Get(GetTableId(accountId));

    public PlayerState GetAccountState(int accountId) =>
        GetTableFromAccount(accountId)?.State switch
        {
            null => PlayerState.OutGame,
            TableState.Available => PlayerState.Waiting,
            _ => PlayerState.InGame,
        };
}
