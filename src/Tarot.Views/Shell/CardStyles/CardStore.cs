using GameLogic.Credit;
using GameLogic.Plugin.GameAnalytics;
using GameLogic.Theme;

namespace Com.Ondrel.View.Popup;

/// <summary>The styles of one side of the cards, side by side.</summary>
public sealed class CardStore(string cardStyleConfigKey, string titleKey) : BaseView
{
    private readonly List<CardStyleItem> _itemList = [];
    private Node _itemParent = null!;
    private string? _category;

    [Inject]
    public ThemeController ThemeController { get; set; } = null!;

    [Inject]
    public CreditController CreditController { get; set; } = null!;

    [Inject]
    public AssetController AssetController { get; set; } = null!;

    [Inject]
    public GameAnalyticsAdapter GameAnalyticsAdapter { get; set; } = null!;

    /// <summary>Builds the thumbnails that are missing; true when the load was cancelled.</summary>
    public async Task<bool> UpdateData()
    {
        var (isCanceled, config) = await AssetController.LoadAssetMatchAll<CardStyleConfig>(
            cardStyleConfigKey,
            Destroyed
        );
        if (isCanceled || config is null)
            return isCanceled;
        _category = config.Category;
        foreach (var style in (ThemeController.GetConfig(config.Category)?.Style ?? []).Skip(_itemList.Count))
        {
            var item = new CardStyleItem(config.PreviewName, style, () => OnSelectStyle(config.Category, style));
            _itemParent.AddChild(item.Named(style));
            _itemList.Add(item);
        }
        UpdateSelect(config.Category);
        return false;
    }

    /// <summary>The thumbnails go, to be built afresh at the next showing; what a player without VIP has tried on is taken back.</summary>
    public void Hide()
    {
        while (_itemList is [var item, ..])
        {
            _itemList.RemoveAt(0);
            item.Node.Destroy();
        }
        // Signed out, nobody is a VIP; that must not cost a VIP the choice.
        if (_category is not null && CreditController is { IsReady: true, IsVip: false })
            ThemeController.Set(_category, CardPicture.NormalStyle);
    }

    protected override Node Build() =>
        Column(
            Space.Tiny,
            Strong(titleKey, Palette.Gold).Left(),
            _itemParent = Row(Space.Medium).Arranged(Align.Start)
        );

    private void OnSelectStyle(string category, string style)
    {
        GameAnalyticsAdapter.TrackEvent($"{category}:{style}");
        ThemeController.Set(category, style);
        UpdateSelect(category);
    }

    private void UpdateSelect(string category)
    {
        var chosen = ThemeController.Get(category, CardPicture.NormalStyle);
        foreach (var item in _itemList)
            item.UpdateSelect(chosen, CreditController.IsVip);
    }
}
