/*
 * Builds the text of table commands once, when the class is initialised, by passing each number
 * through Name. The fields are read-only rather than constants because the text is made at run
 * time, so they cannot be used as case labels. Several fields are named differently from the
 * number they wrap, so look at the argument to learn which command is meant.
 */
namespace Tarot.Protocol;

/// <summary>The full names of the table commands that a server sends, made once; a sender splits one back before use.</summary>
public static class TableCommandNames
{
    public static readonly string CommandJoin = Name(TableCommand.JoinTable);
    public static readonly string CommandLeave = Name(TableCommand.LeaveTable);
    public static readonly string CommandReplayFailed = Name(TableCommand.ReplayFailed);
    public static readonly string CommandNoMoney = Name(TableCommand.ErrorNoMoney);
    /// <summary>
    /// Wraps Reconnect, so the text is "t.28".
    /// </summary>
    public static readonly string CommandHasDisconnectedPlayer = Name(TableCommand.Reconnect);
    public static readonly string CommandDisconnectedTableResult = Name(TableCommand.End);
    /// <summary>
    /// Wraps ChangeCreator, so the text is "t.35".
    /// </summary>
    public static readonly string CommandPlayableBotTime = Name(TableCommand.ChangeCreator);
    public static readonly string CommandSameIpAddress = Name(TableCommand.SameIP);
    public static readonly string CommandPlayerJoinTable = Name(TableCommand.PlayerJoin);
    public static readonly string CommandPlayerLeaveTable = Name(TableCommand.PlayerLeave);
    /// <summary>
    /// Wraps GroupJoinComplete, so the text is "t.45".
    /// </summary>
    public static readonly string CommandPlayerInvite = Name(TableCommand.GroupJoinComplete);
    public static readonly string CommandCancelFindingMatch = Name(TableCommand.CancelFindingMatch);
    public static readonly string CommandNotAvailable = Name(TableCommand.NotAvailable);
    public static readonly string CommandInFinding = Name(TableCommand.InFinding);
    public static readonly string CommandReceivePrivateTableResult = Name(TableCommand.UpdatePrivate);
    public static readonly string CommandCannotSubscribePrivateTable = Name(TableCommand.ClosePrivate);
    public static readonly string CommandCannotJoinPrivateTable = Name(TableCommand.InvalidTablePrivate);
    public static readonly string CommandWrongPassword = Name(TableCommand.IncorrectPasswordPrivate);

    /// <summary>
    /// Goes through CommandName so that the text has the form that TryParse splits back into the
    /// same prefix and number.
    /// </summary>
    private static string Name(int command) => new CommandName(ModulePrefix.Table, command).ToString();
}
