namespace GameDK.Resource;

/// <summary>The module that loads named assets by priority and reports to each load's own callbacks.</summary>
public sealed class ResourceManager : GameDKModule, IResourceManager
{
    private readonly ResourceLoader _resourceLoader = new();

    public override void Update(float elapseSeconds, float realElapseSeconds) =>
        _resourceLoader.Update(elapseSeconds, realElapseSeconds);

    // Queued loads stay where they are: the program is ending, and the reference pool is emptied after this.
    public override void Shutdown() { }

    public void AddTaskExecutor(ILoadResourceTaskExecutor executor) => _resourceLoader.AddTaskExecutor(executor);

    public void LoadAsset(string assetName, int priority, LoadAssetCallbacks callbacks, object? userData) =>
        _resourceLoader.LoadAsset(assetName, priority, callbacks, userData);
}
