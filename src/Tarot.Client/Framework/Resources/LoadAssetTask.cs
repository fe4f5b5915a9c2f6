/*
 * Carries one caller's callbacks and user data through the load queue. Create takes a task from
 * the reference pool and fills it, the agent then calls the hooks, and Clear empties it for reuse.
 */
using System.Runtime.CompilerServices;

namespace GameDK.Resource;

/// <summary>A load that reports to its caller's callbacks.</summary>
public sealed class LoadAssetTask : LoadResourceTask
{
    private LoadAssetCallbacks? _loadAssetCallbacks;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static LoadAssetTask Create(string assetName, int priority, LoadAssetCallbacks callbacks, object? userData)
    {
        // May be a used instance, so each field that Clear resets is set again here.
        var task = ReferencePool.Acquire<LoadAssetTask>();
        task.Initialize(serialId: 0, priority);
        (task.AssetName, task._loadAssetCallbacks, task.UserData) = (assetName, callbacks, userData);
        return task;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override void OnLoadAssetSuccess(LoadResourceTaskManager agent, object? asset, float duration) =>
        _loadAssetCallbacks?.OnSuccess?.Invoke(AssetName, asset, duration, UserData);

    public override void OnLoadAssetFailure(
        LoadResourceTaskManager agent,
        LoadResourceStatus status,
        string errorMessage
    ) => _loadAssetCallbacks?.OnFailure?.Invoke(AssetName, status, errorMessage, UserData);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override void OnLoadAssetUpdate(LoadResourceTaskManager agent, LoadResourceProgress type, float progress)
    {
        // Only the asset stage reaches the caller; progress of reading or loading the resource is
        // dropped.
        if (type == LoadResourceProgress.LoadAsset)
            _loadAssetCallbacks?.OnUpdate?.Invoke(AssetName, progress, UserData);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override void Clear()
    {
        base.Clear();
        // Lets go of the callbacks, so that a pooled task does not keep their targets alive.
        _loadAssetCallbacks = null;
    }
}
