/*
 * Ties one executor to the task it is loading and turns the executor's events into calls on that
 * task. Initialize subscribes and Shutdown unsubscribes; between them, Start hands over a task and
 * End closes it once, on completion or on error. Task stays set after End, marked done, until
 * Reset or the next Start.
 */
using System.Runtime.CompilerServices;

namespace GameDK.Resource;

/// <summary>An agent of the resource module: one executor, one load at a time.</summary>
public sealed class LoadResourceTaskManager(ILoadResourceTaskExecutor executor) : ITaskManager<LoadResourceTask>
{
    public LoadResourceTask? Task { get; private set; }

    public void Initialize()
    {
        executor.LoadResourceTaskExecutorError += OnError;
        executor.LoadResourceTaskExecutorUpdate += OnUpdate;
        executor.LoadResourceTaskExecutorLoadComplete += OnComplete;
    }

    public void Update(float elapseSeconds, float realElapseSeconds) { }

    public void Shutdown()
    {
        // Reset comes first, while the handlers are still attached, and clears Task last.
        Reset();
        executor.LoadResourceTaskExecutorError -= OnError;
        executor.LoadResourceTaskExecutorUpdate -= OnUpdate;
        executor.LoadResourceTaskExecutorLoadComplete -= OnComplete;
    }

    public StartTaskStatus Start(LoadResourceTask task)
    {
        // Task and start time are set before the executor is called, so that a report raised
        // inside LoadAsset finds both.
        Task = task ?? throw new GameDKException("Task is invalid.");
        task.StartTime = Time.Clock.GetTimestamp();
        executor.LoadAsset(task.AssetName);
        return StartTaskStatus.CanResume;
    }

    public void Reset()
    {
        executor.Reset();
        Task = null;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void OnUpdate(object? sender, LoadResourceTaskExecutorUpdateEventArgs e) =>
        Task?.OnLoadAssetUpdate(this, e.Type, e.Progress);

    // Each report is guarded, so that its failure is logged and stops nothing else.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void OnComplete(object? sender, LoadResourceTaskExecutorLoadCompleteEventArgs e)
    {
        if (End() is not { } task)
            return;
        try
        {
            // The duration runs from Start, so time spent waiting in the queue is not counted.
            task.OnLoadAssetSuccess(this, e.Asset, (float)Time.Clock.GetElapsedTime(task.StartTime).TotalSeconds);
        }
        catch (Exception exception)
        {
            EngineLog.Exception(exception);
        }
    }

    private void OnError(object? sender, LoadResourceTaskExecutorErrorEventArgs e)
    {
        if (End() is not { } task)
            return;
        try
        {
            task.OnLoadAssetFailure(this, e.Status, e.ErrorMessage);
        }
        catch (Exception exception)
        {
            EngineLog.Exception(exception);
        }
    }

    // Done before its callback runs, so that a callback that throws cannot keep the agent busy for good.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private LoadResourceTask? End()
    {
        // Fails for no task and for a finished one, so a second or late report ends here and the
        // caller hears one outcome.
        if (Task is not { Done: false } task)
            return null;
        // Resets only the executor; the task is still needed for its callback.
        executor.Reset();
        task.Done = true;
        return task;
    }
}
