using Com.Ondrel.Storage;
using Com.Ondrel.Utils;
using GameLogic.Version;
using Tarot.Protocol;

namespace MotraGameDK.Runtime;

/// <summary>Brings the asset catalogue up at start-up, then loads assets, templates and scenes by key.</summary>
public sealed partial class AssetController(BuiltInAssets? builtIn = null) : GameDKController
{
    private const string StoreId = "com.ondrel.tarot";

    private readonly BuiltInAssets _builtIn = builtIn ?? new();
    private readonly HashSet<string> _loadCompleteKey = [];
    private AssetCatalogue? _catalogue;
    private bool _initialize;
    private int _total;
    private int _complete;

    /// <summary>The labels that the game waits for at start-up. All others follow in the background.</summary>
    public IReadOnlyList<string> RequiredLabels { get; init; } = [];

    /// <summary>The labels that follow in the background once the game has started: all the others.</summary>
    private IReadOnlyList<string> LazyLabels =>
        _catalogue?.Bundles.Select(bundle => bundle.Label).Distinct().Where(label => !IsLoaded(label)).ToList() ?? [];

    public string AssetLink { get; private set; } = "";

    /// <summary>Why the start has stopped, if it has. The next asset link takes it up again.</summary>
    public AssetFailure? Failure { get; private set; }

    /// <summary>Leads to the store, where a version that is no longer served is replaced.</summary>
    public static void OpenStorePage() =>
        Links.Open($"{ClientSettings.Current.Links.AppStore}/store/apps/details?id={StoreId}");

    /// <summary>Starts the catalogue again with this run's link after a failed download; false when none had failed.</summary>
    public bool RetryDownload()
    {
        if (Failure != AssetFailure.Download)
            return false;
        Dispose();
        _initialize = false;
        InternalInitialize(AssetLink);
        return true;
    }

    /// <summary>Whether the label has been downloaded, or found in the cache, in this run.</summary>
    public bool IsLoaded(string label) => _loadCompleteKey.Contains(label);

    public override void Initialize()
    {
        Listen<LoadAssetInfoCompleteEventArgs>(e => OnLoadAssetInfoComplete(e.AssetLink));
        Listen<LoadAssetInfoFailEventArgs>(LoadAssetInfoFail);
    }

    private void OnLoadAssetInfoComplete(string link)
    {
        AssetLink = link ?? "";
        // Stored even when empty, so that a version that is no longer served does not start offline either.
        StorageManager.Save(StorageKey.AssetLink, AssetLink);
        if (AssetLink.Length == 0)
            Failure = AssetFailure.Outdated;
        else
            InternalInitialize(AssetLink);
    }

    private void LoadAssetInfoFail()
    {
        if (!StorageManager.HasKey(StorageKey.AssetLink))
            Failure = AssetFailure.Unreachable;
        else if (StorageManager.Load(StorageKey.AssetLink) is { Length: > 0 } stored)
            InternalInitialize(stored);
        else
            Failure = AssetFailure.Outdated;
    }

    private void InternalInitialize(string link)
    {
        AssetLink = link;
        if (_initialize)
            return;
        (_initialize, Failure) = (true, null);
        StartCatalogue().Forget();
    }

    private async Task StartCatalogue()
    {
        Dispose();
        if (!await TryDownloadRequired())
        {
            (_initialize, Failure) = (false, AssetFailure.Download);
            return;
        }
        DownloadDependency(LazyLabels).Forget();
        FireNow(InitializeSuccessEventArgs.Create());
        FireNow(RequiredAssetsDownloadedEventArgs.Create());
    }

    private async Task<bool> TryDownloadRequired()
    {
        BundleStore? store = null;
        try
        {
            store = new BundleStore(
                new Uri(AssetLink),
                Path.Combine(Stage.Current.DataFolder, "catalogue"),
                Time.Clock,
                Destroyed
            );
            _catalogue = new AssetCatalogue(store, await Background.Run(store.LoadManifest));
            EngineLog.Guard(() => FireNow(InitializeManifestCompleteEventArgs.Create()));
            var status = await DownloadDependency(
                RequiredLabels.Where(label => _catalogue.Bundles.Any(bundle => bundle.Label == label)).ToList(),
                new LoadAssetCallbacks(static () => { }, OnUpdateProgressAsset, OnCompleteDownloadAsset)
            );
            if (!status.Complete)
                throw new InvalidDataException(status.Error ?? "A label could not be downloaded.");
            return true;
        }
        catch (Exception exception) when (!IsDestroyed)
        {
            EngineLog.Warning($"Asset download error: {exception.Message}");
            // The bundles are suspect only once the manifest that names them has loaded.
            if (_catalogue is not null)
                store?.DeleteBundles(except: []);
            // The labels that did come stay counted until the next attempt starts afresh.
            _catalogue = null;
            return false;
        }
    }

    /// <summary>
    /// Downloads the labels one after another, in list order; a label that fails ends the download, so that no other
    /// is still being written when the caller clears the cache.
    /// </summary>
    private async Task<AssetLoadStatus> DownloadDependency(
        IReadOnlyList<string> keys,
        LoadAssetCallbacks? callbacks = null
    )
    {
        if (keys.Count == 0 || _catalogue is not { } catalogue)
            return new(true, "");
        (_total, _complete) = (keys.Count, 0);
        foreach (var key in keys)
        {
            var loads = catalogue.Bundles.Where(bundle => bundle.Label == key).Select(catalogue.Load).ToArray();
            callbacks?.StartCallback();
            var download = Task.WhenAll(loads.Select(load => load.Archive));
            await TaskUtil.Task(
                download,
                () => loads.Length == 0 ? 1 : loads.Average(load => load.Progress),
                progress => callbacks?.UpdateCallback?.Invoke(progress),
                Destroyed
            );
            if (!TaskUtil.IsCompleteAndSucceeded(download))
                return new(false, download.Exception?.GetBaseException().Message);
            _loadCompleteKey.Add(key);
            _complete++;
            callbacks?.SuccessCallback(key);
        }
        return new(true, "");
    }

    private void OnUpdateProgressAsset(float progress) =>
        FireNow(AssetLoadProgressUpdateEventArgs.Create(_total, _complete + progress));

    private void OnCompleteDownloadAsset(string key)
    {
        FireNow(AssetLoadProgressUpdateEventArgs.Create(_total, _complete));
        FireNow(AssetLoadSuccessEventArgs.Create(key));
    }

    // What an attempt knew is forgotten as the next one starts.
    private void Dispose()
    {
        _loadCompleteKey.Clear();
        _loadCompleteAsset.Clear();
    }

    /// <summary>The result of a label download: whether every label came, and the failing one's error.</summary>
    public readonly record struct AssetLoadStatus(bool Complete, string? Error);
}
