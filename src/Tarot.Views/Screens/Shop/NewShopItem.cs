/*
 * Presents one chip package either as a plain tile or as the large best-seller showcase, chosen
 * once by the constructor flag. Both layouts create the same picture, amount and button, so
 * UpdateData fills them without knowing which was built. The package id is kept from UpdateData
 * for the purchase, which goes through the popup controller's checkout.
 */
using Com.Ondrel.WebService;
using Com.Ondrel.WebService.Shop;
using GameLogic;

namespace Com.Ondrel.View.Popup.Shop;

/// <summary>A package of chips and its price. It hides while it has no package.</summary>
public sealed class NewShopItem(bool isFeatured = false) : BaseView
{
    private DownloadableImage _downloadableImage = null!;
    private Label _chipLabel = null!;
    private ThemedButton _purchaseButton = null!;
    private int _id;

    [Inject]
    public PopupController PopupController { get; set; } = null!;

    private static ShopManager Shop => WSModule.Find<ShopManager>()!;

    public void UpdateData(ShopItemData? package)
    {
        // Null is a normal input here: the best-seller place passes it when no package is marked
        // as such.
        Node.Active = package is not null;
        // Called before the early return, so the picture is told about a missing package as well.
        _downloadableImage.DownloadImage(package?.Image);
        if (package is null)
            return;
        _id = package.Id;
        _chipLabel.Text = $"{package.Chip}";
        // The price comes from the shop module by id and not from the package; when none is known
        // the button stays without text.
        _purchaseButton.Label.Text = Shop.GetLocalizedPrice(_id) ?? "";
    }

    public void Hide() => _downloadableImage.Reset();

    /// <summary>
    /// Whichever layout is built has to assign _downloadableImage, _chipLabel and _purchaseButton,
    /// because UpdateData uses them unchecked.
    /// </summary>
    protected override Node Build() => isFeatured ? Showcase() : Tile();

    private Node Tile() =>
        Column(
                Space.Tiny,
                Row(0, _downloadableImage = WebPicture(308, 252)).Growing(),
                Chips(_chipLabel = Heading()),
                _purchaseButton = PositiveButton().Compact().Named("Buy").OnClick(Buy)
            )
            .Padded(new(Space.Medium, Space.Tiny, Space.Medium, Space.Medium))
            .OnTile();

    private Node Showcase() =>
        Column(
                Space.Medium,
                Row(0, Ribbon(Strong("SHOP_BEST_SELLER"), Palette.Red)),
                Layers(Illustration("effects/rays").Sized(500).Faded(0.3f), _downloadableImage = WebPicture(440, 360))
                    .Growing(),
                Chips(_chipLabel = Title()),
                _purchaseButton = PositiveButton().Named("Buy").OnClick(Buy),
                Divider(),
                Row(
                    Space.Small,
                    Icon("crown", color: Palette.Gold),
                    Caption("SHOP_VIP_NOTE", Palette.Ivory).Wrapping().Left().Growing()
                )
            )
            .Padded(Space.Large)
            .With(
                new Box
                {
                    Gradient = (Palette.Felt, Palette.FeltShade),
                    Radius = Corners.Tile,
                    Border = (Palette.Gold, 2 * Sizes.Line),
                }
            );

    /// <summary>
    /// Whether the package can be bought is asked at the click, while the purchase itself is passed
    /// as a callback for Checkout to run.
    /// </summary>
    private void Buy() =>
        PopupController.Checkout(PopupName.Shop, Shop.IsPurchasable(_id), () => Shop.PurchaseItem(_id));
}
