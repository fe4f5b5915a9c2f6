using Module = GameDK.WebRequest;

namespace MotraGameDK.Runtime;

/// <summary>The entry point for HTTP requests. Their outcome comes over the bus, on the next frame, with their serial id.</summary>
/// <param name="executorCount">How many requests run at once; one by default, so that they run in turn.</param>
public sealed class WebRequestController(int executorCount = 1) : GameDKController
{
    public int TotalTaskManagerCount => Manager.TotalTaskManagerCount;
    public int FreeTaskManagerCount => Manager.FreeTaskManagerCount;
    public int WorkingTaskManagerCount => Manager.WorkingTaskManagerCount;
    public int WaitingTaskCount => Manager.WaitingTaskCount;
    public long TotalDownload => Manager.TotalDownload;

    public float Timeout
    {
        get => Manager.Timeout;
        set => Manager.Timeout = value;
    }

    [Inject]
    private Module.IWebRequestManager Manager { get; set; } = null!;

    public override void Initialize()
    {
        if (Manager is null)
            return;
        Manager.WebRequestStart += OnWebRequestStart;
        Manager.WebRequestSuccess += OnWebRequestSuccess;
        Manager.WebRequestFailure += OnWebRequestFailure;
        var executors = Helper.CreateHelpers<MotraWebRequestTaskExecutor>(
            this,
            "Web Request Task Manager Instances",
            "Web Request Task Executor - {0}",
            executorCount
        );
        Array.ForEach(executors, Manager.AddWebRequestTaskExecutor);
    }

    public override void Shutdown()
    {
        if (Manager is null)
            return;
        Manager.WebRequestStart -= OnWebRequestStart;
        Manager.WebRequestSuccess -= OnWebRequestSuccess;
        Manager.WebRequestFailure -= OnWebRequestFailure;
    }

    /// <inheritdoc cref="Module.IWebRequestManager.AddWebRequest"/>
    public int AddWebRequest(
        string uri,
        IReadOnlyDictionary<string, string>? postData = null,
        string? method = null,
        object? userData = null,
        int priority = 0
    ) => Manager.AddWebRequest(uri, postData, method ?? (postData is null ? "GET" : "POST"), priority, userData);

    public int AddWebRequest(string uri, string method, object? userData) => AddWebRequest(uri, null, method, userData);

    public bool RemoveWebRequest(int serialId) => Manager.RemoveWebRequest(serialId);

    public void RemoveAllWebRequests() => Manager.RemoveAllWebRequests();

    public TaskInfo[] GetAllWebRequestInfos() => Manager.GetAllWebRequestInfos();

    private void OnWebRequestStart(object? sender, Module.WebRequestStartEventArgs e) =>
        EventController.Fire(this, WebRequestStartEventArgs.Create(e));

    private void OnWebRequestSuccess(object? sender, Module.WebRequestSuccessEventArgs e) =>
        EventController.Fire(this, WebRequestSuccessEventArgs.Create(e));

    private void OnWebRequestFailure(object? sender, Module.WebRequestFailureEventArgs e) =>
        EventController.Fire(this, WebRequestFailureEventArgs.Create(e));
}
