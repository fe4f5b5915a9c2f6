namespace GameLogic.Table;

/// <summary>The player sat down; the bet is -1 at an offline table.</summary>
public sealed class JoinEventArgs : GameEventArgs<JoinEventArgs>
{
    public int BetId { get; private set; }

    public static JoinEventArgs Create(int betId) => Pooled(betId, (e, v) => e.BetId = v);
}

/// <summary>The player left the table, or stays for another game when Replay is set.</summary>
public sealed class LeaveEventArgs : GameEventArgs<LeaveEventArgs>
{
    public bool Replay { get; private set; }

    public static LeaveEventArgs Create(bool replay) => Pooled(replay, (e, v) => e.Replay = v);
}

/// <summary>Tells which seats came to the table together.</summary>
public sealed class GroupJoinCompleteEventArgs : GameEventArgs<GroupJoinCompleteEventArgs>
{
    public IReadOnlyList<int[]> Groups { get; private set; } = [];
    public int Count { get; private set; }

    public static GroupJoinCompleteEventArgs Create(IEnumerable<int[]>? groups, int count) =>
        Pooled((groups?.ToArray() ?? [], count), (e, v) => (e.Groups, e.Count) = v);
}

/// <summary>Offline play starts; the join follows.</summary>
public sealed class PlayOfflineEventArgs : SignalEventArgs<PlayOfflineEventArgs>;

/// <summary>The server holds a running game for the player.</summary>
public sealed class ReconnectEventArgs : SignalEventArgs<ReconnectEventArgs>;

/// <summary>The server refused another game at this table.</summary>
public sealed class ReplayFailureEventArgs : SignalEventArgs<ReplayFailureEventArgs>;

/// <summary>The server began to look for a table.</summary>
public sealed class FindMatchStartEventArgs : SignalEventArgs<FindMatchStartEventArgs>;

/// <summary>The server stopped looking for a table.</summary>
public sealed class FindMatchCancelEventArgs : SignalEventArgs<FindMatchCancelEventArgs>;

/// <summary>The open private tables.</summary>
public sealed class UpdatePrivateEventArgs : GameEventArgs<UpdatePrivateEventArgs>
{
    /// <summary>None when the event carries no list, which then changes nothing.</summary>
    public IReadOnlyList<PrivateTableData>? TableList { get; private set; }

    public static UpdatePrivateEventArgs Create(IEnumerable<PrivateTableData>? tableList) =>
        Pooled(tableList?.ToArray(), (e, v) => e.TableList = v);
}

/// <summary>The private-table list was closed by the server.</summary>
public sealed class ClosePrivateEventArgs : SignalEventArgs<ClosePrivateEventArgs>;

/// <summary>The private table is gone or full.</summary>
public sealed class InvalidTablePrivateEventArgs : SignalEventArgs<InvalidTablePrivateEventArgs>;

/// <summary>The private table's password was wrong.</summary>
public sealed class IncorrectPasswordPrivateEventArgs : SignalEventArgs<IncorrectPasswordPrivateEventArgs>;

/// <summary>A private table that was created or asked for has seated the player.</summary>
public sealed class ConfirmJoinEventArgs : SignalEventArgs<ConfirmJoinEventArgs>;
