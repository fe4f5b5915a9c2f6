using GameLogic.Service;

namespace Com.Ondrel.WebService;

/// <summary>Base of the web services, in which an endpoint is one expression.</summary>
/// <example><c>Send&lt;ItemList&gt;(Get("item/{0}", id).SetField("limit", limit), callback)</c></example>
public abstract class ServiceBase : IInitialize
{
    [Inject]
    public IRequestBuilder RequestBuilder { get; set; } = null!;

    [Inject]
    public ServiceController ServiceController { get; set; } = null!;

    /// <summary>Where a service registers the factories of the records its replies carry.</summary>
    public virtual void OnDependenciesInjected() { }

    protected IRequest Get(string path, params object[] segments) => RequestBuilder.Get().SetUri(path, segments);

    protected IRequest Put(string path, params object[] segments) => RequestBuilder.Put().SetUri(path, segments);

    protected IRequest Post(string path, params object[] segments) => RequestBuilder.Post().SetUri(path, segments);

    protected IRequest Delete(string path, params object[] segments) => RequestBuilder.Delete().SetUri(path, segments);

    /// <summary>Sends a request whose reply carries a <typeparamref name="TReply"/>: a record, a string or an int.</summary>
    protected void Send<TReply>(IRequest request, Action<Response>? callback = null) =>
        ServiceController.Process(request.SetContentType(typeof(TReply)).SetCallback(callback));
}
