/*
 * Builds the panel's node tree: the two ticket tabs on the left, the sales counter on the right.
 * Build fills the fields that the rest of the class writes to, so they are null until it has run.
 * The counter holds the controls for both ticket types and for the sold-out state at once;
 * ShowSale switches them on and off for the tab in view.
 */
using Com.Ondrel.WebService.ScratchCard;

namespace Com.Ondrel.View.Component.ScratchCard;

public sealed partial class ScratchCardPanel
{
    /// <summary>
    /// Kept as fields because Selected tells the tabs apart by comparing the current content with
    /// the gold one, and because ShowTicket hands results to them.
    /// </summary>
    private readonly ScratchCardTicketTabContent _silverTabContent = new(ScratchTicketType.TypeSilver);
    private readonly ScratchCardTicketTabContent _goldTabContent = new(ScratchTicketType.TypeGold);
    private TabGroup _tabGroup = null!;
    private Image _cardIcon = null!;
    private Label _cardTitleLabel = null!;
    private Label _quantityLabel = null!;
    private Label _balanceLabel = null!;
    private Node _outOfStockPanel = null!;
    private ThemedButton _purchaseBtn = null!;
    private ThemedButton _purchaseWChipsBtn = null!;
    private ThemedButton _watchAdBtn = null!;

    protected override Node Build() =>
        Row(Space.Large, Tickets(), Counter().Growing()).Arranged(Align.Center, Align.Stretch);

    /// <summary>
    /// Tabs and pages are matched by position, silver first and gold second, so both lists must
    /// keep the same order; OnShow relies on it when it picks index 0 for silver. Each tab wears
    /// the ticket counter that its page updates.
    /// </summary>
    private Node Tickets() =>
        Column(
            Space.Medium,
            _tabGroup = TabBar(
                Kit.Tab("SCRATCH_TAB_SILVER", "ticket", _silverTabContent.Counter).Named("Silver"),
                Kit.Tab("SCRATCH_TAB_GOLD", "crown", _goldTabContent.Counter).Named("Gold")
            ),
            TabPages(_tabGroup, _silverTabContent, _goldTabContent).Growing(0).Sized(1360, 960)
        );

    /// <summary>
    /// Gold is bought for cash and silver for chips or an advert, hence three buttons in one
    /// column.
    /// </summary>
    private Node Counter() =>
        Column(
            Space.Medium,
            Chips(_balanceLabel = Heading().Named("Balance")).Tall(104).OnPill(Palette.Night),
            Column(
                    Space.Medium,
                    _cardTitleLabel = Heading(color: Palette.Gold).Wrapping(),
                    Spacer(),
                    _cardIcon = Illustration().Tall(352),
                    _quantityLabel = Title(color: Palette.Ivory).Named("Quantity"),
                    Spacer(),
                    _outOfStockPanel = Column(
                            Space.Tiny,
                            Heading("SCRATCH_OUT_OF_STOCK"),
                            Caption("SCRATCH_OUT_OF_STOCK_HINT").Wrapping()
                        )
                        .Padded(Space.Large)
                        .OnWell()
                        .Named("OutOfStock"),
                    _purchaseBtn = PositiveButton(icon: "cart")
                        .Named("BuyGold")
                        .OnClick(() => ScratchCardController.PurchaseTicketWithCash()),
                    _purchaseWChipsBtn = PositiveButton().Named("BuySilver").OnClick(PurchaseWithChips),
                    _watchAdBtn = SecondaryButton(icon: "video").Named("Advert").OnClick(WatchAdvert)
                )
                .Padded(Space.Large)
                .OnTile()
                .Growing()
        );
}
