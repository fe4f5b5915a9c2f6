using Com.Ondrel.Storage;

namespace GameLogic.Theme;

/// <summary>Knows the styles of each feature of the look, and keeps the player's choices.</summary>
public sealed class ThemeController(params string[] configKeys) : GameDKController
{
    private IReadOnlyList<ThemeConfig> _configs = [];

    [Inject]
    public AssetController AssetController { get; set; } = null!;

    public override void Initialize() => Listen<InitializeManifestCompleteEventArgs>(() => LoadSettings().Forget());

    /// <summary>Null until the catalogue has delivered it.</summary>
    public ThemeConfig? GetConfig(string category) => _configs.FirstOrDefault(config => config.Category == category);

    public string Get(string feature, string defaultValue) => StorageManager.Load(feature, defaultValue);

    public void Set(string feature, string value)
    {
        StorageManager.Save(feature, value);
        FireNow(ThemeChangeCompleteEventArgs.Create(feature, value));
    }

    private async Task LoadSettings()
    {
        List<ThemeConfig> configs = [];
        foreach (var key in configKeys)
            if (await AssetController.LoadAssetMatchAll<ThemeConfig>(key, Destroyed) is (false, { } config))
                configs.Add(config);
        _configs = configs;
    }
}
