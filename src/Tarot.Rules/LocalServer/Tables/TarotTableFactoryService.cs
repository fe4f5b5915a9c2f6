/*
 * Builds tables without storing them; Get finds a table only between the caller's Add and Remove.
 */
using GameLogic.GameBot.Model;

namespace GameLogic.GameBot.Service;

/// <summary>Makes the tables, numbered from 1, and keeps them by id.</summary>
public sealed class TarotTableFactoryService(GameClock clock, int botPayPercent)
{
    private readonly Dictionary<int, TarotTable> _tables = [];
    private int _lastId;

    /// <summary>
    /// The variant is also the seat count. An id is used up even if the table is never added.
    /// </summary>
    public TarotTable Create(int betId, int cost, int potPercent, int variant, GameBet gameBet) =>
        new(++_lastId, maxPlayer: variant, variant, betId, cost, potPercent, gameBet, waitingTime: 0, clock);

    public void Add(TarotTable table) => _tables[table.Id] = table;

    public void Remove(Table table) => _tables.Remove(table.Id);

    /// <summary>
    /// Null for 0, the id looked up for an account without a table.
    /// </summary>
    public TarotTable? Get(int tableId) => _tables.GetValueOrDefault(tableId);

    public void CalculateTablePot(Table table) => table.CalculateTablePot(botPayPercent);
}
