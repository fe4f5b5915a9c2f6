/*
 * Carries the outcome of queued requests onto the game's event bus. Each Create copies the values
 * out of the queue's event of the same name, which the Module alias tells apart, so that the bus
 * event does not depend on the queue's object after the handler returns. WebRequestController
 * makes these and fires them.
 */
using Module = GameDK.WebRequest;

namespace MotraGameDK.Runtime;

/// <summary>A request has left the queue.</summary>
public sealed class WebRequestStartEventArgs : GameEventArgs<WebRequestStartEventArgs>
{
    public int SerialId { get; private set; }
    public string WebRequestUri { get; private set; } = "";
    public object? UserData { get; private set; }

    /// <summary>
    /// The values travel as a tuple and the lambda captures nothing, so no closure is allocated for
    /// each event.
    /// </summary>
    public static WebRequestStartEventArgs Create(Module.WebRequestStartEventArgs from) =>
        Pooled(
            (from.SerialId, from.WebRequestUri, from.UserData),
            (e, v) => (e.SerialId, e.WebRequestUri, e.UserData) = v
        );
}

/// <summary>A request was answered.</summary>
public sealed class WebRequestSuccessEventArgs : GameEventArgs<WebRequestSuccessEventArgs>
{
    public int SerialId { get; private set; }
    public string WebRequestUri { get; private set; } = "";
    public object? UserData { get; private set; }
    public byte[] WebResponseBytes { get; private set; } = [];

    /// <summary>
    /// Only the array's reference is copied: both events share the same bytes.
    /// </summary>
    public static WebRequestSuccessEventArgs Create(Module.WebRequestSuccessEventArgs from) =>
        Pooled(
            (from.SerialId, from.WebRequestUri, from.UserData, from.WebResponseBytes),
            (e, v) => (e.SerialId, e.WebRequestUri, e.UserData, e.WebResponseBytes) = v
        );
}

/// <summary>A request met a transport error, an error status or its time-out.</summary>
public sealed class WebRequestFailureEventArgs : GameEventArgs<WebRequestFailureEventArgs>
{
    public int SerialId { get; private set; }
    public string WebRequestUri { get; private set; } = "";
    public string ErrorMessage { get; private set; } = "";
    public object? UserData { get; private set; }

    /// <summary>
    /// The tuple and the lambda must list the values in the same order. The address and the error
    /// are both strings, so swapping them would still compile.
    /// </summary>
    public static WebRequestFailureEventArgs Create(Module.WebRequestFailureEventArgs from) =>
        Pooled(
            (from.SerialId, from.WebRequestUri, from.ErrorMessage, from.UserData),
            (e, v) => (e.SerialId, e.WebRequestUri, e.ErrorMessage, e.UserData) = v
        );
}
