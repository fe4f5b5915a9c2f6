using GameDK.Resource;

namespace MotraGameDK.Runtime;

/// <summary>Loads one asset at a time for the resource module. A load that fails completes without an asset.</summary>
public sealed class CatalogueTaskExecutor : Component, ILoadResourceTaskExecutor
{
    private bool _isRunning;
    private string _assetName = "";

    public event EventHandler<LoadResourceTaskExecutorUpdateEventArgs>? LoadResourceTaskExecutorUpdate;
    public event EventHandler<LoadResourceTaskExecutorLoadCompleteEventArgs>? LoadResourceTaskExecutorLoadComplete;
    public event EventHandler<LoadResourceTaskExecutorErrorEventArgs>? LoadResourceTaskExecutorError;

    [Inject]
    private AssetController AssetController { get; set; } = null!;

    public void LoadAsset(string assetName) => Load(assetName).Forget();

    public void Reset() => _isRunning = false;

    protected override void OnFrame()
    {
        if (_isRunning)
            Report(AssetController.GetDownloadProgress(_assetName));
    }

    private async Task Load(string assetName)
    {
        (_isRunning, _assetName) = (true, assetName);
        Report(0);
        var (isCanceled, asset) = await TryLoad(assetName);
        if (!_isRunning)
            return;
        if (isCanceled)
        {
            LoadResourceTaskExecutorErrorEventArgs
                .Create(LoadResourceStatus.AssetError, "Canceled")
                .Raise(this, LoadResourceTaskExecutorError);
            return;
        }
        _isRunning = false;
        Report(1);
        LoadResourceTaskExecutorLoadCompleteEventArgs.Create(asset).Raise(this, LoadResourceTaskExecutorLoadComplete);
    }

    private async Task<(bool IsCanceled, object? Asset)> TryLoad(string assetName)
    {
        try
        {
            return await AssetController.LoadAsset<object>(assetName, Destroyed);
        }
        catch (Exception exception)
        {
            EngineLog.Warning($"'{assetName}' could not be loaded: {exception.Message}");
            return default;
        }
    }

    private void Report(float progress) =>
        LoadResourceTaskExecutorUpdateEventArgs
            .Create(LoadResourceProgress.LoadAsset, progress)
            .Raise(this, LoadResourceTaskExecutorUpdate);
}
