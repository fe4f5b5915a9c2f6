namespace GameDK.WebRequest;

/// <summary>The queue of HTTP requests.</summary>
public interface IWebRequestManager
{
    int TotalTaskManagerCount { get; }
    int FreeTaskManagerCount { get; }
    int WorkingTaskManagerCount { get; }
    int WaitingTaskCount { get; }

    /// <summary>The bytes of all successful answers.</summary>
    long TotalDownload { get; }

    /// <summary>Seconds of real time given to each request added from now on.</summary>
    float Timeout { get; set; }

    event EventHandler<WebRequestStartEventArgs>? WebRequestStart;
    event EventHandler<WebRequestSuccessEventArgs>? WebRequestSuccess;
    event EventHandler<WebRequestFailureEventArgs>? WebRequestFailure;

    /// <summary>Each executor is one more request that can run at the same time.</summary>
    void AddWebRequestTaskExecutor(IWebRequestTaskExecutor executor);

    /// <summary>Queues a GET and returns its serial id.</summary>
    int AddWebRequest(string uri);

    /// <summary>Queues a form POST.</summary>
    int AddWebRequest(string uri, IReadOnlyDictionary<string, string>? postData);

    int AddWebRequest(string uri, int priority);

    int AddWebRequest(string uri, object? userData);

    int AddWebRequest(string uri, IReadOnlyDictionary<string, string>? postData, int priority);

    int AddWebRequest(string uri, IReadOnlyDictionary<string, string>? postData, object? userData);

    int AddWebRequest(string uri, int priority, object? userData);

    /// <summary>Queues a request with the given method; only a POST sends the post data.</summary>
    int AddWebRequest(
        string uri,
        IReadOnlyDictionary<string, string>? postData,
        string method,
        int priority,
        object? userData
    );

    bool RemoveWebRequest(int serialId);

    void RemoveAllWebRequests();

    TaskInfo[] GetAllWebRequestInfos();
}
