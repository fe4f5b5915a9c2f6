using Com.Ondrel.Utils;
using GameLogic.GameBot;
using GameLogic.Tutorial.Guide;

namespace GameLogic.Tutorial;

/// <summary>Loads the tutorial's settings from the catalogue and hands them out by key or by class.</summary>
public sealed class TutorialSettingsController : GameDKController
{
    public const string TutorialSettingsCollectionKey = nameof(TutorialSettingsCollection);

    // Counted in frames, as the tutorial's other waits are, so that a stalled frame does not cut the loading short.
    private static readonly TimeSpan LoadTimeout = TimeSpan.FromSeconds(3);

    private readonly Dictionary<string, object> _cache = [];

    [Inject]
    public AssetController AssetController { get; set; } = null!;

    /// <summary>The loading is over, whatever it found.</summary>
    public bool IsReady { get; private set; }

    /// <summary>The settings without which no tutorial can run are there.</summary>
    public bool HasSettings { get; private set; }

    public override void Initialize() => Listen<InitializeManifestCompleteEventArgs>(() => LoadAll().Forget());

    public T? GetSettings<T>()
        where T : class => GetSettings<T>(typeof(T).Name);

    public T? GetSettings<T>(string key)
        where T : class => _cache.GetValueOrDefault(key) as T;

    public bool ContainsSettings<T>() => _cache.Values.OfType<T>().Any();

    private async Task LoadAll()
    {
        using var loading = CancellationTokenSource.CreateLinkedTokenSource(Destroyed);
        try
        {
            var (_, collection) = await AssetController.LoadAssetMatchAll<TutorialSettingsCollection>(
                TutorialSettingsCollectionKey,
                Destroyed
            );
            if (collection?.SettingsKey is { Count: > 0 } keys)
            {
                var all = Task.WhenAll(keys.Select(key => Load(key, loading.Token)));
                if (await Task.WhenAny(all, Wait.For(LoadTimeout, loading.Token)) == all)
                    await all;
            }
        }
        finally
        {
            // What comes later is not taken, so that the tutorial does not change under the player.
            loading.Cancel();
            HasSettings = ContainsSettings<TutorialBetSettings>() && ContainsSettings<TutorialFirstGameSettings>();
            IsReady = true;
        }
    }

    private static readonly string[] SettingsClasses =
    [
        nameof(TutorialBetSettings),
        nameof(TutorialFirstGameSettings),
        nameof(TutorialDeckSettings),
        nameof(GuideSettings),
        nameof(FeatureStatusSettings),
    ];

    private Task Load(string key, CancellationToken token)
    {
        // A key that names no settings class would leave the tutorial quietly without them.
        if (!Array.Exists(SettingsClasses, name => key.EndsWith(name, StringComparison.Ordinal)))
            EngineLog.Warning($"Tutorial settings {key} name no class of settings and are skipped.");
        return Task.WhenAll(
            LoadIf<TutorialBetSettings>(key, token),
            LoadIf<TutorialFirstGameSettings>(key, token),
            LoadIf<TutorialDeckSettings>(key, token),
            LoadIf<GuideSettings>(key, token),
            LoadIf<FeatureStatusSettings>(key, token)
        );
    }

    private async Task LoadIf<T>(string key, CancellationToken token)
        where T : class
    {
        if (
            key.EndsWith(typeof(T).Name, StringComparison.Ordinal)
            && await AssetController.LoadAssetMatchAll<T>(key, token) is (false, { } settings)
        )
            _cache[key] = settings;
    }
}
