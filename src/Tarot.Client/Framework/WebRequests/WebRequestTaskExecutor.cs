/*
 * Binds the web-request module's executor contract to a component; a subclass supplies the
 * transport and reports each result through one of the two events.
 */
using GameDK.WebRequest;

namespace MotraGameDK.Runtime;

/// <summary>A component that performs the requests of one agent of the web-request module.</summary>
public abstract class WebRequestTaskExecutor : Component, IWebRequestTaskExecutor
{
    public abstract event EventHandler<WebRequestTaskExecutorCompleteEventArgs>? WebRequestTaskExecutorComplete;
    public abstract event EventHandler<WebRequestTaskExecutorErrorEventArgs>? WebRequestTaskExecutorError;

    public abstract void Request(string webRequestUri, string method, object? userData);

    public abstract void Request(string webRequestUri, IReadOnlyDictionary<string, string>? postData, object? userData);

    public abstract void Reset();

    /// <summary>
    /// Called on each update of the agent, even when no request is running, so it must tolerate
    /// being idle.
    /// </summary>
    public abstract void Process();
}
