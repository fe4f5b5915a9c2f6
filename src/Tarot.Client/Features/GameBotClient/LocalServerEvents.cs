using Com.Ondrel.Smartfox;

namespace GameLogic.GameBotClient;

/// <summary>A player's action for the practice game.</summary>
public sealed class RequestToOfflineServerCommandEventArgs : GameEventArgs<RequestToOfflineServerCommandEventArgs>
{
    public string Prefix { get; private set; } = "";
    public int Command { get; private set; }
    public DataObject? Data { get; private set; }

    public static RequestToOfflineServerCommandEventArgs Create(string prefix, int command, DataObject? data) =>
        Pooled((prefix, command, data), (e, v) => (e.Prefix, e.Command, e.Data) = v);
}

/// <summary>A table request for the practice game.</summary>
public sealed class RequestToOfflineTableCommandEventArgs : GameEventArgs<RequestToOfflineTableCommandEventArgs>
{
    public int Command { get; private set; }
    public DataObject? Data { get; private set; }

    public static RequestToOfflineTableCommandEventArgs Create(int command, DataObject? data) =>
        Pooled((command, data), (e, v) => (e.Command, e.Data) = v);
}

/// <summary>A game command from the local server.</summary>
public sealed class OfflineServerCommandEventArgs : GameEventArgs<OfflineServerCommandEventArgs>
{
    public SocketData? Data { get; private set; }

    public static OfflineServerCommandEventArgs Create(SocketData? data) => Pooled(data, (e, v) => e.Data = v);
}

/// <summary>A table command from the local server.</summary>
public sealed class OfflineServerTableCommandEventArgs : GameEventArgs<OfflineServerTableCommandEventArgs>
{
    public SocketData? Data { get; private set; }

    public static OfflineServerTableCommandEventArgs Create(SocketData? data) => Pooled(data, (e, v) => e.Data = v);
}

/// <summary>The practice table exists.</summary>
public sealed class TableCreatedEventArgs : SignalEventArgs<TableCreatedEventArgs>;

/// <summary>The player left the practice game; the bet is -1 after a lost connection.</summary>
public sealed class LeaveGameEventArgs : GameEventArgs<LeaveGameEventArgs>
{
    public int BetId { get; private set; }

    public static LeaveGameEventArgs Create(int betId) => Pooled(betId, (e, v) => e.BetId = v);
}
