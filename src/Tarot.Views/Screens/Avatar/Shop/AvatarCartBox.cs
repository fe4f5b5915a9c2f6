/*
 * Shows the cart as a box over a veil, with a line for each item, the balance and the total, and
 * sends the purchase. UpdateData copies the items, sizes the list and animates the box in;
 * Deactive animates it out, and Close puts it in the state from which the next opening starts.
 * Deleting a line tells the owner through DeleteItemHandler and closes the cart after the last
 * one. Buying checks the balance, shows the shop's spinner and waits for BuyCompleteEventArgs,
 * whose handler closes the cart and removes the spinner.
 */
using Com.Ondrel.Helper;
using Com.Ondrel.WebService;
using Com.Ondrel.WebService.Avatar;
using GameLogic;
using GameLogic.Avatar;
using GameLogic.Credit;
using GameLogic.Plugin.Clevertap;
using GameLogic.Plugin.GameAnalytics;

namespace Com.Ondrel.View.Popup.Avatar;

/// <summary>Lists the items that are tried on and not owned, and buys them all with chips.</summary>
public sealed class AvatarCartBox : BaseView
{
    private const float Seconds = 0.3f;
    /// <summary>
    /// The veil begins to darken a little after the box has started to grow.
    /// </summary>
    private const float OverlayDelay = 0.2f;
    private const int Columns = 2;
    private const int MostRows = 3;

    private List<AvatarItem> _listAvatarItems = [];
    private ItemList<AvatarItem> _list = null!;
    private Node _overlay = null!;
    private Node _box = null!;
    private Label _totalChip = null!;
    private Label _cartChip = null!;

    /// <summary>
    /// Raised when the player deletes a line, after the item has left the list and before the cart
    /// is redrawn. Closing the cart or buying does not raise it.
    /// </summary>
    public event Action<AvatarItem>? DeleteItemHandler;

    [Inject]
    public ClevertapAdapter ClevertapAdapter { get; set; } = null!;

    [Inject]
    public GameAnalyticsAdapter GameAnalyticsAdapter { get; set; } = null!;

    [Inject]
    public PopupController PopupController { get; set; } = null!;

    [Inject]
    public CreditController CreditController { get; set; } = null!;

    /// <summary>
    /// Summed anew at each read, so it follows deletions without being kept up to date.
    /// </summary>
    private int Total => _listAvatarItems.Sum(item => item.Price);

    public void UpdateData(IEnumerable<AvatarItem> items)
    {
        // A copy, so that deleting a line does not alter the caller's collection.
        _listAvatarItems = [.. items];
        // Rounds up to whole rows and stops at MostRows: 5 items give (5 + 1) / 2 = 3 rows, and 9
        // items give 5, cut to 3.
        var rows = Math.Min(MostRows, (_listAvatarItems.Count + Columns - 1) / Columns);
        // Gaps lie between rows and not after the last one, so 3 rows take three heights and two
        // gaps.
        _list.Tall(rows * (AvatarCartItem.Height + Space.Small) - Space.Small);
        Node.Active = true;
        ShowItems();
        // A closing animation may still be running, and its Close would hide the cart that has
        // just been opened.
        StopMoving();
        // Deactive turned this off, and without it the reopened box would ignore clicks.
        _box.Group.Interactable = true;
        _box.ScaleTo(1, Seconds).Eased(Ease.OutBack);
        _box.FadeTo(1, Seconds);
        _overlay.FadeTo(1, Seconds).Delayed(OverlayDelay);
    }

    /// <summary>
    /// With force the box vanishes at once; otherwise it shrinks first and Close runs when the
    /// scaling ends. Either way it stops taking clicks immediately.
    /// </summary>
    public void Deactive(bool force = false)
    {
        StopMoving();
        (_overlay.Opacity, _box.Group.Interactable) = (0, false);
        if (force)
        {
            Close();
            return;
        }
        _box.FadeTo(0, Seconds);
        _box.ScaleTo(0, Seconds).OnComplete(Close);
    }

    protected override Node Build() =>
        Layers(
            _overlay = Layers(Veil()).Fill().Clipped(Corners.Panel),
            _box = Column(
                    Space.Medium,
                    Title("AVATAR_CART_SHOP_TITLE"),
                    Divider(Palette.GoldLine),
                    _list = ListOf(
                            AvatarCartItem.Height,
                            () => new AvatarCartItem(OnDeleteItem),
                            (AvatarCartItem line, AvatarItem item) => line.UpdateData(item),
                            columns: Columns
                        )
                        .Growing(0),
                    Column(
                            Space.Small,
                            Sum("AVATAR_CART_BALANCE", _totalChip = Strong().Named("Balance")),
                            Sum("AVATAR_CART_TOTAL", _cartChip = Strong().Named("Total"))
                        )
                        .Padded(new(Space.Large, Space.Medium))
                        .OnWell(),
                    Row(0, PrimaryButton("AVATAR_CART_BUY", "cart").Named("Buy").OnClick(OnClickBuy)),
                    IconButton("close")
                        .Named("Close")
                        .Pinned(Anchors.TopRight, -Space.Medium, -Space.Medium)
                        .OnClick(() => Deactive())
                )
                .Padded(new(Space.Huge, Space.Large))
                .OnPanel()
                .Wide(DialogSize.Small.Width)
        );

    protected override void OnInit() => Listen<BuyCompleteEventArgs>(OnBuyComplete);

    private static Node Sum(string key, Label amount) => Row(0, Body(key, Palette.Quiet), Spacer(), Chips(amount));

    /// <summary>
    /// The box is stopped both as a node and as a group, because it is scaled as well as faded; the
    /// veil is only faded.
    /// </summary>
    private void StopMoving()
    {
        Tween.KillAll(_box);
        Tween.KillAll(_box.Group);
        Tween.KillAll(_overlay.Group);
    }

    private void Close()
    {
        // Scale and opacity are left at 0, so the next UpdateData animates from nothing, also
        // after a forced close that skipped the animation.
        _box.Scaled(0).Faded(0);
        _list.Show([]);
        Node.Active = false;
    }

    private void ShowItems()
    {
        _list.Show(_listAvatarItems);
        _totalChip.Text = Texts.Number(CreditController.Chip);
        // A total of 0, as with free items or an empty cart, is written without the minus sign.
        _cartChip.Text = Total > 0 ? $"- {Texts.Number(Total)}" : "0";
        // A balance equal to the total is enough, the same limit that OnClickBuy applies.
        _cartChip.Color = CreditController.Chip >= Total ? Palette.Ivory : Palette.Loss;
    }

    private void OnDeleteItem(AvatarItem item)
    {
        _listAvatarItems.Remove(item);
        DeleteItemHandler?.Invoke(item);
        // Redrawn after each deletion, since the total and its colour may change: a cart that was
        // too dear can become affordable.
        ShowItems();
        if (_listAvatarItems.Count == 0)
            Deactive();
    }

    private void OnClickBuy()
    {
        if (_listAvatarItems.Count == 0)
            return;
        // Checked here before a request is sent. The cart stays as it is, so the player can return
        // to it or delete lines.
        if (CreditController.Chip < Total)
        {
            PopupController.ShowPopup(PopupName.NoMoney);
            return;
        }
        // The spinner goes by the shop's name, and OnBuyComplete has to hide it under the same
        // one.
        PopupController.ShowLoading(PopupName.AvatarShop);
        WSModule.Find<AvatarManager>()!.Buy(_listAvatarItems);
    }

    private void OnBuyComplete(BuyCompleteEventArgs e)
    {
        // Only a completed purchase is reported to analytics; with any other status the cart
        // closes and the spinner goes just the same.
        if (e.Status == BoughtStatus.Complete)
        {
            ClevertapAdapter.TrackAvatarPurchased(Total, _listAvatarItems.Count);
            AnalyticsHelper.Instance.TrackAvatarPayment(Total);
            GameAnalyticsAdapter.TrackResourceSink("chip", Total, "cosmetic", "avatar-purchase");
        }
        Deactive();
        PopupController.HideLoading(PopupName.AvatarShop);
    }
}
