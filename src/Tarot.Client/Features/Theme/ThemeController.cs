using Com.Ondrel.Storage;

namespace GameLogic.Theme;

/// <summary>Knows the styles of each feature of the look, and keeps the player's choices.</summary>
public sealed class ThemeController(params string[] configKeys) : GameDKController
{
    // Grows key by key, in the order of the keys, as each config arrives.
    private readonly List<ThemeConfig> _configs = [];

    [Inject]
    public AssetController AssetController { get; set; } = null!;

    public override void Initialize() => Listen<InitializeManifestCompleteEventArgs>(() => LoadSettings().Forget());

    public override void Shutdown() => StopListening();

    /// <summary>Null until the catalogue has delivered it.</summary>
    public ThemeConfig? GetConfig(string category) => _configs.FirstOrDefault(config => config.Category == category);

    public string Get(string feature, string defaultValue) => StorageManager.Load(feature, defaultValue);

    public void Set(string feature, string value)
    {
        StorageManager.Save(feature, value);
        FireNow(ThemeChangeCompleteEventArgs.Create(feature, value));
    }

    /// <summary>Null when the asset is missing or the load was cancelled.</summary>
    public async Task<ThemeConfig?> LoadConfig(string key, CancellationToken cancellation) =>
        await AssetController.LoadAssetMatchAll<ThemeConfig>(key, cancellation) is (false, { } config) ? config : null;

    private async Task LoadSettings()
    {
        foreach (var key in configKeys)
            if (await LoadConfig(key, Destroyed) is { } config)
                _configs.Add(config);
    }
}
