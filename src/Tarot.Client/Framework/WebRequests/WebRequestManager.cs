/*
 * Each request becomes a pooled task that AddWebRequest fills and hands to the task pool, which is
 * driven by the module's Update and Shutdown. Each added executor is wrapped in an agent, and the
 * agent's Start sends the task through that executor. Results travel back as executor event, then
 * agent event, then one of the module's public events, while the agent's own clock can end a
 * request as a failure. At least one executor must be added before the first request, otherwise
 * AddWebRequest throws.
 */
namespace GameDK.WebRequest;

/// <summary>The module that runs HTTP requests by priority, times them out and reports how they end.</summary>
public sealed class WebRequestManager : GameDKModule, IWebRequestManager
{
    public const float DefaultTimeout = 30;
    private const string Get = "GET";
    private const string Post = "POST";

    /// <summary>
    /// Static, so ids stay distinct across instances of this module. It is incremented before use:
    /// the first request gets 1.
    /// </summary>
    private static int _serial;
    private readonly TaskPool<WebRequestTask> _taskPool = new();

    public int TotalTaskManagerCount => _taskPool.TotalTaskManagerCount;
    public int FreeTaskManagerCount => _taskPool.FreeTaskManagerCount;
    public int WorkingTaskManagerCount => _taskPool.WorkingTaskManagerCount;
    public int WaitingTaskCount => _taskPool.WaitingTaskCount;
    /// <summary>
    /// Sums the body lengths of successful responses only; failures and timeouts add nothing, and
    /// nothing here sets it back to zero.
    /// </summary>
    public long TotalDownload { get; private set; }
    /// <summary>
    /// In seconds. The value is copied into a task when it is added, so a change affects later
    /// requests and leaves queued or running ones alone.
    /// </summary>
    public float Timeout { get; set; } = DefaultTimeout;

    public event EventHandler<WebRequestStartEventArgs>? WebRequestStart;
    public event EventHandler<WebRequestSuccessEventArgs>? WebRequestSuccess;
    public event EventHandler<WebRequestFailureEventArgs>? WebRequestFailure;

    public override void Update(float elapseSeconds, float realElapseSeconds) =>
        _taskPool.Update(elapseSeconds, realElapseSeconds);

    public override void Shutdown() => _taskPool.Shutdown();

    /// <summary>
    /// One executor makes one agent. A null executor throws before anything is registered, and the
    /// listeners are attached before the pool receives the agent, so no start or result can go
    /// unreported.
    /// </summary>
    public void AddWebRequestTaskExecutor(IWebRequestTaskExecutor executor)
    {
        var agent = new WebRequestTaskManager(
            executor ?? throw new GameDKException("Web request task executor is invalid.")
        );
        agent.WebRequestTaskManagerStart += OnWebRequestTaskManagerStart;
        agent.WebRequestTaskManagerSuccess += OnWebRequestTaskManagerSuccess;
        agent.WebRequestTaskManagerFailure += OnWebRequestTaskManagerFailure;
        _taskPool.AddTaskManager(agent);
    }

    /// <summary>
    /// The short overloads choose the method by their parameters: those without postData send GET,
    /// those with it send POST, even when the dictionary is null.
    /// </summary>
    public int AddWebRequest(string uri) => AddWebRequest(uri, null, Get, 0, null);

    public int AddWebRequest(string uri, IReadOnlyDictionary<string, string>? postData) =>
        AddWebRequest(uri, postData, Post, 0, null);

    public int AddWebRequest(string uri, int priority) => AddWebRequest(uri, null, Get, priority, null);

    /// <summary>
    /// An int as second argument binds to the priority overload instead: AddWebRequest(uri, 5)
    /// means priority 5 with no user data. Cast it to object to pass a number as user data.
    /// </summary>
    public int AddWebRequest(string uri, object? userData) => AddWebRequest(uri, null, Get, 0, userData);

    public int AddWebRequest(string uri, IReadOnlyDictionary<string, string>? postData, int priority) =>
        AddWebRequest(uri, postData, Post, priority, null);

    public int AddWebRequest(string uri, IReadOnlyDictionary<string, string>? postData, object? userData) =>
        AddWebRequest(uri, postData, Post, 0, userData);

    public int AddWebRequest(string uri, int priority, object? userData) =>
        AddWebRequest(uri, null, Get, priority, userData);

    /// <summary>
    /// All overloads end here. Both checks run before a task is taken from the pool, so a rejected
    /// call neither holds a pooled task nor uses up an id. The returned id is the one that the
    /// events carry and that RemoveWebRequest expects.
    /// </summary>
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

    private void OnWebRequestTaskManagerStart(WebRequestTaskManager agent)
    {
        // The event object is created only when somebody listens.
        if (agent.Task is { } task && WebRequestStart is { } started)
            WebRequestStartEventArgs.Create(task.SerialId, task.Uri, task.UserData).Raise(this, started);
    }

    private void OnWebRequestTaskManagerSuccess(WebRequestTaskManager agent, byte[] webResponseBytes)
    {
        if (agent.Task is not { } task)
            return;
        // Counted before the listener check, so the total grows even when nobody subscribes to the
        // success event.
        TotalDownload += webResponseBytes.Length;
        if (WebRequestSuccess is { } succeeded)
            WebRequestSuccessEventArgs
                .Create(task.SerialId, task.Uri, webResponseBytes, task.UserData)
                .Raise(this, succeeded);
    }

    private void OnWebRequestTaskManagerFailure(WebRequestTaskManager agent, string errorMessage)
    {
        if (agent.Task is { } task && WebRequestFailure is { } failed)
            WebRequestFailureEventArgs.Create(task.SerialId, task.Uri, errorMessage, task.UserData).Raise(this, failed);
    }

    /// <summary>
    /// Runs one task at a time on its executor and turns the executor's events into exactly one
    /// success or failure for that task.
    /// </summary>
    private sealed class WebRequestTaskManager(IWebRequestTaskExecutor executor) : ITaskManager<WebRequestTask>
    {
        /// <summary>
        /// Real seconds since the current request was sent.
        /// </summary>
        private float _waitTime;

        public event Action<WebRequestTaskManager>? WebRequestTaskManagerStart;
        public event Action<WebRequestTaskManager, byte[]>? WebRequestTaskManagerSuccess;
        public event Action<WebRequestTaskManager, string>? WebRequestTaskManagerFailure;

        public WebRequestTask? Task { get; private set; }

        public void Initialize()
        {
            executor.WebRequestTaskExecutorComplete += OnComplete;
            executor.WebRequestTaskExecutorError += OnError;
        }

        public void Update(float elapseSeconds, float realElapseSeconds)
        {
            // Runs before the timeout check, so a result reported during this call ends the task
            // first and the request is not also counted as timed out.
            executor.Process();
            if (Task is not { Status: WebRequestTaskStatus.Doing } task)
                return;
            // Uses the real elapsed time, not elapseSeconds. With a timeout of 30 and updates of
            // 0.5 s, the sum reaches 30 on the 60th update and the request fails then; a timeout
            // of 0 fails on the first update that still finds it running.
            _waitTime += realElapseSeconds;
            if (_waitTime < task.Timeout)
                return;
            var timedOut = WebRequestTaskExecutorErrorEventArgs.Create("Timeout");
            // Takes the same path as an executor error, so listeners get an ordinary failure with
            // the message "Timeout". The message is read during this call, which is why the event
            // object can be released right after it.
            OnError(executor, timedOut);
            ReferencePool.Release(timedOut);
        }

        public void Shutdown()
        {
            Reset();
            executor.WebRequestTaskExecutorComplete -= OnComplete;
            executor.WebRequestTaskExecutorError -= OnError;
        }

        /// <summary>
        /// The task and its Doing status are set before anything is raised or sent: the start
        /// listener reads the task from the agent, and End would ignore a result that the executor
        /// reported from within Request.
        /// </summary>
        public StartTaskStatus Start(WebRequestTask task)
        {
            Task = task ?? throw new GameDKException("Task is invalid.");
            task.Status = WebRequestTaskStatus.Doing;
            WebRequestTaskManagerStart?.Invoke(this);
            // The comparison is exact and case-sensitive. Only "POST" passes the form fields on;
            // with another method PostData is ignored.
            if (task.Method == Post)
                executor.Request(task.Uri, task.PostData, task.UserData);
            else
                executor.Request(task.Uri, task.Method, task.UserData);
            _waitTime = 0;
            return StartTaskStatus.CanResume;
        }

        /// <summary>
        /// Drops the task without reporting an end. An executor event that arrives afterwards finds
        /// no task and is ignored by End.
        /// </summary>
        public void Reset()
        {
            executor.Reset();
            (Task, _waitTime) = (null, 0);
        }

        /// <summary>
        /// The bytes are read inside the callback, after End has reset the executor, so the event
        /// object must still be able to give them at that point.
        /// </summary>
        private void OnComplete(object? sender, WebRequestTaskExecutorCompleteEventArgs e) =>
            End(WebRequestTaskStatus.Done, () => WebRequestTaskManagerSuccess?.Invoke(this, e.GetWebResponseBytes()));

        private void OnError(object? sender, WebRequestTaskExecutorErrorEventArgs e) =>
            End(WebRequestTaskStatus.Error, () => WebRequestTaskManagerFailure?.Invoke(this, e.ErrorMessage));

        // Marked done even when a listener throws, so that the agent is freed all the same.
        private void End(WebRequestTaskStatus status, Action report)
        {
            // Only the first ending counts: a second result, or one that comes after the timeout,
            // finds the status changed or the task gone.
            if (Task is not { Status: WebRequestTaskStatus.Doing } task)
                return;
            // Resets the executor before listeners run; on a timeout this is the step that tells
            // it to drop the pending request.
            executor.Reset();
            task.Status = status;
            try
            {
                report();
            }
            finally
            {
                task.Done = true;
            }
        }
    }
}
