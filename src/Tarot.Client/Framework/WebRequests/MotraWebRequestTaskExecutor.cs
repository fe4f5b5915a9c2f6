using Com.Ondrel.Utils;
using GameDK.WebRequest;

namespace MotraGameDK.Runtime;

/// <summary>Performs one request at a time off the frame thread and reports on it.</summary>
public sealed class MotraWebRequestTaskExecutor : Component, IWebRequestTaskExecutor
{
    private CancellationTokenSource? _abort;
    private Task<byte[]>? _motraWebRequest;

    public event EventHandler<WebRequestTaskExecutorCompleteEventArgs>? WebRequestTaskExecutorComplete;
    public event EventHandler<WebRequestTaskExecutorErrorEventArgs>? WebRequestTaskExecutorError;

    public void Request(string webRequestUri, string method, object? userData) => Send(webRequestUri, method, null);

    public void Request(string webRequestUri, IReadOnlyDictionary<string, string>? postData, object? userData) =>
        Send(
            webRequestUri,
            HttpMethod.Post.Method,
            new FormUrlEncodedContent(postData ?? new Dictionary<string, string>())
        );

    public void Process()
    {
        if (_motraWebRequest is { IsCompletedSuccessfully: true, Result: var bytes })
            WebRequestTaskExecutorCompleteEventArgs.Create(bytes).Raise(this, WebRequestTaskExecutorComplete);
        else if (_motraWebRequest is { IsCompleted: true, Exception: var error })
            WebRequestTaskExecutorErrorEventArgs
                .Create(error?.InnerException?.Message ?? "Request aborted")
                .Raise(this, WebRequestTaskExecutorError);
    }

    public void Reset()
    {
        _abort?.Cancel();
        (_abort, _motraWebRequest) = (null, null);
    }

    private void Send(string uri, string method, HttpContent? form)
    {
        // A request whose outcome nobody would hear is not sent.
        if (WebRequestTaskExecutorComplete is null || WebRequestTaskExecutorError is null)
            return;
        var aborted = TaskUtil.RefreshToken(ref _abort);
        _motraWebRequest = Background.RunInTurn(async () =>
        {
            using var request = new HttpRequestMessage(new HttpMethod(method), uri) { Content = form };
            using var response = await Http.Client.SendAsync(request, aborted);
            return await response.EnsureSuccessStatusCode().Content.ReadAsByteArrayAsync(aborted);
        });
    }
}
