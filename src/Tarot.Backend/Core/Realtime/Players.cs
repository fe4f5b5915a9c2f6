using System.Runtime.ExceptionServices;

namespace Tarot.Backend;

/// <summary>A player logged in to the realtime server, for the first time or after a lost connection.</summary>
public sealed record PlayerConnected(int AccountId);

/// <summary>A player's realtime connection ended, for whatever reason.</summary>
/// <param name="IsReplaced">A newer login of the same player took its place at once.</param>
public sealed record PlayerDisconnected(int AccountId, bool IsReplaced = false);

/// <summary>The players who are logged in, and the way to reach them. A push leaves when the present work is stored.</summary>
public sealed class Players(Loop loop, Signals signals)
{
    private readonly Dictionary<int, Connection> _connections = [];

    public IReadOnlyList<int> Online => [.. _connections.Keys];

    public bool IsOnline(int accountId) => _connections.ContainsKey(accountId);

    /// <summary>Sends a command to a player; nothing is kept for one who is offline.</summary>
    public void Push(int accountId, string prefix, int command, DataObject? fields = null)
    {
        if (_connections.TryGetValue(accountId, out var connection))
            Send(connection, new ExtensionResponse(new CommandName(prefix, command).ToString(), fields ?? new()));
    }

    public void PushToAll(string prefix, int command, DataObject? fields = null) =>
        PushToEach(_connections.Keys, prefix, command, fields);

    /// <summary>Sends one command to many, framed once for all of them; those who are offline get nothing.</summary>
    public void PushToEach(IEnumerable<int> accountIds, string prefix, int command, DataObject? fields = null)
    {
        List<Connection> reached = [];
        foreach (var accountId in accountIds)
            if (_connections.TryGetValue(accountId, out var connection))
                reached.Add(connection);
        if (reached.Count == 0)
            return;
        var message = new ExtensionResponse(new CommandName(prefix, command).ToString(), fields ?? new());
        var frame = FrameCodec.Default.Encode(message.ToFrame());
        loop.AfterCommit(() => reached.ForEach(connection => connection.Write(frame)));
    }

    /// <summary>
    /// Sends a player many commands of one kind, framed on other threads so that a long backlog holds up nobody. What
    /// is sent to the player meanwhile waits behind them.
    /// </summary>
    public void PushMany(int accountId, string prefix, int command, IReadOnlyList<DataObject> fields)
    {
        if (fields.Count == 0 || !_connections.TryGetValue(accountId, out var connection))
            return;
        var name = new CommandName(prefix, command).ToString();
        loop.AfterCommit(() =>
        {
            var batch = connection.Reserve();
            Task.Run(() =>
            {
                // A batch that cannot be framed still gives up its place, so that the rest goes on.
                List<byte[]> frames = [];
                Exception? failure = null;
                try
                {
                    frames =
                    [
                        .. fields.Select(each =>
                            FrameCodec.Default.Encode(new ExtensionResponse(name, each).ToFrame())
                        ),
                    ];
                }
                catch (Exception error)
                {
                    failure = error;
                }
                loop.Post(() =>
                {
                    connection.Fill(batch, frames);
                    if (failure is not null)
                        ExceptionDispatchInfo.Throw(failure);
                });
            });
        });
    }

    /// <summary>Ends a player's session with one of the reasons of <see cref="ModeratorMessage" />.</summary>
    public void Dismiss(int accountId, string reason)
    {
        if (_connections.TryGetValue(accountId, out var connection))
            Dismiss(connection, reason);
    }

    public void Cut(int accountId)
    {
        if (!_connections.TryGetValue(accountId, out var connection))
            return;
        loop.AfterCommit(connection.Abort);
        LogOut(connection);
    }

    internal void Dismiss(Connection connection, string reason, bool isReplaced = false)
    {
        Send(connection, new ModeratorMessage(reason));
        loop.AfterCommit(connection.Close);
        LogOut(connection, isReplaced);
    }

    internal void Send(Connection connection, SessionMessage message)
    {
        var frame = FrameCodec.Default.Encode(message.ToFrame());
        loop.AfterCommit(() => connection.Write(frame));
    }

    /// <summary>The newer login wins, since the older one is most often a connection that died unnoticed.</summary>
    internal void LogIn(Connection connection, int accountId)
    {
        if (_connections.TryGetValue(accountId, out var older))
            Dismiss(older, ModeratorMessage.Kick, isReplaced: true);
        connection.AccountId = accountId;
        _connections[accountId] = connection;
        signals.Raise(new PlayerConnected(accountId));
    }

    internal void LogOut(Connection connection, bool isReplaced = false)
    {
        if (connection.AccountId is not { } accountId)
            return;
        connection.AccountId = null;
        _connections.Remove(accountId);
        signals.Raise(new PlayerDisconnected(accountId, isReplaced));
    }
}
