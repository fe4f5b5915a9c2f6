namespace GameLogic.Service;

/// <summary>The end of the request chain: queues the transfer, with the fields as a form for POST and as a query otherwise.</summary>
public sealed class ServiceRequestController : GameDKController, IHandler
{
    [Inject]
    public WebRequestController WebRequestController { get; set; } = null!;

    public void SetNextHandler(IHandler handler) =>
        throw new GameDKException("The request link is the end of the chain.");

    public void Process(IRequest request)
    {
        var fields = request.GetRequestData();
        var envelope = request.GetUserData();
        var serialId =
            request.Method == HttpMethod.POST
                ? WebRequestController.AddWebRequest(
                    request.Uri,
                    fields.GetForm().ToDictionary(),
                    request.Method,
                    envelope
                )
                : WebRequestController.AddWebRequest(request.Uri + fields.GetUrlParameters(), request.Method, envelope);
        FireNow(ServiceRequestStartEventArgs.Create(request, serialId));
    }
}
