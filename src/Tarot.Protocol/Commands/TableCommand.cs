/*
 * Numbers the table commands under ModulePrefix.Table, so JoinTable is "t.5". TableCommandNames
 * turns some of them into full names, and a new number gets such a name only when a field is added
 * there.
 */
namespace Tarot.Protocol;

/// <summary>The command numbers of the table module.</summary>
public static class TableCommand
{
    public const int JoinTable = 5;
    public const int LeaveTable = 7;
    public const int Replay = 9;
    public const int PlayNow = 10;
    public const int PlayWithNpc = 11;
    public const int ReplayFailed = 12;
    public const int ErrorNoMoney = 20;
    public const int Reconnect = 28;
    /// <summary>
    /// Differs from GameCommand.Rejoin by both parts of the name: this is "t.29", that one "g.0".
    /// </summary>
    public const int Rejoin = 29;
    public const int End = 31;
    public const int ChangeCreator = 35;
    public const int SameIP = 41;
    public const int ReceiveEndGameResult = 42;
    public const int PlayerJoin = 43;
    public const int PlayerLeave = 44;
    public const int GroupJoinComplete = 45;
    public const int CancelFindingMatch = 50;
    public const int NotAvailable = 51;
    public const int InFinding = 52;
    public const int CreatePrivate = 55;
    public const int JoinPrivate = 56;
    public const int SubscribePrivate = 57;
    public const int UpdatePrivate = 58;
    public const int ClosePrivate = 59;
    public const int InvalidTablePrivate = 60;
    public const int IncorrectPasswordPrivate = 61;
}
