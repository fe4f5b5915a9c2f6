using GameLogic.Theme;

namespace Com.Ondrel.View.InGame.Card;

/// <summary>The table's deck in the player's styles. Every picture is made ready before the deal, so that none is late.</summary>
public sealed class CardsSprite : BaseView
{
    public const string NAME_CARD_HIDE = "CardHide";

    private readonly Dictionary<string, Picture> _spriteStorage = [];
    private int _loadId;

    /// <summary>The picture of that name has come, or has changed with the style.</summary>
    public static event Action<string>? Loaded;

    public static CardsSprite? Instance { get; private set; }

    [Inject]
    public AssetController AssetController { get; set; } = null!;

    [Inject]
    public ThemeController ThemeController { get; set; } = null!;

    public Picture? GetSpriteCardHide() => GetSpriteCard(NAME_CARD_HIDE);

    public Picture? GetSpriteCard(string cardName) => _spriteStorage.GetValueOrDefault(cardName);

    protected override void OnCreate()
    {
        Instance = this;
        Init();
        Listen<ThemeChangeCompleteEventArgs>(() => LoadDeck().Forget());
        LoadDeck().Forget();
    }

    protected override void OnTeardown()
    {
        base.OnTeardown();
        if (Instance == this)
            Instance = null;
    }

    private async Task LoadDeck()
    {
        var loadId = ++_loadId;
        var sides = await Task.WhenAll(
            LoadSide(CardStyleConfig.BackKey, [NAME_CARD_HIDE], loadId),
            LoadSide(CardStyleConfig.FrontKey, CardNames.All, loadId)
        );

        // One at a time, so that a picture that is on the screen already need not wait behind the whole deck.
        foreach (var picture in sides.SelectMany(side => side).OfType<Picture>().TakeWhile(_ => !IsDestroyed))
            await picture.Prepare(CardItem.Size);
    }

    private async Task<Picture?[]> LoadSide(string configKey, IEnumerable<string> names, int loadId)
    {
        if (await AssetController.LoadAssetMatchAll<CardStyleConfig>(configKey, Destroyed) is not (false, { } config))
            return [];
        var style = ThemeController.Get(config.Category, config.DefaultStyle);
        return await Task.WhenAll(names.Select(name => Load(name, style, config.DefaultStyle, loadId)));
    }

    private async Task<Picture?> Load(string name, string style, string defaultStyle, int loadId)
    {
        // A stored style may have left the catalogue since it was chosen.
        var picture =
            (await AssetController.LoadAssetMatchAll<Picture>([name, style], Destroyed)).asset
            ?? (await AssetController.LoadAssetMatchAll<Picture>([name, defaultStyle], Destroyed)).asset;
        if (IsDestroyed || loadId != _loadId)
            return null;
        if (picture is null)
        {
            EngineLog.Error($"Missing card picture {name}");
            return null;
        }
        _spriteStorage[name] = picture;
        Loaded?.Invoke(name);
        return picture;
    }
}
