/*
 * Lets callers queue asset loads by name and priority, and supply the executors.
 */
namespace GameDK.Resource;

/// <summary>The queue of asset loads.</summary>
public interface IResourceManager
{
    void AddTaskExecutor(ILoadResourceTaskExecutor executor);

    void LoadAsset(string assetName, int priority, LoadAssetCallbacks callbacks, object? userData);
}
