namespace GameDK.Resource;

/// <summary>Loads one asset at a time.</summary>
public interface ILoadResourceTaskExecutor
{
    event EventHandler<LoadResourceTaskExecutorUpdateEventArgs>? LoadResourceTaskExecutorUpdate;
    event EventHandler<LoadResourceTaskExecutorLoadCompleteEventArgs>? LoadResourceTaskExecutorLoadComplete;
    event EventHandler<LoadResourceTaskExecutorErrorEventArgs>? LoadResourceTaskExecutorError;

    void LoadAsset(string assetName);

    void Reset();
}

/// <summary>A load has advanced.</summary>
public sealed class LoadResourceTaskExecutorUpdateEventArgs : PooledEventArgs<LoadResourceTaskExecutorUpdateEventArgs>
{
    public LoadResourceProgress Type { get; private set; }
    public float Progress { get; private set; }

    public static LoadResourceTaskExecutorUpdateEventArgs Create(LoadResourceProgress type, float progress) =>
        Pooled((type, progress), (e, v) => (e.Type, e.Progress) = v);
}

/// <summary>A load has ended, with or without an asset.</summary>
public sealed class LoadResourceTaskExecutorLoadCompleteEventArgs
    : PooledEventArgs<LoadResourceTaskExecutorLoadCompleteEventArgs>
{
    public object? Asset { get; private set; }

    public static LoadResourceTaskExecutorLoadCompleteEventArgs Create(object? asset) =>
        Pooled(asset, (e, v) => e.Asset = v);
}

/// <summary>A load could not be carried out.</summary>
public sealed class LoadResourceTaskExecutorErrorEventArgs : PooledEventArgs<LoadResourceTaskExecutorErrorEventArgs>
{
    public LoadResourceStatus Status { get; private set; }
    public string ErrorMessage { get; private set; } = "";

    public static LoadResourceTaskExecutorErrorEventArgs Create(LoadResourceStatus status, string error) =>
        Pooled((status, error), (e, v) => (e.Status, e.ErrorMessage) = v);
}
