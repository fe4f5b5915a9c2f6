using GameLogic.GameBot.Value;

namespace GameLogic.GameBot.Model;

/// <summary>Who acts at which table, and how. One built empty is an automatic action.</summary>
public abstract record GameAction
{
    protected GameAction() { }

    protected GameAction(bool isAuto, int accountId, int tableId, ActionType actionType) =>
        (IsAuto, AccountId, TableId, ActionType) = (isAuto, accountId, tableId, actionType);

    /// <summary>Made by the server rather than sent by a player.</summary>
    public bool IsAuto { get; init; } = true;

    public int AccountId { get; init; }

    public int TableId { get; init; }

    public ActionType ActionType { get; init; }
}
