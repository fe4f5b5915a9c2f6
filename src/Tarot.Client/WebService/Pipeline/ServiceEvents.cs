namespace GameLogic.Service;

/// <summary>A request was queued for transfer under a serial id.</summary>
public sealed class ServiceRequestStartEventArgs : GameEventArgs<ServiceRequestStartEventArgs>
{
    public IRequest? Request { get; private set; }
    public int SerialId { get; private set; }

    public static ServiceRequestStartEventArgs Create(IRequest? request, int serialId) =>
        Pooled((request, serialId), (e, v) => (e.Request, e.SerialId) = v);
}

/// <summary>One attempt to send a request failed.</summary>
public sealed class ServiceRequestFailEventArgs : GameEventArgs<ServiceRequestFailEventArgs>
{
    public int RequestId { get; private set; }

    public static ServiceRequestFailEventArgs Create(int requestId) => Pooled(requestId, (e, v) => e.RequestId = v);
}

/// <summary>A request was given up.</summary>
public sealed class ServiceRetryFailEventArgs : GameEventArgs<ServiceRetryFailEventArgs>
{
    public int RequestId { get; private set; }

    public static ServiceRetryFailEventArgs Create(int requestId) => Pooled(requestId, (e, v) => e.RequestId = v);
}

/// <summary>A reply was handed to its caller.</summary>
public sealed class ServiceResponseCompleteEventArgs : GameEventArgs<ServiceResponseCompleteEventArgs>
{
    /// <summary>-1 once cleared.</summary>
    public int Code { get; private set; } = -1;

    public static ServiceResponseCompleteEventArgs Create(int code) => Pooled(code, (e, v) => e.Code = v);
}
