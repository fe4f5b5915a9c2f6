namespace GameDK.WebRequest;

/// <summary>Performs one HTTP request at a time.</summary>
public interface IWebRequestTaskExecutor
{
    event EventHandler<WebRequestTaskExecutorCompleteEventArgs>? WebRequestTaskExecutorComplete;
    event EventHandler<WebRequestTaskExecutorErrorEventArgs>? WebRequestTaskExecutorError;

    /// <summary>Sends a request without a body.</summary>
    void Request(string webRequestUri, string method, object? userData);

    /// <summary>Posts a form.</summary>
    void Request(string webRequestUri, IReadOnlyDictionary<string, string>? postData, object? userData);

    /// <summary>Abandons the request in flight.</summary>
    void Reset();

    /// <summary>Raises one of the two events if the request has ended.</summary>
    void Process();
}

/// <summary>An executor has received the whole answer.</summary>
public sealed class WebRequestTaskExecutorCompleteEventArgs : PooledEventArgs<WebRequestTaskExecutorCompleteEventArgs>
{
    private byte[] _webResponseBytes = [];

    public static WebRequestTaskExecutorCompleteEventArgs Create(byte[] bytes) =>
        Pooled(bytes, (e, v) => e._webResponseBytes = v);

    public byte[] GetWebResponseBytes() => _webResponseBytes;
}

/// <summary>An executor's request has failed.</summary>
public sealed class WebRequestTaskExecutorErrorEventArgs : PooledEventArgs<WebRequestTaskExecutorErrorEventArgs>
{
    public string ErrorMessage { get; private set; } = "";

    public static WebRequestTaskExecutorErrorEventArgs Create(string error) =>
        Pooled(error, (e, v) => e.ErrorMessage = v);
}
