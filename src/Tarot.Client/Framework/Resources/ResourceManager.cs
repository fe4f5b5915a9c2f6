namespace GameDK.Resource;

/// <summary>The module that loads named assets by priority and reports to each load's own callbacks.</summary>
public sealed class ResourceManager : GameDKModule, IResourceManager
{
    private readonly TaskPool<LoadAssetTask> _taskPool = new();

    public override void Update(float elapseSeconds, float realElapseSeconds) =>
        _taskPool.Update(elapseSeconds, realElapseSeconds);

    // Queued loads stay where they are: the program is ending, and the reference pool is emptied after this.
    public override void Shutdown() { }

    public void AddTaskExecutor(ILoadResourceTaskExecutor executor) =>
        _taskPool.AddTaskManager(
            new LoadResourceTaskManager(executor ?? throw new GameDKException("Load resource task executor is invalid"))
        );

    public void LoadAsset(string assetName, int priority, LoadAssetCallbacks callbacks, object? userData)
    {
        var task = ReferencePool.Acquire<LoadAssetTask>();
        task.Initialize(serialId: 0, priority);
        (task.AssetName, task.Callbacks, task.UserData) = (assetName, callbacks, userData);
        _taskPool.AddTask(task);
    }

    private sealed class LoadAssetTask : TaskBase
    {
        public string AssetName { get; set; } = "";
        public LoadAssetCallbacks? Callbacks { get; set; }
        public object? UserData { get; set; }

        public override void Clear() => Blank<LoadAssetTask>.Reset(this);
    }

    private sealed class LoadResourceTaskManager(ILoadResourceTaskExecutor executor) : ITaskManager<LoadAssetTask>
    {
        private float _duration;

        public LoadAssetTask? Task { get; private set; }

        public void Initialize()
        {
            executor.LoadResourceTaskExecutorError += OnError;
            executor.LoadResourceTaskExecutorUpdate += OnUpdate;
            executor.LoadResourceTaskExecutorLoadComplete += OnComplete;
        }

        public void Shutdown()
        {
            Reset();
            executor.LoadResourceTaskExecutorError -= OnError;
            executor.LoadResourceTaskExecutorUpdate -= OnUpdate;
            executor.LoadResourceTaskExecutorLoadComplete -= OnComplete;
        }

        public StartTaskStatus Start(LoadAssetTask task)
        {
            Task = task;
            executor.LoadAsset(task.AssetName);
            return StartTaskStatus.CanResume;
        }

        public void Update(float elapseSeconds, float realElapseSeconds) => _duration += realElapseSeconds;

        public void Reset()
        {
            executor.Reset();
            (Task, _duration) = (null, 0);
        }

        private void OnUpdate(object? sender, LoadResourceTaskExecutorUpdateEventArgs e)
        {
            if (e.Type == LoadResourceProgress.LoadAsset)
                Task?.Callbacks?.OnUpdate?.Invoke(Task.AssetName, e.Progress, Task.UserData);
        }

        private void OnComplete(object? sender, LoadResourceTaskExecutorLoadCompleteEventArgs e) =>
            End(task => task.Callbacks?.OnSuccess?.Invoke(task.AssetName, e.Asset, _duration, task.UserData));

        private void OnError(object? sender, LoadResourceTaskExecutorErrorEventArgs e) =>
            End(task => task.Callbacks?.OnFailure?.Invoke(task.AssetName, e.Status, e.ErrorMessage, task.UserData));

        // A callback that throws must not keep the agent busy for good.
        private void End(Action<LoadAssetTask> report)
        {
            if (Task is not { Done: false } task)
                return;
            executor.Reset();
            task.Done = true;
            EngineLog.Guard(() => report(task));
        }
    }
}
