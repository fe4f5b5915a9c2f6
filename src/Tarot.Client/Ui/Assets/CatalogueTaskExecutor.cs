/*
 * Carries out one load at a time and reports it through events. LoadAsset starts Load, which asks
 * the AssetController for the asset, while OnFrame reports the download's progress until the load
 * ends. A finished load raises the complete event and a cancelled one the error event; Reset
 * silences the load under way without stopping it.
 */
using System.Runtime.CompilerServices;
using GameDK.Resource;

namespace MotraGameDK.Runtime;

/// <summary>Loads one asset at a time for the resource module. A load that fails completes without an asset.</summary>
public sealed class CatalogueTaskExecutor : LoadResourceTaskExecutor
{
    private bool _isRunning;
    private string _assetName = "";

    // Which load is current, so that one that ends after a reset cannot answer for the load started after it.
    private int _load;

    public override event EventHandler<LoadResourceTaskExecutorUpdateEventArgs>? LoadResourceTaskExecutorUpdate;
    public override event EventHandler<LoadResourceTaskExecutorLoadCompleteEventArgs>? LoadResourceTaskExecutorLoadComplete;
    public override event EventHandler<LoadResourceTaskExecutorErrorEventArgs>? LoadResourceTaskExecutorError;

    [Inject]
    private AssetController AssetController { get; set; } = null!;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override void LoadAsset(string assetName) => Load(assetName).Forget();

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override void Reset() => _isRunning = false;

    protected override void OnFrame()
    {
        if (_isRunning)
            Report(AssetController.GetDownloadProgress(_assetName));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private async Task Load(string assetName)
    {
        // Load runs synchronously up to its first wait, so the state is set and progress 0 is
        // reported before LoadAsset returns.
        var load = ++_load;
        (_isRunning, _assetName) = (true, assetName);
        Report(0);
        var (isCanceled, asset) = await TryLoad(assetName);
        // The flag alone is not enough: if load 1 is reset and load 2 started, the flag is true
        // again when load 1 ends, but 1 differs from 2.
        if (!_isRunning || load != _load)
            return;
        if (isCanceled)
        {
            LoadResourceTaskExecutorErrorEventArgs
                .Create(LoadResourceStatus.AssetError, "Canceled")
                .Raise(this, LoadResourceTaskExecutorError);
            return;
        }
        // Cleared before the events, because a handler may start the next load at once, and
        // clearing it afterwards would silence that load.
        _isRunning = false;
        Report(1);
        LoadResourceTaskExecutorLoadCompleteEventArgs.Create(asset).Raise(this, LoadResourceTaskExecutorLoadComplete);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private async Task<(bool IsCanceled, object? Asset)> TryLoad(string assetName)
    {
        try
        {
            return await AssetController.LoadAsset<object>(assetName, Destroyed);
        }
        catch (Exception exception)
        {
            EngineLog.Warning($"'{assetName}' could not be loaded: {exception.Message}");
            // The default is (false, null), so a failure goes down the completion path with a null
            // asset.
            return default;
        }
    }

    private void Report(float progress) =>
        LoadResourceTaskExecutorUpdateEventArgs
            .Create(LoadResourceProgress.LoadAsset, progress)
            .Raise(this, LoadResourceTaskExecutorUpdate);
}
