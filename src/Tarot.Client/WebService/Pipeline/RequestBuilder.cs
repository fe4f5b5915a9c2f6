namespace GameLogic.Service;

/// <summary>Takes requests from the pool and numbers them from 1.</summary>
public sealed class RequestBuilder : IRequestBuilder
{
    private int _serial;

    public IRequest Delete() => Build(HttpMethod.DELETE);

    public IRequest Get() => Build(HttpMethod.GET);

    public IRequest Post() => Build(HttpMethod.POST);

    public IRequest Put() => Build(HttpMethod.PUT);

    private Request Build(string method) => ReferencePool.Acquire<Request>().Initialize(++_serial, method);
}
