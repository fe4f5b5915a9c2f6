/*
 * Lists why a session ended; when a connection drops, only ConnectionLost and WebSocketError lead
 * to a retry.
 */
namespace Com.Ondrel.Data;

/// <summary>Why a session ended.</summary>
public enum DisconnectType
{
    None = 0,
    Forbidden = 1,
    ConnectionLost = 2,
    WebSocketError = 3,
    WebServiceError = 4,
    KickOut = 5,
    Logout = 6,
    Ban = 7,
    Maintenance = 8,
    Delete = 9,
    ClientVersionUnsupport = 10,
    ReloadWebBrowser = 11,
}
