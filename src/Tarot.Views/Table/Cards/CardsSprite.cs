using Com.Ondrel.Smartfox.Table.Tarot;
using GameLogic.Theme;

namespace Com.Ondrel.View.InGame.Card;

/// <summary>The table's deck in the player's styles. Every picture is made ready before the deal, so that none is late.</summary>
public sealed class CardsSprite : BaseView
{
    public const string FRANCE = "fr_FR";
    public const string NAME_CARD_HIDE = "CardHide";
    public const string NAME_CARD_HIDE_SPECIAL = "CardHide_Special";

    /// <summary>The French letters of the jack, the queen and the king.</summary>
    public static readonly IReadOnlyDictionary<string, string> FranceCard = new Dictionary<string, string>
    {
        ["J"] = "V",
        ["Q"] = "D",
        ["K"] = "R",
    };

    /// <summary>Seconds between the bakes of two pictures of the deck, some three times as long as a bake takes.</summary>
    private const float DeckPace = 0.025f;

    /// <summary>
    /// Seconds that the deck waits, once the table has opened, before its pictures are baked: the curtain over the
    /// table has lifted by then, and the first deal is seconds away. A card shown sooner is baked as it is drawn.
    /// </summary>
    private const float DeckDelay = 0.6f;

    private readonly Dictionary<string, Picture> _spriteStorage = [];
    private readonly HashSet<string> _reportedMissing = [];
    private int _loadId;
    private bool _isLoaded;

    /// <summary>The picture of that name has come, or has changed with the style.</summary>
    public static event Action<string>? Loaded;

    public static CardsSprite? Instance { get; private set; }

    [Inject]
    public AssetController AssetController { get; set; } = null!;

    [Inject]
    public ThemeController ThemeController { get; set; } = null!;

    private static bool IsFrance => GlobalManager.languageManager?.CurrentLocale == FRANCE;

    private static bool IsSpecialTable =>
        GlobalManager.sfManager?.GetModule<TarotTableManager>() is { IsSpecialTable: true };

    /// <summary>The back of the cards, which a special table has of its own.</summary>
    public Picture? GetSpriteCardHide() =>
        Find(IsSpecialTable ? NAME_CARD_HIDE_SPECIAL : NAME_CARD_HIDE, NAME_CARD_HIDE);

    /// <summary>In French a court named by its English letter may have a face of its own, named with an "F".</summary>
    public Picture? GetSpriteCard(string cardName) =>
        Find(IsFrance && cardName is ['J' or 'Q' or 'K', ..] ? cardName + "F" : cardName, cardName);

    /// <summary>The French letter of a court's English one; any other key, or any key in another language, as it is.</summary>
    public string GetTranslateLanguage(string key) => IsFrance ? FranceCard.GetValueOrDefault(key, key) : key;

    private Picture? Find(string key, string fallback)
    {
        if ((_spriteStorage.GetValueOrDefault(key) ?? _spriteStorage.GetValueOrDefault(fallback)) is { } picture)
            return picture;
        // A picture may still be on its way until the deck has loaded.
        if (_isLoaded && _reportedMissing.Add(key))
            EngineLog.Error($"Missing card picture {key}");
        return null;
    }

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
        _isLoaded = false;
        var sides = await Task.WhenAll(
            LoadSide(CardStyleConfig.BackKey, [NAME_CARD_HIDE, NAME_CARD_HIDE_SPECIAL], loadId),
            LoadSide(CardStyleConfig.FrontKey, CardNames.All, loadId)
        );

        // One at a time, so that a picture that is on the screen already need not wait behind the whole deck, and with a
        // pause between two, so that the deck, made ready long before the deal, costs the table's first seconds a
        // share of a core instead of all of one.
        await Wait.Seconds(DeckDelay, Destroyed);
        foreach (var picture in sides.SelectMany(side => side).OfType<Picture>().TakeWhile(_ => !IsDestroyed))
        {
            await picture.Prepare(CardItem.Size);
            await Wait.Seconds(DeckPace, Destroyed);
        }
        _isLoaded = loadId == _loadId;
    }

    /// <summary>
    /// Reads, without keeping them, the pictures that a table's deck asks for in the player's styles: the catalogue
    /// keeps what it has read, so that the deck that asks next has each of them at once.
    /// </summary>
    public static Task ReadAhead(AssetController assets, ThemeController theme, CancellationToken token) =>
        Task.WhenAll(
            ReadSide(assets, theme, CardStyleConfig.BackKey, [NAME_CARD_HIDE, NAME_CARD_HIDE_SPECIAL], token),
            ReadSide(assets, theme, CardStyleConfig.FrontKey, CardNames.All, token)
        );

    private static async Task<Picture?[]> ReadSide(
        AssetController assets,
        ThemeController theme,
        string configKey,
        IEnumerable<string> names,
        CancellationToken token
    )
    {
        if (await assets.LoadAssetMatchAll<CardStyleConfig>(configKey, token) is not (false, { } config))
            return [];
        var style = theme.Get(config.Category, config.DefaultStyle);
        return await Task.WhenAll(names.Select(name => Read(assets, name, style, config.DefaultStyle, token)));
    }

    // A stored style may have left the catalogue since it was chosen.
    private static async Task<Picture?> Read(
        AssetController assets,
        string name,
        string style,
        string defaultStyle,
        CancellationToken token
    ) =>
        (await assets.LoadAssetMatchAll<Picture>([name, style], token)).asset
        ?? (await assets.LoadAssetMatchAll<Picture>([name, defaultStyle], token)).asset;

    private async Task<Picture?[]> LoadSide(string configKey, IEnumerable<string> names, int loadId)
    {
        if (await AssetController.LoadAssetMatchAll<CardStyleConfig>(configKey, Destroyed) is not (false, { } config))
            return [];
        var style = ThemeController.Get(config.Category, config.DefaultStyle);
        return await Task.WhenAll(names.Select(name => Load(name, style, config.DefaultStyle, loadId)));
    }

    private async Task<Picture?> Load(string name, string style, string defaultStyle, int loadId)
    {
        var picture = await Read(AssetController, name, style, defaultStyle, Destroyed);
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
