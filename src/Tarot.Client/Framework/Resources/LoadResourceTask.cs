using System.Runtime.CompilerServices;

namespace GameDK.Resource;

/// <summary>A queued load. Its hooks hear how it went and do nothing here.</summary>
public abstract class LoadResourceTask : TaskBase
{
    public string AssetName { get; protected set; } = "";
    public object? UserData { get; protected set; }

    /// <summary>When an agent started it, on the monotonic clock.</summary>
    public long StartTime { get; set; }

    public override string Description => AssetName;

    public virtual void OnLoadAssetSuccess(LoadResourceTaskManager agent, object? asset, float duration) { }

    public virtual void OnLoadAssetFailure(
        LoadResourceTaskManager agent,
        LoadResourceStatus status,
        string errorMessage
    ) { }

    public virtual void OnLoadAssetUpdate(LoadResourceTaskManager agent, LoadResourceProgress type, float progress) { }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override void Clear()
    {
        base.Clear();
        (AssetName, UserData, StartTime) = ("", null, 0);
    }
}
