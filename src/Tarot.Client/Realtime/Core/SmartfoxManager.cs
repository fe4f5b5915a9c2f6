/*
 * Drives the realtime session from one step per frame: socket events first, then queued server
 * messages, then waiting requests. Initialize connects, a successful connection sends the login,
 * and the login reply opens the request queue and starts the keep-alive. A failed or dropped
 * connection starts a timer that tears down and connects again, while a final reason goes to
 * DisconnectHandler, whose listener must call Dispose. The pause flag and the stored disconnect
 * reason link these steps. InitializeModule must run before Initialize, or the session has no
 * modules.
 */
using System.Collections;
using System.Globalization;
using Com.Ondrel.Data;
using Com.Ondrel.Helper;
using Com.Ondrel.Smartfox.Game.Common;
using Com.Ondrel.Utils.Timer;
using Tarot.Realtime;

namespace Com.Ondrel.Smartfox.Core;

/// <summary>The realtime session: connects, logs in, keeps alive, reconnects, and owns the modules.</summary>
public sealed class SmartfoxManager
{
    /// <summary>The keep-alive's wire name.</summary>
    private const string PING_COMMAND = "s.0";

    /// <summary>The account is already logged in.</summary>
    private const int ALREADY_LOGIN_ERROR_CODE = Refusal.AlreadyLoggedIn;

    /// <summary>The server refused the login; its message holds the server's own code.</summary>
    private const int GENERIC_LOGIN_ERROR_CODE = Refusal.LoginRefused;

    /// <summary>The server's own code for a client version it no longer serves.</summary>
    private const int CLIENT_VERSION_UNSUPPORT = Refusal.ClientVersionUnsupported;

    /// <summary>Seconds between two reconnection attempts.</summary>
    private const int KEEP_PING_TIME = 3;

    /// <summary>Logins repeated after "already logged in".</summary>
    private const int TRY_LOGIN_TIME = 3;

    /// <summary>Seconds between two keep-alives.</summary>
    private const int _keepSessionTime = 15;

    private static readonly CommandName PingCommand = CommandName.TryParse(PING_COMMAND, out var ping)
        ? ping
        : CommandName.KeepAlive;

    private readonly ISFSConfig _sfsConfig;
    /// <summary>
    /// Read once in the constructor, whereas host, port and zone are read from the configuration at
    /// each connection or login.
    /// </summary>
    private readonly int _clientVersion;
    private readonly SfsConnection _sfsConnection = new();
    private readonly TimerManager.Timer _pingTimer;
    private readonly TimerManager.Timer _connectionLostTimer;
    private readonly Action<SocketEvent> _onSocketEvent;
    /// <summary>
    /// Starts empty, as the request manager does, so that neither is null before InitializeModule
    /// replaces them.
    /// </summary>
    private SfsModuleManager _moduleManager = new([]);
    private SfsRequestManager _requestManager;
    /// <summary>
    /// Why the connection is going or has gone; a login sets it back to None.
    /// </summary>
    private DisconnectType _disconnectType;
    private int _forceLoginCounter;
    private bool _isPause;

    public SmartfoxManager(ISFSConfig config)
    {
        (_sfsConfig, _clientVersion) = (config, config.ClientVersion);
        _requestManager = new([], _sfsConnection);
        _pingTimer = new(_keepSessionTime, 0, SendKeepAlive);
        _connectionLostTimer = new(KEEP_PING_TIME, 0, Reconnect);
        _onSocketEvent = socketEvent => EngineLog.Guard(() => OnSocketEvent(socketEvent));
    }

    /// <summary>The session ended for good; the listener calls <see cref="Dispose"/>.</summary>
    public event EventHandler<DisconnectEventArgs>? DisconnectHandler;

    public event EventHandler? LoggedHandler;

    /// <summary>The connection dropped and a reconnection is scheduled.</summary>
    public event EventHandler? ConnectionLostHandler;

    /// <summary>A connection succeeded after a loss; the login follows.</summary>
    public event EventHandler? ConnectionLiveHandler;

    /// <summary>The socket of the current connection attempt, with its frame counts.</summary>
    public SocketClient? Socket => _sfsConnection.Socket;

    /// <summary>The requests that wait for the next flush.</summary>
    public IReadOnlyCollection<SocketData> SendQueue => _requestManager.SendQueue;

    /// <summary>
    /// Both managers are replaced together: the new request manager points the modules' SendRequest
    /// at its own queue, and requests waiting in the earlier queue are not carried over.
    /// </summary>
    public void InitializeModule(IReadOnlyList<ISfsModule> modules)
    {
        _moduleManager = new(modules);
        _requestManager = new(modules, _sfsConnection);
    }

    public T? GetModule<T>()
        where T : class => _moduleManager.Get<T>();

    /// <summary>Opens a session.</summary>
    public void Initialize()
    {
        // Closes the queue until OnLogin opens it again; requests made meanwhile wait instead of
        // going out before the login.
        _requestManager.Dispose();
        _moduleManager.Initialize();
        _sfsConnection.Connect(_sfsConfig.Host, _sfsConfig.Port);
    }

    /// <summary>Ends the session for good: nothing of it reaches the next login.</summary>
    public void Dispose()
    {
        _pingTimer.StopTimer();
        _connectionLostTimer.StopTimer();
        TearDown();
        // Queued messages and requests are dropped here and not in TearDown, so they survive a
        // reconnection but not the end of the session.
        _moduleManager.EndSession();
        _requestManager.EndSession();
    }

    /// <summary>Closes the socket as the program ends, without troubling modules whose views may be gone.</summary>
    public void Close() => _sfsConnection.Shutdown();

    /// <summary>
    /// Holds back module messages and requests, which stay queued. Socket events still run, and a
    /// login lifts the pause by itself.
    /// </summary>
    public void Pause() => _isPause = true;

    public void Unpause() => _isPause = false;

    /// <summary>The endless task that steps the session once a frame.</summary>
    public IEnumerator Process()
    {
        while (true)
        {
            UpdateSmartfox();
            yield return null;
        }
    }

    private void UpdateSmartfox()
    {
        // Must come before the pause check: a lost connection sets the pause, and only the login
        // reply read here, or a call to Unpause, lifts it.
        _sfsConnection.ProcessEvents(_onSocketEvent);
        if (_isPause)
            return;
        // Passed by reference so that the loop notices a pause set by a handler. If the first of
        // three messages pauses, the other two stay queued; requests are still flushed once in
        // that frame.
        _moduleManager.Process(in _isPause);
        _requestManager.Process();
    }

    private void OnSocketEvent(SocketEvent socketEvent)
    {
        switch (socketEvent)
        {
            case SocketEvent.Connection { Success: true }:
                OnConnected();
                break;
            case SocketEvent.Connection:
                RetryConnection();
                break;
            case SocketEvent.ConnectionLost:
                OnConnectionLost();
                break;
            case SocketEvent.Received { Message: ExtensionResponse response }:
                _moduleManager.OnExtensionResponse(response);
                break;
            case SocketEvent.Received { Message: LoginReply }:
                OnLogin();
                break;
            case SocketEvent.Received { Message: Refusal { Action: SessionAction.Login } refusal }:
                OnLoginError(refusal);
                break;
            case SocketEvent.Received { Message: ModeratorMessage message }:
                // Only stored for now; OnConnectionLost acts on it when the socket closes. An
                // unrecognised text gives null and leaves the earlier reason in place.
                _disconnectType = ReasonOf(message) ?? _disconnectType;
                break;
        }
    }

    private void OnConnected()
    {
        _connectionLostTimer.StopTimer();
        _forceLoginCounter = 0;
        Login();
        // The reason of the loss is still set here because only OnLogin clears it. On a first
        // connection it is None, so no recovery is announced.
        if (_disconnectType != DisconnectType.None)
            ConnectionLiveHandler?.Invoke(this, EventArgs.Empty);
    }

    private void OnConnectionLost()
    {
        // A reason already stored by a moderator message wins over the plain loss. After a ban the
        // value is Ban, so the session ends below instead of being retried.
        if (_disconnectType == DisconnectType.None)
            _disconnectType = DisconnectType.ConnectionLost;
        if (_disconnectType is not (DisconnectType.ConnectionLost or DisconnectType.WebSocketError))
        {
            End(_disconnectType);
            return;
        }
        // Keeps messages already received in their queue until the next login.
        _isPause = true;
        _pingTimer.StopTimer();
        RetryConnection();
        ConnectionLostHandler?.Invoke(this, EventArgs.Empty);
    }

    /// <summary>
    /// Reads the token anew for each login, so a reconnection uses the current one; it is null when
    /// the web-service manager or its auth module is absent.
    /// </summary>
    private void Login() =>
        _sfsConnection.Login(
            _sfsConfig.Zone,
            _clientVersion,
            GlobalManager.wsManager?.GetModule<WebService.Auth.AuthManager>()?.Token
        );

    private void OnLogin()
    {
        // The queue, pause, keep-alive and reason are all set before LoggedHandler fires, so
        // listeners see a session that is ready.
        _requestManager.Initialize();
        _isPause = false;
        _pingTimer.ResetTimer();
        _pingTimer.StartTimer(callbackOnStart: true);
        _disconnectType = DisconnectType.None;
        LoggedHandler?.Invoke(this, EventArgs.Empty);
    }

    private void OnLoginError(Refusal refusal)
    {
        // The counter restarts with each connection. Refusals at counts 0, 1 and 2 each repeat the
        // login; the fourth finds 3 and ends the session with KickOut.
        if (refusal.Code == ALREADY_LOGIN_ERROR_CODE && _forceLoginCounter < TRY_LOGIN_TIME)
        {
            _forceLoginCounter++;
            Login();
        }
        else
            End(ReasonOf(refusal));
    }

    private void End(DisconnectType reason) => DisconnectHandler?.Invoke(this, new(reason));

    /// <summary>
    /// Goes straight to the connection, past the request queue, so a pause does not hold it back.
    /// The message never enters that queue, so it is released here, whether or not it was sent.
    /// </summary>
    private void SendKeepAlive()
    {
        var message = SFSSocketData.Create(PingCommand.Prefix, PingCommand.Command);
        _sfsConnection.Send(message);
        ReferencePool.Release(message);
    }

    /// <summary>
    /// Both a failed attempt and a dropped connection come here; the reset makes the wait start
    /// from the beginning.
    /// </summary>
    private void RetryConnection()
    {
        _connectionLostTimer.ResetTimer();
        _connectionLostTimer.StartTimer();
    }

    private void Reconnect()
    {
        // An offline table needs no server, so the attempts stop instead of tearing down the
        // modules under a running game.
        if (GetModule<BaseGameManager>() is { IsOffline: true })
        {
            _connectionLostTimer.StopTimer();
            return;
        }
        ServiceLogger.Instance.Log("Reconnect");
        // Uses TearDown rather than Dispose, which would also drop the requests still waiting to
        // be sent.
        TearDown();
        Initialize();
    }

    private void TearDown()
    {
        _requestManager.Dispose();
        _moduleManager.Dispose();
        _sfsConnection.Shutdown();
    }

    /// <summary>
    /// The order of the arms matters: a message that is not a number, such as "abc", is taken as
    /// Forbidden first, so int.Parse in the next arm only meets text that parses. Other numeric
    /// codes fall to WebSocketError, which ends the session here, although the same reason leads to
    /// a retry in OnConnectionLost.
    /// </summary>
    private static DisconnectType ReasonOf(Refusal refusal) =>
        refusal.Code switch
        {
            ALREADY_LOGIN_ERROR_CODE => DisconnectType.KickOut,
            GENERIC_LOGIN_ERROR_CODE when !int.TryParse(refusal.Message, CultureInfo.InvariantCulture, out _) =>
                DisconnectType.Forbidden,
            GENERIC_LOGIN_ERROR_CODE
                when int.Parse(refusal.Message, CultureInfo.InvariantCulture) == CLIENT_VERSION_UNSUPPORT =>
                DisconnectType.ClientVersionUnsupport,
            _ => DisconnectType.WebSocketError,
        };

    /// <summary>
    /// Null means that the text names no reason to disconnect, so the caller keeps what it had.
    /// </summary>
    private static DisconnectType? ReasonOf(ModeratorMessage message) =>
        message.Text switch
        {
            ModeratorMessage.Maintenance => DisconnectType.Maintenance,
            ModeratorMessage.Ban => DisconnectType.Ban,
            ModeratorMessage.Unknown => DisconnectType.WebSocketError,
            ModeratorMessage.Delete => DisconnectType.Delete,
            ModeratorMessage.Kick => DisconnectType.KickOut,
            _ => null,
        };
}
