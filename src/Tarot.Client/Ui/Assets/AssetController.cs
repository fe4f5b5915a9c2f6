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

    /// <summary>The labels that the game waits for at start-up. All others follow in the background.</summary>
    public IReadOnlyList<string> RequiredLabels { get; init; } = [];

    public string AssetLink { get; private set; } = "";

    /// <summary>Why the start has stopped, if it has. The next asset link takes it up again.</summary>
    public AssetFailure? Failure { get; private set; }

    /// <summary>Leads to the store, where a version that is no longer served is replaced.</summary>
    public static void OpenStorePage() =>
        Links.Open($"{ClientSettings.Current.Links.AppStore}/store/apps/details?id={StoreId}");

    /// <summary>Makes way for another attempt; false when nothing had failed.</summary>
    public bool ForgetFailure()
    {
        var hadFailed = Failure is not null;
        Failure = null;
        return hadFailed;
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
        if (string.IsNullOrEmpty(link))
        {
            Failure = AssetFailure.Outdated;
            return;
        }
        StorageManager.Save(StorageKey.AssetLink, link);
        InternalInitialize(link);
    }

    private void LoadAssetInfoFail()
    {
        if (StorageManager.Load(StorageKey.AssetLink) is { Length: > 0 } stored)
            InternalInitialize(stored);
        else
            Failure = AssetFailure.Unreachable;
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
        if (!await TryDownloadRequired())
        {
            (_initialize, Failure) = (false, AssetFailure.Download);
            return;
        }
        DownloadLazy().Forget();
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
            var catalogue = _catalogue = new AssetCatalogue(store, await Background.Run(store.LoadManifest));
            EngineLog.Guard(() => FireNow(InitializeManifestCompleteEventArgs.Create()));
            await DownloadRequired(catalogue);
            return true;
        }
        catch (Exception exception) when (!IsDestroyed)
        {
            EngineLog.Warning($"Asset download error: {exception.Message}");
            // The bundles are suspect only once the manifest that names them has loaded.
            if (_catalogue is not null)
                store?.DeleteBundles(except: []);
            _catalogue = null;
            _loadCompleteKey.Clear();
            _loadCompleteAsset.Clear();
            return false;
        }
    }

    private async Task DownloadRequired(AssetCatalogue catalogue)
    {
        CatalogueBundle[] bundles =
        [
            .. RequiredLabels.SelectMany(label => catalogue.Bundles.Where(bundle => bundle.Label == label)),
        ];
        var loads = Array.ConvertAll(bundles, catalogue.Load);
        foreach (var (index, load) in loads.Index())
        {
            await TaskUtil.Track(load.Archive, () => load.Progress, progress => Report(index + progress), Destroyed);
            _loadCompleteKey.Add(bundles[index].Label);
            Report(index + 1);
            FireNow(AssetLoadSuccessEventArgs.Create(bundles[index].Label));
        }

        void Report(float complete) => FireNow(AssetLoadProgressUpdateEventArgs.Create(bundles.Length, complete));
    }

    private async Task DownloadLazy()
    {
        if (_catalogue is not { } catalogue)
            return;
        foreach (var bundle in catalogue.Bundles.Where(bundle => !IsLoaded(bundle.Label)))
        {
            // A bundle that fails here is fetched again when one of its assets is asked for.
            Task download = catalogue.Load(bundle).Archive;
            await Task.WhenAny(download);
            if (download.IsCompletedSuccessfully)
                _loadCompleteKey.Add(bundle.Label);
        }
    }
}
