namespace Com.Ondrel.Smartfox;

/// <summary>Where requests leave the client.</summary>
public interface IConnection
{
    /// <summary>False when there is no connection; the message is not kept either way.</summary>
    bool Send(SocketData message);
}
