namespace GameDK.WebRequest;

/// <summary>The queue of HTTP requests.</summary>
public interface IWebRequestManager
{
    event EventHandler<WebRequestStartEventArgs>? WebRequestStart;
    event EventHandler<WebRequestSuccessEventArgs>? WebRequestSuccess;
    event EventHandler<WebRequestFailureEventArgs>? WebRequestFailure;

    int TotalTaskManagerCount { get; }
    int FreeTaskManagerCount { get; }
    int WorkingTaskManagerCount { get; }
    int WaitingTaskCount { get; }

    /// <summary>The bytes of all successful answers.</summary>
    long TotalDownload { get; }

    /// <summary>Seconds of real time given to each request added from now on.</summary>
    float Timeout { get; set; }

    /// <summary>Each executor is one more request that can run at the same time.</summary>
    void AddWebRequestTaskExecutor(IWebRequestTaskExecutor executor);

    /// <summary>Queues a request and returns its serial id. Without a method it is a POST if there is post data, else a GET.</summary>
    int AddWebRequest(
        string uri,
        IReadOnlyDictionary<string, string>? postData = null,
        string? method = null,
        int priority = 0,
        object? userData = null
    );

    bool RemoveWebRequest(int serialId);

    void RemoveAllWebRequests();

    TaskInfo[] GetAllWebRequestInfos();
}
