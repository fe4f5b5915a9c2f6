using GameDK.Resource;

namespace MotraGameDK.Runtime;

/// <summary>A component that performs the loads of one agent of the resource module.</summary>
public abstract class LoadResourceTaskExecutor : Component, ILoadResourceTaskExecutor
{
    public abstract event EventHandler<LoadResourceTaskExecutorUpdateEventArgs>? LoadResourceTaskExecutorUpdate;
    public abstract event EventHandler<LoadResourceTaskExecutorLoadCompleteEventArgs>? LoadResourceTaskExecutorLoadComplete;
    public abstract event EventHandler<LoadResourceTaskExecutorErrorEventArgs>? LoadResourceTaskExecutorError;

    public abstract void LoadAsset(string assetName);

    public abstract void Reset();
}
