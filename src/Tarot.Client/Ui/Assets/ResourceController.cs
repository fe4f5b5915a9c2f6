using GameDK.Resource;

namespace MotraGameDK.Runtime;

/// <summary>Gives the resource module its executors, which load from the asset catalogue.</summary>
/// <param name="taskExecutorCount">How many loads run at once; one by default, so that they run in priority order.</param>
/// <param name="taskExecutorName">The full name of the executor class.</param>
public sealed class ResourceController(
    int taskExecutorCount = 1,
    string taskExecutorName = "MotraGameDK.Runtime.CatalogueTaskExecutor"
) : GameDKController
{
    private Node? _instanceRoot;

    [Inject]
    private IResourceManager ResourceManager { get; set; } = null!;

    // The executors are made here, after the container's pass over this controller, and need the asset controller.
    [Inject]
    private IContainer Container { get; set; } = null!;

    /// <summary>An executor placed by hand, used when no class is named.</summary>
    public LoadResourceTaskExecutor? CustomTaskExecutor { get; init; }

    public override void Initialize()
    {
        _instanceRoot ??= Node.AddChild(new Node("Resource Task Manager Instances"));
        for (var index = 0; index < taskExecutorCount; index++)
        {
            if (Helper.CreateHelper(taskExecutorName, CustomTaskExecutor, index) is not { } executor)
                continue;
            executor.Node.Name = Utility.Text.Format("Resource Task Executor - {0}", index);
            _instanceRoot.AddChild(executor.Node);
            ResourceManager.AddTaskExecutor(Container.Inject(executor));
        }
    }

    public override void Shutdown() { }

    public void ShutdownTaskManager() { }

    public void LoadAsset(
        string assetName,
        int priority,
        GameDK.Resource.LoadAssetCallbacks callbacks,
        object? userData
    ) => ResourceManager.LoadAsset(assetName, priority, callbacks, userData);
}
