using System.Runtime.CompilerServices;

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

    // Filled in place: a load reports twice and more, and a tuple of our own enum would be one more generic to compile.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static LoadResourceTaskExecutorUpdateEventArgs Create(LoadResourceProgress type, float progress)
    {
        var e = Pooled();
        (e.Type, e.Progress) = (type, progress);
        return e;
    }
}

/// <summary>A load has ended, with or without an asset.</summary>
public sealed class LoadResourceTaskExecutorLoadCompleteEventArgs
    : PooledEventArgs<LoadResourceTaskExecutorLoadCompleteEventArgs>
{
    public object? Asset { get; private set; }

    public static LoadResourceTaskExecutorLoadCompleteEventArgs Create(object? asset)
    {
        var e = Pooled();
        e.Asset = asset;
        return e;
    }
}

/// <summary>A load could not be carried out.</summary>
public sealed class LoadResourceTaskExecutorErrorEventArgs : PooledEventArgs<LoadResourceTaskExecutorErrorEventArgs>
{
    public LoadResourceStatus Status { get; private set; }
    public string ErrorMessage { get; private set; } = "";

    public static LoadResourceTaskExecutorErrorEventArgs Create(LoadResourceStatus status, string error) =>
        Pooled((status, error), (e, v) => (e.Status, e.ErrorMessage) = v);
}
