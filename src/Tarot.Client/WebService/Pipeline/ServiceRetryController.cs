namespace GameLogic.Service;

/// <summary>Sends a request again when its transfer fails, until its retries are spent, and returns it to the pool.</summary>
public sealed class ServiceRetryController : GameDKController
{
    private readonly Dictionary<int, int> _retryCounter = [];
    private readonly Dictionary<int, IRequest> _requests = [];

    [Inject]
    public ServiceRequestController ServiceRequestController { get; set; } = null!;

    /// <summary>How many times one request may be sent again.</summary>
    public int maxRetry { get; set; }

    public override void Initialize()
    {
        maxRetry = ClientSettings.Current.MaxRetry;
        Listen<ServiceRequestStartEventArgs>(OnStart);
        Listen<WebRequestSuccessEventArgs>(OnSuccess);
        Listen<WebRequestFailureEventArgs>(OnFailure);
    }

    private void OnStart(ServiceRequestStartEventArgs e)
    {
        if (e.Request is { } request)
            _requests[e.SerialId] = request;
    }

    private void OnSuccess(WebRequestSuccessEventArgs e)
    {
        if (_requests.Remove(e.SerialId, out var request))
            Release(request);
    }

    private void OnFailure(WebRequestFailureEventArgs e)
    {
        if (!_requests.Remove(e.SerialId, out var request))
            return;

        var retries = _retryCounter.GetValueOrDefault(request.Id);
        if (request.SingleAttempt || retries >= maxRetry)
        {
            GiveUp(request);
            return;
        }

        _retryCounter[request.Id] = retries + 1;
        ServiceRequestController.Process(request);
    }

    private void GiveUp(IRequest request)
    {
        FireNow(ServiceRetryFailEventArgs.Create(request.Id));

        // A caller that hears the failure tells the player itself; a service error besides would be a second message.
        var envelope = request.GetUserData();
        var reportFailure = request.ReportFailure;
        Release(request);
        if (reportFailure)
            envelope.Deliver(envelope.Failure(ResponseCode.None));
        else
            envelope.TaskCompletionSource.TrySetResult(null);
    }

    private void Release(IRequest request)
    {
        _retryCounter.Remove(request.Id);
        ReferencePool.Release(request);
    }
}
