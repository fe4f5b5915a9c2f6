/*
 * Draws one shop item with its price and either a buy button or an owned mark. A click runs Ask,
 * which marks the item as being bought and opens a confirmation, whose confirm action sends the
 * purchase to the item module. The mark disables the button until a buy or failure event names
 * this item, the player cancels, or the cell gets new data.
 */
using Com.Ondrel.WebService;
using Com.Ondrel.WebService.Item;
using GameLogic;
using GameLogic.Credit;
using GameLogic.Item;

namespace Com.Ondrel.View.Popup.League;

/// <summary>An item of the ruby shop. It is bought when the server says so, and not before.</summary>
public sealed class ShopItem : BaseView
{
    private Label _priceLabel = null!;
    private Label _nameLabel = null!;
    private DownloadableImage _thumbnail = null!;
    private ThemedButton _buyButton = null!;
    private Node _ownPanel = null!;
    private Item? _item;
    private bool _isBuying;

    [Inject]
    public PopupController PopupController { get; set; } = null!;

    [Inject]
    public CreditController CreditController { get; set; } = null!;

    /// <summary>
    /// Ends any buying state as well, so a cell that takes another item does not keep the button
    /// disabled on the earlier one's account.
    /// </summary>
    public void UpdateData(Item item)
    {
        _item = item;
        Node.Named($"Item{item.Id}");
        _priceLabel.Text = $"{item.Ruby}";
        _nameLabel.Text = Texts.Fill(item.Title, ("QUANTITY", item.Quantity));
        _thumbnail.DownloadImage(item.Image);
        SetBuying(false);
    }

    protected override Node Build() =>
        Column(
                Space.Large,
                Spacer(),
                Radiant(_thumbnail = WebPicture(352, 288), 280),
                Row(0, _nameLabel = Heading().Wrapping().Growing()).Tall(140),
                Spacer(),
                Rubies(_priceLabel = Title(color: Palette.Ivory)),
                _buyButton = PositiveButton("LEAGUE_SHOP_BUY").Compact().Named("Buy").OnClick(Ask),
                _ownPanel = Row(
                        Space.Tiny,
                        Icon("check-circle", color: Palette.Gain),
                        Strong("LEAGUE_SHOP_OWNED", Palette.Gain)
                    )
                    .Named("Owned")
                    .Tall(Sizes.Touch)
            )
            .Padded(new(Space.Medium, Space.Large))
            .OnBanner(Palette.Raised);

    protected override void OnInit() => AddEvent();

    protected override void OnAddEvent()
    {
        Listen<UpdateRubyEventArgs>(UpdateButton);
        Listen<BuyEventArgs>(e => OnAnswer(e.ItemId));
        Listen<BuyFailureEventArgs>(e => OnAnswer(e.ItemId));
    }

    private void OnAnswer(int itemId)
    {
        // The events carry just an item id, so a cell must pick out its own answer; one that has
        // no item yet compares with null and ignores them.
        if (itemId == _item?.Id)
            SetBuying(false);
    }

    private void SetBuying(bool isBuying)
    {
        _isBuying = isBuying;
        UpdateButton();
    }

    private void UpdateButton()
    {
        _ownPanel.Active = _item is { HasBought: true };
        _buyButton.Node.Active = !_ownPanel.Active;
        // A comparison with a missing price is false, so a cell without an item stays disabled. A
        // price of 50 is affordable with exactly 50 rubies, but not with 49.
        _buyButton.IsEnable = !_isBuying && CreditController.Ruby >= _item?.Ruby;
    }

    private void Ask()
    {
        // The balance is checked again at the click, because the button shows only what held at
        // its last update.
        if (_item is not { } item || CreditController.Ruby < item.Ruby)
        {
            PopupController.ShowLocalizedMessage("MESSAGE_POPUP_WARNING_TITLE", "NOT_ENOUGH_RUBY");
            return;
        }
        // Set before the popup opens, so the button cannot raise a second confirmation. Cancelling
        // undoes it here, while confirming leaves it to the answering event.
        SetBuying(true);
        PopupController.ShowPopup(
            PopupName.Message,
            new PopupData
            {
                IsConfirm = true,
                Title = Texts.Get("CONFIRM_MESSAGE_TITLE"),
                Content = Texts.Get("CONFIRM_BUY_LEAGUE_ITEM"),
                Image = item.Image,
                NotSupportBack = true,
                OnConfirm = () => WSModule.Find<ItemManager>()?.Buy(item.Id),
                OnCancel = () => SetBuying(false),
            }
        );
    }
}
