using GameDK.Resource;

namespace MotraGameDK.Runtime;

/// <summary>Gives the resource module its executors, which load from the asset catalogue.</summary>
/// <param name="taskExecutorCount">How many loads run at once; one by default, so that they run in priority order.</param>
public sealed class ResourceController(int taskExecutorCount = 1) : GameDKController
{
    [Inject]
    private IResourceManager ResourceManager { get; set; } = null!;

    [Inject]
    private IContainer Container { get; set; } = null!;

    public override void Initialize()
    {
        var executors = Helper.CreateHelpers<CatalogueTaskExecutor>(
            this,
            "Resource Task Manager Instances",
            "Resource Task Executor - {0}",
            taskExecutorCount
        );
        foreach (var executor in executors)
            ResourceManager.AddTaskExecutor(Container.Inject(executor));
    }

    public void LoadAsset(
        string assetName,
        int priority,
        GameDK.Resource.LoadAssetCallbacks callbacks,
        object? userData
    ) => ResourceManager.LoadAsset(assetName, priority, callbacks, userData);
}
