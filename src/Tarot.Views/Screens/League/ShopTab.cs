/*
 * Lists the items of the ruby shop in a horizontal row, with a countdown underneath. Show calls
 * Load, which requests the items and shows those already held, or a loading state if there are
 * none. A load event leads to Fill, an update event starts Load again, and Hide empties both list
 * and label.
 */
using Com.Ondrel.Utils;
using Com.Ondrel.WebService;
using Com.Ondrel.WebService.Item;
using GameLogic;
using GameLogic.Item;

namespace Com.Ondrel.View.Popup.League;

/// <summary>What rubies buy until the stock is renewed.</summary>
public sealed class ShopTab : TabContent
{
    private const float CellWidth = 380;

    private ItemList<Item> _list = null!;
    private Label _label = null!;

    [Inject]
    public PopupController PopupController { get; set; } = null!;

    private static ItemManager? Items => WSModule.Find<ItemManager>();

    public override void Show()
    {
        base.Show();
        Load();
    }

    public override void Hide()
    {
        base.Hide();
        _label.Text = "";
        _list.Show([]);
    }

    protected override Node Build() =>
        Column(
            Space.Large,
            _list = ListOf(
                CellWidth,
                () => new ShopItem(),
                (ShopItem cell, Item item) => cell.UpdateData(item),
                "LEAGUE_SHOP_EMPTY",
                "gem",
                axis: Axis.Horizontal
            ),
            Row(Space.Small, Icon("clock", 44, Palette.Quiet), _label = Caption())
        );

    /// <summary>
    /// Cells share the page but never go below CellWidth. On a page 1600 wide with a spacing of 20,
    /// three items get (1600 + 20) / 3 - 20 = 520 each; five would get 304, so they take 380 and
    /// run past the edge.
    /// </summary>
    protected override void OnInit() => _list.LengthOf = _ => SpreadWidth();

    protected override void OnAddEvent()
    {
        Listen<LoadEventArgs>(Fill);
        Listen<UpdateEventArgs>(Load);
        Listen<BuyFailureEventArgs>(() => PopupController.ShowLocalizedErrorMessage("LEAGUE_SHOP_REFUSED"));
        Listen<UpdateRemainTimeEventArgs>(e =>
            _label.Text = Texts.Get("LEAGUE_SHOP_COUNTDOWN", ("DATE", StringUtils.FormatRemainTime(e.Time)))
        );
    }

    // A few items share the whole page.
    private float SpreadWidth() =>
        Math.Max(CellWidth, (Node.Size.X + _list.Spacing) / _list.Items.Count - _list.Spacing);

    private void Load()
    {
        _label.Text = Texts.Get("LEAGUE_SHOP_UPDATING");
        Items?.LoadItems();
        if (Items?.Items is [_, ..])
            Fill();
        else
            _list.ShowLoading(retry: Load);
    }

    private void Fill()
    {
        // SpreadWidth reads Node.Size, so the layout has to be current before the list sizes its
        // cells.
        Node.UpdateLayout();
        _list.Show(Items?.Items ?? []);
        _list.ScrollToStart();
    }
}
