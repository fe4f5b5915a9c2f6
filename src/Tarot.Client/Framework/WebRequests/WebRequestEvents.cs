/*
 * Defines the events by which the request queue tells its listeners that a request has started,
 * succeeded or failed. Each Create fills an instance through Pooled with the serial id, the
 * address and the caller's user data, plus the bytes or the error text. WebRequestController
 * listens to them and copies them into bus events.
 */
namespace GameDK.WebRequest;

/// <summary>A request has left the queue.</summary>
public sealed class WebRequestStartEventArgs : PooledEventArgs<WebRequestStartEventArgs>
{
    public int SerialId { get; private set; }
    public string WebRequestUri { get; private set; } = "";
    public object? UserData { get; private set; }

    /// <summary>
    /// User data is handed back untouched, so a caller can recognise its own request by it.
    /// </summary>
    public static WebRequestStartEventArgs Create(int serialId, string uri, object? userData) =>
        Pooled((serialId, uri, userData), (e, v) => (e.SerialId, e.WebRequestUri, e.UserData) = v);
}

/// <summary>A request was answered.</summary>
public sealed class WebRequestSuccessEventArgs : PooledEventArgs<WebRequestSuccessEventArgs>
{
    public int SerialId { get; private set; }
    public string WebRequestUri { get; private set; } = "";
    public byte[] WebResponseBytes { get; private set; } = [];
    public object? UserData { get; private set; }

    /// <summary>
    /// The array is stored as given, so a handler that changes the bytes changes them for whoever
    /// reads them next.
    /// </summary>
    public static WebRequestSuccessEventArgs Create(int serialId, string uri, byte[] bytes, object? userData) =>
        Pooled(
            (serialId, uri, bytes, userData),
            (e, v) => (e.SerialId, e.WebRequestUri, e.WebResponseBytes, e.UserData) = v
        );
}

/// <summary>A request met a transport error, an error status or its time-out.</summary>
public sealed class WebRequestFailureEventArgs : PooledEventArgs<WebRequestFailureEventArgs>
{
    public int SerialId { get; private set; }
    public string WebRequestUri { get; private set; } = "";
    public string ErrorMessage { get; private set; } = "";
    public object? UserData { get; private set; }

    /// <summary>
    /// The order is uri, then error; both are strings, so the compiler would not catch a swap.
    /// </summary>
    public static WebRequestFailureEventArgs Create(int serialId, string uri, string error, object? userData) =>
        Pooled(
            (serialId, uri, error, userData),
            (e, v) => (e.SerialId, e.WebRequestUri, e.ErrorMessage, e.UserData) = v
        );
}
