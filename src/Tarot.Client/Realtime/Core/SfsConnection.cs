using Tarot.Realtime;

namespace Com.Ondrel.Smartfox;

/// <summary>Holds the socket of the current connection attempt; does nothing while there is none.</summary>
public sealed class SfsConnection : IConnection
{
    public SocketClient? Socket { get; private set; }

    /// <summary>Starts a new attempt in place of any earlier connection.</summary>
    public void Connect(string host, int port)
    {
        Shutdown();
        Socket = new SocketClient(Time.Clock);
        Socket.Connect(host, port);
    }

    public void ProcessEvents(Action<SocketEvent> handle) => Socket?.ProcessEvents(handle);

    public void Login(string zone, int clientVersion, string? token) =>
        Socket?.Send(new LoginRequest(zone, clientVersion, token));

    public bool Send(SocketData message) =>
        message is SFSSocketData request
        && Socket?.Send(new ExtensionRequest(request.FullCommand, request.Params)) == true;

    /// <summary>Closes the socket; no lost connection is reported for it.</summary>
    public void Shutdown()
    {
        Socket?.Dispose();
        Socket = null;
    }
}
