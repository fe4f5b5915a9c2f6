using Com.Ondrel.Utils;

namespace GameLogic.Slot;

/// <summary>Loads the slot machine's symbols for the season, once the asset catalogue is ready.</summary>
public sealed class SlotThemeController : GameDKController
{
    private const string EventConfigKey = "SlotEventConfig";
    private const string DefaultSpriteKey = "DefaultConfig";
    private const string DefaultThemeLabel = "theme-default";
    private const string NormalLabel = "slot-normal";
    private const string RewardLabel = "slot-reward";
    private const string BlurLabel = "slot-blur";

    [Inject]
    public AssetController AssetController { get; set; } = null!;

    /// <summary>The reel symbols by number. One that did not load is null, so that the others keep their numbers.</summary>
    /// <remarks>Each list is refilled in place, so that a view may keep it.</remarks>
    public List<Picture?> SpriteList { get; } = [];
    public List<Picture?> SpriteBlurList { get; } = [];
    public List<Picture?> RewardSpriteList { get; } = [];

    public override void Initialize() => Listen<InitializeSuccessEventArgs>(_ => LoadTheme().Forget());

    private async Task LoadTheme()
    {
        var calendar = await Load<SlotEventConfig>(EventConfigKey);
        var season = calendar?.SlotEvents.FirstOrDefault(period => period.Contains(DateTimeUtils.EventDate));
        if (await Load<SlotEventSpritesConfig>(season?.ConfigKey ?? DefaultSpriteKey) is not { } sprites)
            return;
        var theme = season?.EventLabel ?? DefaultThemeLabel;
        await LoadSprites(RewardSpriteList, sprites.SlotRewardSpriteIds, theme, RewardLabel);
        await LoadSprites(SpriteList, sprites.SlotSpriteIds, theme, NormalLabel);
        await LoadSprites(SpriteBlurList, sprites.SlotSpriteBlurIds, theme, BlurLabel);
    }

    /// <summary>Replaces the contents of a list once the whole new list has loaded, so that no view sees it half built.</summary>
    private async Task LoadSprites(List<Picture?> target, IReadOnlyList<string> ids, string theme, string kind)
    {
        List<Picture?> sprites = new(ids.Count);
        foreach (var id in ids)
        {
            sprites.Add(await Load<Picture>(id, theme, kind));
            if (sprites[^1] is null)
                EngineLog.Error($"Sprite is null {id},{theme},{kind}");
        }
        target.Clear();
        target.AddRange(sprites);
    }

    private async Task<T?> Load<T>(params string[] labels)
        where T : class
    {
        var (_, asset) = await AssetController.LoadAssetMatchAll<T>(labels, Destroyed);
        Destroyed.ThrowIfCancellationRequested();
        return asset;
    }
}
