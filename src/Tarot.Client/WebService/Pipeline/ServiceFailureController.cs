namespace GameLogic.Service;

/// <summary>Reports failed transfers, and tells the application coordinator of the result codes that concern the whole session.</summary>
public sealed class ServiceFailureController : GameDKController
{
    /// <summary>The request id of each transfer under way, by its serial id.</summary>
    internal Dictionary<int, int> RequestIds { get; } = [];

    public event EventHandler? ServiceErrorHandler;
    public event EventHandler? ServiceForbiddenHandler;
    public event EventHandler? ServiceMaintenanceHandler;
    public event EventHandler? ServiceUnavailableHandler;

    public override void Initialize()
    {
        Listen<ServiceRequestStartEventArgs>(e =>
        {
            // A start without a request names nothing that a failure could be reported for.
            if (e.Request is { } request)
                RequestIds[e.SerialId] = request.Id;
        });
        Listen<WebRequestSuccessEventArgs>(e => RequestIds.Remove(e.SerialId));
        Listen<WebRequestFailureEventArgs>(OnFailure);
        Listen<ServiceResponseCompleteEventArgs>(e =>
            NotificationFor((ResponseCode)e.Code)?.Invoke(this, EventArgs.Empty)
        );
    }

    private void OnFailure(WebRequestFailureEventArgs e)
    {
        if (RequestIds.Remove(e.SerialId, out var requestId))
            FireNow(ServiceRequestFailEventArgs.Create(requestId));
    }

    private EventHandler? NotificationFor(ResponseCode code) =>
        code switch
        {
            ResponseCode.Forbidden or ResponseCode.SessionExpired => ServiceForbiddenHandler,
            ResponseCode.ServiceError or ResponseCode.None => ServiceErrorHandler,
            ResponseCode.ServiceUnavailable => ServiceUnavailableHandler,
            ResponseCode.SystemMaintenance => ServiceMaintenanceHandler,
            _ => null,
        };
}
