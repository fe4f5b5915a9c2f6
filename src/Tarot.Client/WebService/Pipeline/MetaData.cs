using Tarot.Protocol;

namespace GameLogic.Service;

/// <summary>What a transfer carries along so that its reply can be parsed and handed to the caller.</summary>
public sealed record MetaData(
    Type? Type,
    Action<Response>? Callback,
    ForwardData ForwardData,
    TaskCompletionSource<Response?> TaskCompletionSource
)
{
    /// <summary>A reply that the client makes up when it has none from the server that it can use.</summary>
    public Response Failure(ResponseCode code) => new(code, null, ForwardData);

    public void Deliver(Response response)
    {
        try
        {
            Callback?.Invoke(response);
        }
        finally
        {
            TaskCompletionSource.TrySetResult(response);
        }
    }
}
