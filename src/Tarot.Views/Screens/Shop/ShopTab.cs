/*
 * Fills a fixed grid of tiles from ShopManager's packages, both when the tab is shown and on each
 * list state event. The same update passes the package count and a retry action to the status
 * node.
 */
using Com.Ondrel.WebService;
using Com.Ondrel.WebService.Shop;

namespace Com.Ondrel.View.Popup.Shop;

/// <summary>The shop's page of chip packages.</summary>
public sealed class ShopTab : TabContent
{
    private const int Columns = 3;
    /// <summary>
    /// Two rows of three make six tiles; a seventh package would get none.
    /// </summary>
    private const int Places = 2 * Columns;
    private const float TileHeight = 462;

    private readonly NewShopItem[] _listItems =
    [
        .. Enumerable.Range(1, Places).Select(place => new NewShopItem().Named($"Package{place}").Tall(TileHeight)),
    ];
    private readonly ListStatus _status = new("SHOP_EMPTY", "store");

    public override void Show()
    {
        base.Show();
        UpdateData();
    }

    public override void Hide()
    {
        base.Hide();
        Array.ForEach(_listItems, item => item.Hide());
    }

    protected override Node Build() => Layers(Grid(Columns, Space.Medium, [.. _listItems]).Fill(), _status.Fill());

    protected override void OnInit() => Array.ForEach(_listItems, item => item.Init());

    protected override void OnAddEvent() => Listen<ListStateEventArgs>(UpdateData);

    private void UpdateData()
    {
        var shop = WSModule.Find<ShopManager>()!;
        // Every tile is updated, also those past the end of the list: with four packages, the
        // tiles at indexes 4 and 5 receive the default value.
        foreach (var (index, item) in _listItems.Index())
            item.UpdateData(shop.Packages.ElementAtOrDefault(index));
        _status.ShowCount(shop.Packages.Count, shop, retry: shop.LoadItems);
    }
}
