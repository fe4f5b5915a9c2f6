using System.Globalization;

namespace GameLogic.Service;

/// <summary>The end of the request chain: queues the transfer, with the fields as a form for POST and as a query otherwise.</summary>
public sealed class ServiceRequestController : GameDKController, IHandler
{
    private const string _urlPattern = "{0}{1}";

    [Inject]
    public WebRequestController WebRequestController { get; set; } = null!;

    public void SetNextHandler(IHandler handler) =>
        throw new GameDKException("The request link is the end of the chain.");

    public void Process(IRequest request)
    {
        var fields = request.GetRequestData();
        var envelope = request.GetUserData();
        int serialId;
        try
        {
            serialId =
                request.Method == HttpMethod.POST
                    ? WebRequestController.AddWebRequest(
                        request.Uri,
                        fields.GetForm().ToDictionary(),
                        request.Method,
                        envelope
                    )
                    : WebRequestController.AddWebRequest(
                        string.Format(
                            CultureInfo.InvariantCulture,
                            _urlPattern,
                            request.Uri,
                            fields.GetUrlParameters()
                        ),
                        request.Method,
                        envelope
                    );
        }
        catch (GameDKException)
        {
            // Nothing was queued, so no reply or failure will ever release it: it goes back to the pool here, and an
            // awaiting caller hears it was not answered; the error still reaches the service that sent it.
            ReferencePool.Release(request);
            envelope.TaskCompletionSource.TrySetResult(null);
            throw;
        }
        FireNow(ServiceRequestStartEventArgs.Create(request, serialId));
    }
}
