namespace GameDK.WebRequest;

/// <summary>The module that runs HTTP requests by priority, times them out and reports how they end.</summary>
public sealed class WebRequestManager : GameDKModule, IWebRequestManager
{
    public const float DefaultTimeout = 30;
    private const string Get = "GET";
    private const string Post = "POST";

    private static int _serial;
    private readonly TaskPool<WebRequestTask> _taskPool = new();

    public int TotalTaskManagerCount => _taskPool.TotalTaskManagerCount;
    public int FreeTaskManagerCount => _taskPool.FreeTaskManagerCount;
    public int WorkingTaskManagerCount => _taskPool.WorkingTaskManagerCount;
    public int WaitingTaskCount => _taskPool.WaitingTaskCount;
    public long TotalDownload { get; private set; }
    public float Timeout { get; set; } = DefaultTimeout;

    public event EventHandler<WebRequestStartEventArgs>? WebRequestStart;
    public event EventHandler<WebRequestSuccessEventArgs>? WebRequestSuccess;
    public event EventHandler<WebRequestFailureEventArgs>? WebRequestFailure;

    public override void Update(float elapseSeconds, float realElapseSeconds) =>
        _taskPool.Update(elapseSeconds, realElapseSeconds);

    public override void Shutdown() => _taskPool.Shutdown();

    public void AddWebRequestTaskExecutor(IWebRequestTaskExecutor executor) =>
        _taskPool.AddTaskManager(
            new WebRequestTaskManager(
                this,
                executor ?? throw new GameDKException("Web request task executor is invalid.")
            )
        );

    public int AddWebRequest(string uri) => AddWebRequest(uri, null, Get, 0, null);

    public int AddWebRequest(string uri, IReadOnlyDictionary<string, string>? postData) =>
        AddWebRequest(uri, postData, Post, 0, null);

    public int AddWebRequest(string uri, int priority) => AddWebRequest(uri, null, Get, priority, null);

    public int AddWebRequest(string uri, object? userData) => AddWebRequest(uri, null, Get, 0, userData);

    public int AddWebRequest(string uri, IReadOnlyDictionary<string, string>? postData, int priority) =>
        AddWebRequest(uri, postData, Post, priority, null);

    public int AddWebRequest(string uri, IReadOnlyDictionary<string, string>? postData, object? userData) =>
        AddWebRequest(uri, postData, Post, 0, userData);

    public int AddWebRequest(string uri, int priority, object? userData) =>
        AddWebRequest(uri, null, Get, priority, userData);

    public int AddWebRequest(
        string uri,
        IReadOnlyDictionary<string, string>? postData,
        string method,
        int priority,
        object? userData
    )
    {
        if (string.IsNullOrEmpty(uri))
            throw new GameDKException("Web request uri is invalid.");
        if (TotalTaskManagerCount == 0)
            throw new GameDKException("You must add web request task manager first.");
        var task = ReferencePool.Acquire<WebRequestTask>();
        task.Initialize(++_serial, priority);
        task.Uri = uri;
        task.Method = method;
        // A copy: the caller's fields may be pooled, and reused before the request starts.
        task.PostData = postData?.ToDictionary();
        task.Timeout = Timeout;
        task.UserData = userData;
        _taskPool.AddTask(task);
        return task.SerialId;
    }

    public bool RemoveWebRequest(int serialId) => _taskPool.RemoveTask(serialId);

    public void RemoveAllWebRequests() => _taskPool.RemoveAllTasks();

    public TaskInfo[] GetAllWebRequestInfos() => _taskPool.GetAllTaskInfos();

    private enum WebRequestTaskStatus : byte
    {
        Todo = 0,
        Doing = 1,
        Done = 2,
        Error = 3,
    }

    private sealed class WebRequestTask : TaskBase
    {
        public WebRequestTaskStatus Status { get; set; }
        public string Uri { get; set; } = "";
        public string Method { get; set; } = Get;
        public IReadOnlyDictionary<string, string>? PostData { get; set; }
        public float Timeout { get; set; }
        public object? UserData { get; set; }
        public override string Description => Uri;

        public override void Clear() => Blank<WebRequestTask>.Reset(this);
    }

    private sealed class WebRequestTaskManager(WebRequestManager module, IWebRequestTaskExecutor executor)
        : ITaskManager<WebRequestTask>
    {
        private float _waitTime;

        public WebRequestTask? Task { get; private set; }

        public void Initialize()
        {
            executor.WebRequestTaskExecutorComplete += OnComplete;
            executor.WebRequestTaskExecutorError += OnError;
        }

        public void Shutdown()
        {
            Reset();
            executor.WebRequestTaskExecutorComplete -= OnComplete;
            executor.WebRequestTaskExecutorError -= OnError;
        }

        public StartTaskStatus Start(WebRequestTask task)
        {
            Task = task ?? throw new GameDKException("Task is invalid.");
            task.Status = WebRequestTaskStatus.Doing;
            if (module.WebRequestStart is { } started)
                WebRequestStartEventArgs.Create(task.SerialId, task.Uri, task.UserData).Raise(module, started);
            if (task.Method == Post)
                executor.Request(task.Uri, task.PostData, task.UserData);
            else
                executor.Request(task.Uri, task.Method, task.UserData);
            return StartTaskStatus.CanResume;
        }

        public void Update(float elapseSeconds, float realElapseSeconds)
        {
            executor.Process();
            _waitTime += realElapseSeconds;
            if (_waitTime >= Task?.Timeout)
                Fail("Timeout");
        }

        public void Reset()
        {
            executor.Reset();
            (Task, _waitTime) = (null, 0);
        }

        private void OnComplete(object? sender, WebRequestTaskExecutorCompleteEventArgs e)
        {
            if (End(WebRequestTaskStatus.Done) is not { } task)
                return;
            var bytes = e.GetWebResponseBytes();
            module.TotalDownload += bytes.Length;
            if (module.WebRequestSuccess is { } succeeded)
                WebRequestSuccessEventArgs
                    .Create(task.SerialId, task.Uri, bytes, task.UserData)
                    .Raise(module, succeeded);
        }

        private void OnError(object? sender, WebRequestTaskExecutorErrorEventArgs e) => Fail(e.ErrorMessage);

        private void Fail(string message)
        {
            if (End(WebRequestTaskStatus.Error) is { } task && module.WebRequestFailure is { } failed)
                WebRequestFailureEventArgs
                    .Create(task.SerialId, task.Uri, message, task.UserData)
                    .Raise(module, failed);
        }

        /// <summary>Ends the running request and returns it; nothing when it has ended already.</summary>
        private WebRequestTask? End(WebRequestTaskStatus status)
        {
            if (Task is not { Done: false } task)
                return null;
            executor.Reset();
            (task.Status, task.Done) = (status, true);
            return task;
        }
    }
}
