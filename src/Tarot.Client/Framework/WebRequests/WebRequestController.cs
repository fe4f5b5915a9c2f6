/*
 * Puts the request queue behind a controller and passes its events on to the bus. Initialize needs
 * the injected manager and the event controller; it hands over the time-out, subscribes to the
 * queue's three events and then creates the executors that do the sending. Every public
 * AddWebRequest ends in the private overload, which returns the manager's serial id, and callers
 * match later bus events to their request by that id.
 */
using Module = GameDK.WebRequest;

namespace MotraGameDK.Runtime;

/// <summary>The entry point for HTTP requests. Their outcome comes over the bus, on the next frame, with their serial id.</summary>
/// <param name="webRequestTaskExecutorCount">How many requests run at once; one by default, so that they run in turn.</param>
/// <param name="timeout">Seconds of real time that each request is given.</param>
/// <param name="helperTypeName">The full name of the executor class.</param>
public sealed class WebRequestController(
    int webRequestTaskExecutorCount = 1,
    float timeout = Module.WebRequestManager.DefaultTimeout,
    string helperTypeName = "MotraGameDK.Runtime.MotraWebRequestTaskExecutor"
) : GameDKController
{
    public const int DefaultPriority = 0;
    private const string Get = "GET";
    private const string Post = "POST";

    private Node? _instanceRoot;
    /// <summary>
    /// Holds the time-out from construction until Initialize can give it to the manager, which is
    /// injected only later.
    /// </summary>
    private float _timeout = timeout;

    public int TotalTaskManagerCount => Manager.TotalTaskManagerCount;
    public int FreeTaskManagerCount => Manager.FreeTaskManagerCount;
    public int WorkingTaskManagerCount => Manager.WorkingTaskManagerCount;
    public int WaitingTaskCount => Manager.WaitingTaskCount;
    public long TotalDownload => Manager.TotalDownload;

    public float Timeout
    {
        get => Manager.Timeout;
        // The value is kept here too, so that another Initialize applies the latest setting and
        // not the constructor's.
        set => Manager.Timeout = _timeout = value;
    }

    /// <summary>An executor placed by hand, used when no class is named.</summary>
    public WebRequestTaskExecutor? CustomTaskExecutor { get; init; }

    [Inject]
    private Module.IWebRequestManager Manager { get; set; } = null!;

    public override void Initialize()
    {
        // The handlers fire through EventController, so without it nothing is subscribed and no
        // executor is made.
        if (Manager is null || EventController is null)
            return;
        Manager.Timeout = _timeout;
        Manager.WebRequestStart += OnWebRequestStart;
        Manager.WebRequestSuccess += OnWebRequestSuccess;
        Manager.WebRequestFailure += OnWebRequestFailure;
        // Must exist before the loop, as each executor's node is attached to it; a repeated call
        // reuses the same node.
        _instanceRoot ??= Node.AddChild(new Node("Web Request Task Manager Instances"));
        for (var index = 0; index < webRequestTaskExecutorCount; index++)
            AddWebRequestTaskExecutor(index);
    }

    public override void Shutdown()
    {
        if (Manager is null)
            return;
        // Only the event handlers are undone; the root node and the executors stay.
        Manager.WebRequestStart -= OnWebRequestStart;
        Manager.WebRequestSuccess -= OnWebRequestSuccess;
        Manager.WebRequestFailure -= OnWebRequestFailure;
    }

    public int AddWebRequest(string uri) => AddWebRequest(uri, null, Get, DefaultPriority, null);

    /// <summary>
    /// A dictionary as second argument always means POST, even when it is null.
    /// </summary>
    public int AddWebRequest(string uri, IReadOnlyDictionary<string, string>? postData) =>
        AddWebRequest(uri, postData, Post, DefaultPriority, null);

    public int AddWebRequest(string uri, int priority) => AddWebRequest(uri, null, Get, priority, null);

    public int AddWebRequest(string uri, IReadOnlyDictionary<string, string>? postData, int priority) =>
        AddWebRequest(uri, postData, Post, priority, null);

    /// <summary>
    /// The declared type of the second argument picks the overload: an int is a priority, a
    /// dictionary is a form, and anything else, such as a string or an int held as object, comes
    /// here as user data for a GET.
    /// </summary>
    public int AddWebRequest(string uri, object? userData) => AddWebRequest(uri, null, Get, DefaultPriority, userData);

    public int AddWebRequest(
        string uri,
        IReadOnlyDictionary<string, string>? postData,
        string method,
        object? userData
    ) => AddWebRequest(uri, postData, method, DefaultPriority, userData);

    public int AddWebRequest(string uri, int priority, object? userData) =>
        AddWebRequest(uri, null, Get, priority, userData);

    /// <summary>
    /// The string in second place is the HTTP method here, not user data as in the overload with
    /// two arguments.
    /// </summary>
    public int AddWebRequest(string uri, string method, object? userData) =>
        AddWebRequest(uri, null, method, DefaultPriority, userData);

    public bool RemoveWebRequest(int serialId) => Manager.RemoveWebRequest(serialId);

    public void RemoveAllWebRequests() => Manager.RemoveAllWebRequests();

    public TaskInfo[] GetAllWebRequestInfos() => Manager.GetAllWebRequestInfos();

    /// <summary>
    /// The queue's event comes in and a bus event of the same short name goes out, with this
    /// controller as sender.
    /// </summary>
    private void OnWebRequestStart(object? sender, Module.WebRequestStartEventArgs e) =>
        EventController.Fire(this, WebRequestStartEventArgs.Create(e));

    private void OnWebRequestSuccess(object? sender, Module.WebRequestSuccessEventArgs e) =>
        EventController.Fire(this, WebRequestSuccessEventArgs.Create(e));

    private void OnWebRequestFailure(object? sender, Module.WebRequestFailureEventArgs e) =>
        EventController.Fire(this, WebRequestFailureEventArgs.Create(e));

    private int AddWebRequest(
        string uri,
        IReadOnlyDictionary<string, string>? postData,
        string method,
        int priority,
        object? userData
    ) => Manager.AddWebRequest(uri, postData, method, priority, userData);

    private void AddWebRequestTaskExecutor(int index)
    {
        // The class is named by text, so the compiler does not notice when it is renamed or moved.
        // If no executor comes back, this index is skipped and fewer requests can run at once.
        if (Helper.CreateHelper(helperTypeName, CustomTaskExecutor, index) is not { } executor)
            return;
        executor.Node.Name = Utility.Text.Format("Web Request Task Executor - {0}", index);
        _instanceRoot!.AddChild(executor.Node);
        // Handed over last, once the executor's node is named and attached.
        Manager.AddWebRequestTaskExecutor(executor);
    }
}
