using System.Globalization;

namespace GameLogic.Service;

/// <summary>The head of the request chain: makes the path a URL and adds the application's id and version.</summary>
public sealed class ServiceController : GameDKController, IHandler
{
    private const string UrlPattern = "{0}/{1}";
    private const string AppIdField = "appId";
    private const string VersionField = "version";

    private IHandler? _nextHandler;

    [Inject]
    public OndrelConfigController ConfigController { get; set; } = null!;

    public void SetNextHandler(IHandler handler) => _nextHandler = handler;

    public void Process(IRequest request)
    {
        if (!request.HasValidPath)
        {
            AnswerUnsent(request, ResponseCode.NothingFound);
            return;
        }

        request
            .SetUri(string.Format(CultureInfo.InvariantCulture, UrlPattern, ConfigController.Host, request.Uri))
            .SetField(AppIdField, ConfigController.AppId)
            .SetField(VersionField, ConfigController.AppVersion);
        _nextHandler?.Process(request);
    }

    public TaskCompletionSource<Response?> ProcessAsync(IRequest request)
    {
        var completion = request.TaskCompletionSource;
        Process(request);
        return completion;
    }

    /// <summary>Answers a request that is not sent, with the code of a reply that the client makes up.</summary>
    // Every other reply comes on a later frame, and callers rely on that to mark themselves busy after asking.
    public static void AnswerUnsent(IRequest request, ResponseCode code)
    {
        var envelope = request.GetUserData();
        ReferencePool.Release(request);
        Stage.Current.Post(() => envelope.Deliver(envelope.Failure(code)));
    }
}
