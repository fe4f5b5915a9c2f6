/*
 * Runs an HTTP request as a background task and turns its outcome into an event when polled.
 * Request starts the task through Send, Process looks at it and raises the complete or the error
 * event, and Reset cancels and forgets it. Both events need a listener before Request is called,
 * since Send otherwise does nothing.
 */
using Com.Ondrel.Utils;
using GameDK.WebRequest;

namespace MotraGameDK.Runtime;

/// <summary>Performs one request at a time off the frame thread and reports on it.</summary>
public sealed class MotraWebRequestTaskExecutor : WebRequestTaskExecutor, IDisposable
{
    // Far above any answer of the web services; a body beyond it is refused rather than held in memory.
    private const int MaxResponseBytes = 16 << 20;

    private CancellationTokenSource? _abort;
    private Task<byte[]>? _motraWebRequest;
    private bool _disposed;

    public override event EventHandler<WebRequestTaskExecutorCompleteEventArgs>? WebRequestTaskExecutorComplete;
    public override event EventHandler<WebRequestTaskExecutorErrorEventArgs>? WebRequestTaskExecutorError;

    public override void Request(string webRequestUri, string method, object? userData) =>
        Send(webRequestUri, method, null);

    /// <summary>
    /// Null post data still makes a POST, with an empty form as its body.
    /// </summary>
    public override void Request(
        string webRequestUri,
        IReadOnlyDictionary<string, string>? postData,
        object? userData
    ) =>
        Send(
            webRequestUri,
            HttpMethod.Post.Method,
            new FormUrlEncodedContent(postData ?? new Dictionary<string, string>())
        );

    public override void Process()
    {
        // Nothing is raised while the task is absent or running. A finished task stays in the
        // field after its event, so the caller has to Reset or send again before the next Process,
        // or the same outcome is raised twice.
        if (_motraWebRequest is not { IsCompleted: true } request)
            return;
        // A faulted task wraps its cause, hence InnerException; a cancelled one has no exception
        // and gets the fixed text.
        if (IsRequestError(request))
            WebRequestTaskExecutorErrorEventArgs
                .Create(request.Exception?.InnerException?.Message ?? "Request aborted")
                .Raise(this, WebRequestTaskExecutorError);
        else
            WebRequestTaskExecutorCompleteEventArgs.Create(request.Result).Raise(this, WebRequestTaskExecutorComplete);
    }

    public static bool IsRequestError(Task<byte[]> request) => !request.IsCompletedSuccessfully;

    public override void Reset()
    {
        // Dropping the task as well as cancelling it means that Process never reports a request
        // abandoned here.
        _abort?.Cancel();
        (_abort, _motraWebRequest) = (null, null);
    }

    /// <summary>Abandons the request in flight, once.</summary>
    public void Dispose()
    {
        if (_disposed)
            return;
        _disposed = true;
        Reset();
    }

    protected override void OnTeardown() => Dispose();

    private void Send(string uri, string method, HttpContent? form)
    {
        // A request whose outcome nobody would hear is not sent.
        if (WebRequestTaskExecutorComplete is null || WebRequestTaskExecutorError is null)
            return;
        var aborted = TaskUtil.RefreshToken(ref _abort);
        _motraWebRequest = Background.RunInTurn(async () =>
        {
            using var request = new HttpRequestMessage(new HttpMethod(method), uri) { Content = form };
            // Returning once the headers are in lets ReadBody check the size before the body is
            // held in memory.
            using var response = await Http.Client.SendAsync(
                request,
                HttpCompletionOption.ResponseHeadersRead,
                aborted
            );
            // An error status throws here and so ends as a failed task, without its body being
            // read.
            return await ReadBody(response.EnsureSuccessStatusCode().Content, aborted);
        });
    }

    private static async Task<byte[]> ReadBody(HttpContent content, CancellationToken aborted)
    {
        // A missing length compares as false and passes, which is why the loop below counts the
        // bytes too.
        if (content.Headers.ContentLength > MaxResponseBytes)
            throw new HttpRequestException("The answer is too large.");
        await using var body = await content.ReadAsStreamAsync(aborted);
        using var kept = new MemoryStream();
        var buffer = new byte[81920];
        int read;
        while ((read = await body.ReadAsync(buffer, aborted)) > 0)
        {
            // Tested before the write, so the kept bytes never exceed the limit: exactly
            // 16,777,216 pass, and one more is refused.
            if (kept.Length + read > MaxResponseBytes)
                throw new HttpRequestException("The answer is too large.");
            kept.Write(buffer, 0, read);
        }
        return kept.ToArray();
    }
}
