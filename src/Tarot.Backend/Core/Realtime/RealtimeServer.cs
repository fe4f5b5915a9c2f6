/*
 * Serves one socket per ServeAsync call, taking its messages strictly one after another. ReadAsync
 * waits for a whole frame, then HandleAsync hands the message to the loop, where Handle changes
 * the connection's state and answers through Players. A refused command is answered and the
 * connection goes on, whereas a breach of the protocol, a passed deadline or a closed input ends
 * it. Features add their commands through Map.
 */
using System.Collections.Concurrent;
using System.IO.Pipelines;
using Microsoft.AspNetCore.Connections;
using Tarot.Backend.Accounts;

namespace Tarot.Backend;

/// <summary>Reads each realtime connection: handshake, login, then the features' commands, one at a time.</summary>
public sealed class RealtimeServer(Loop loop, Players players, Gate gate, BackendOptions options)
{
    public const string Zone = "Tarot";
    /// <summary>
    /// Version 11 still gets in; version 10 is refused.
    /// </summary>
    public const int OldestClientVersion = 11;

    /// <summary>
    /// Used as a set, whose values mean nothing. Sockets are served side by side, so entries come
    /// and go while Traffic reads the keys.
    /// </summary>
    private readonly ConcurrentDictionary<Connection, bool> _open = [];
    private readonly FrameCodec _strangersCodec = FrameCodec.Default with
    {
        MaxSize = options.Limits.LargestFrameBeforeLogin,
    };
    /// <summary>
    /// The keep-alive needs no work but must be mapped, since an unknown name is answered as not
    /// found. Its arrival alone restarts the silence that ReadAsync measures.
    /// </summary>
    private readonly Dictionary<string, Action<CommandCall>> _commands = new()
    {
        [CommandName.KeepAlive.ToString()] = _ => { },
    };

    /// <summary>The names of the commands that are answered, such as "t.10".</summary>
    public IReadOnlyCollection<string> Commands => _commands.Keys;

    internal IReadOnlyList<Traffic> Traffic => [.. _open.Keys.Select(connection => connection.Traffic)];

    internal void Map(CommandName name, Action<CommandCall> handle) => _commands.Add(name.ToString(), handle);

    internal async Task ServeAsync(ConnectionContext socket)
    {
        var connection = new Connection(socket);
        _open[connection] = true;
        try
        {
            while (await ReadAsync(connection) is { } frame && SessionMessage.FromClient(frame) is { } message)
            {
                // A connection that sends faster than its pace waits, so that no few can fill the loop.
                if (
                    connection.Pace(options.Limits.CommandsPerSecond, options.Limits.CommandBurst) is
                    { Ticks: > 0 } wait
                )
                    await Task.Delay(wait);
                await HandleAsync(connection, message);
                connection.CountHandled();
            }
        }
        catch (Exception error) when (error is ProtocolException or IOException or OperationCanceledException)
        {
            // Garbage, a reset or a shutdown: all end this connection and nothing else.
        }
        finally
        {
            // Runs on the loop because it changes the players. A failure is swallowed so that the
            // entry in _open is still removed.
            await loop.RunAsync(() => Forget(connection)).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            _open.TryRemove(connection, out _);
        }
    }

    /// <summary>
    /// The next frame. A stranger gets small frames and little time: the handshake and the login must come soon, and no
    /// frame may take long to arrive once begun. A player who falls silent for long has lost the connection unnoticed,
    /// since the game's client keeps it alive. A deadline that passes ends the connection.
    /// </summary>
    private async ValueTask<DataObject?> ReadAsync(Connection connection)
    {
        var input = connection.Input;
        var limits = options.Limits;
        var codec = connection.AccountId is null ? _strangersCodec : FrameCodec.Default;
        DateTimeOffset? frameBegun = null;
        // Set anew for each frame, so a player's silence starts over with every call. A stranger's
        // deadlines run from OpenedAt instead: a late handshake leaves less time for the login.
        var waitingSince = TimeProvider.System.GetUtcNow();
        while (true)
        {
            var deadline = Earliest(
                connection.AccountId is not null ? waitingSince + limits.PlayerSilence
                    : connection.HasShakenHands ? connection.OpenedAt + limits.LoginDeadline
                    : connection.OpenedAt + limits.HandshakeDeadline,
                frameBegun + limits.FrameDeadline
            );
            // Made again on each pass, as the first bytes of a frame can bring the deadline
            // nearer. When it fires, the read throws and ServeAsync catches that; Connection.Close
            // instead makes the read return with IsCanceled set.
            using var patience = deadline is { } due ? new CancellationTokenSource(Until(due)) : null;
            var read = await input.ReadAsync(patience?.Token ?? CancellationToken.None);
            if (read.IsCanceled)
                return null;
            var buffer = read.Buffer;
            var isWhole = codec.TryDecode(ref buffer, out var frame);
            // After a whole frame the rest stays unexamined, so the next read returns at once if
            // more has already arrived. A partial frame is marked as examined to its end;
            // otherwise the read would hand back the same bytes without waiting.
            input.AdvanceTo(buffer.Start, isWhole ? buffer.Start : buffer.End);
            if (isWhole || read.IsCompleted)
                return frame;
            // Keeps the time of the first partial read, so a trickle of bytes cannot put off the
            // deadline.
            frameBegun ??= TimeProvider.System.GetUtcNow();
        }
    }

    private static DateTimeOffset? Earliest(DateTimeOffset? one, DateTimeOffset? other) =>
        one is null ? other
        : other is null ? one
        : one < other ? one
        : other;

    private static TimeSpan Until(DateTimeOffset due) =>
        due - TimeProvider.System.GetUtcNow() is { Ticks: > 0 } left ? left : TimeSpan.Zero;

    /// <summary>
    /// A connection that was dismissed or replaced has already lost its AccountId, so LogOut does
    /// nothing: no second PlayerDisconnected is raised, and a newer connection of the same player
    /// keeps its place.
    /// </summary>
    private void Forget(Connection connection)
    {
        connection.Close();
        players.LogOut(connection);
    }

    /// <summary>
    /// A failure is answered in a second run of the loop, because what the failed one had written
    /// is undone. Errors other than a RefusedException go to OnError and reach the client only as
    /// ServiceError. A ProtocolException or a cancellation passes through and ends the connection.
    /// </summary>
    private async Task HandleAsync(Connection connection, SessionMessage message)
    {
        try
        {
            await loop.RunAsync(() => Handle(connection, message));
        }
        catch (Exception error) when (error is not (ProtocolException or OperationCanceledException))
        {
            if (error is not RefusedException)
                options.OnError(error);
            var code = (error as RefusedException)?.Code ?? ResponseCode.ServiceError;
            var name = (message as ExtensionRequest)?.Name ?? "";
            await loop.RunAsync(() =>
                players.Send(connection, new Refusal(SessionAction.Extension, (short)code, name))
            );
        }
    }

    private void Handle(Connection connection, SessionMessage message)
    {
        switch (message)
        {
            // The guards enforce the order: a second handshake, or a login before the first, falls
            // through to the default case.
            case HandshakeRequest when !connection.HasShakenHands:
                connection.HasShakenHands = true;
                players.Send(connection, new HandshakeReply(Guid.NewGuid().ToString("N"), FrameCodec.Default));
                break;
            case LoginRequest login when connection.HasShakenHands:
                LogIn(connection, login);
                break;
            case LogoutRequest:
                players.LogOut(connection);
                players.Send(connection, new LogoutReply(Zone));
                break;
            case ExtensionRequest request:
                // Checked before the name, so a stranger gets Forbidden whether or not the command
                // exists.
                var accountId = connection.AccountId ?? throw new RefusedException(ResponseCode.Forbidden);
                var handle = _commands.GetValueOrDefault(request.Name) ?? throw RefusedException.NotFound();
                handle(new(accountId, request.Params, connection.Address));
                break;
            default:
                throw new ProtocolException("The handshake comes first, and only once.");
        }
    }

    private void LogIn(Connection connection, LoginRequest login)
    {
        if (connection.AccountId is not null)
            players.Send(connection, new Refusal(SessionAction.Login, Refusal.AlreadyLoggedIn));
        else if (login.ClientVersion < OldestClientVersion)
            RefuseLogin(connection, $"{Refusal.ClientVersionUnsupported}");
        else if (login.Zone != Zone || gate.AccountOf(login.Token ?? "") is not { } account)
            RefuseLogin(connection, "forbidden");
        else if (ReasonToKeepOut(account) is { } reason)
            players.Dismiss(connection, reason);
        else
        {
            // Goes out ahead of LogIn, which raises PlayerConnected, so that whatever listeners
            // push to the player follows the reply.
            players.Send(connection, new LoginReply(Zone, account.Name, account.Id));
            players.LogIn(connection, account.Id);
        }
    }

    private void RefuseLogin(Connection connection, string detail) =>
        players.Send(connection, new Refusal(SessionAction.Login, Refusal.LoginRefused, detail));

    /// <summary>
    /// Null lets the account in. The gate is asked last, so a ban is named even during maintenance.
    /// </summary>
    private string? ReasonToKeepOut(Account account) =>
        account.Standing switch
        {
            Standing.Banned => ModeratorMessage.Ban,
            Standing.Deleting => ModeratorMessage.Delete,
            _ => gate.KeepsOut(account) ? ModeratorMessage.Maintenance : null,
        };
}
