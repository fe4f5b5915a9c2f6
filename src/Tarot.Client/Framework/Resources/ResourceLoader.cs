/*
 * Joins callers to the task pool: LoadAsset wraps a request in a pooled task and queues it,
 * AddTaskExecutor adds one agent per executor, and Update steps the pool.
 */
namespace GameDK.Resource;

/// <summary>The queue of loads and the agents that run them.</summary>
public sealed class ResourceLoader
{
    private readonly TaskPool<LoadResourceTask> _taskPool = new();

    public void Update(float elapseSeconds, float realElapseSeconds) =>
        _taskPool.Update(elapseSeconds, realElapseSeconds);

    /// <summary>
    /// A null executor throws here, before an agent is made around it.
    /// </summary>
    public void AddTaskExecutor(ILoadResourceTaskExecutor executor) =>
        _taskPool.AddTaskManager(
            new LoadResourceTaskManager(executor ?? throw new GameDKException("Load resource task executor is invalid"))
        );

    public void LoadAsset(string assetName, int priority, LoadAssetCallbacks callbacks, object? userData) =>
        _taskPool.AddTask(LoadAssetTask.Create(assetName, priority, callbacks, userData));
}
