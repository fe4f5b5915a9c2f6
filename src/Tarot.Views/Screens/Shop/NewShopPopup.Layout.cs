/*
 * Builds the shop's dialog: the best seller at the side, and beside it the tab bar, the gift
 * banner and the three pages. Build and GiftBanner assign the fields that the rest of the class
 * uses to switch tabs and to name the recipient, so they must run before any of that logic.
 * Nothing here decides what is visible.
 */
using Com.Ondrel.View.Home;

namespace Com.Ondrel.View.Popup.Shop;

public sealed partial class NewShopPopup
{
    private const float BarHeight = 104;

    private readonly NewShopItem _bestSellerItem = new(isFeatured: true);
    private readonly ChipWidget _balance = new();
    private TabGroup _tabGroup = null!;
    private Node _giftBanner = null!;
    private PlayerAvatar _recipient = null!;
    private Label _giftLabel = null!;

    /// <summary>
    /// Tabs and pages are both listed as chips, offer, subscription, matching ChipsTab 0, OfferTab
    /// 1 and SubscribeTab 2. Moving one means moving all three.
    /// </summary>
    protected override Node Build()
    {
        var template = Dialog(
            "SHOP_TITLE",
            DialogSize.Full,
            Row(
                    Space.Large,
                    _bestSellerItem.Named("BestSeller").Wide(560),
                    Column(
                            Space.Medium,
                            Row(
                                Space.Medium,
                                (
                                    _tabGroup = TabBar(
                                        Tab("SHOP_TAB_CHIPS", "chip").Named("Chips"),
                                        Tab("SHOP_TAB_PROMOTION", "tag").Named("Offer"),
                                        Tab("SHOP_TAB_SUBSCRIPTION", "crown").Named("Subscription")
                                    )
                                ).Growing(),
                                _giftBanner = GiftBanner()
                            ),
                            TabPages(_tabGroup, new ShopTab(), new PromotionTab(), new SubscriptionTab())
                        )
                        .Growing()
                )
                .Arranged(Align.Start, Align.Stretch)
        );
        AddPurse(_balance);
        return template.Named("Shop");
    }

    /// <summary>
    /// Creates the label and portrait that SetRecipient fills; the whole row is shown or hidden
    /// through _giftBanner.
    /// </summary>
    private Node GiftBanner() =>
        Row(Space.Medium, Illustration("shop/gift").Tall(Sizes.Touch), _giftLabel = Strong(), _recipient = Portrait(80))
            .Named("Gift")
            .Tall(BarHeight)
            .Growing(3)
            .OnTile(Palette.Felt);
}
