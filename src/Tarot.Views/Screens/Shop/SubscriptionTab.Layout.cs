/*
 * Builds the tab's node tree and captures the nodes that the update methods write to, so Build has
 * to run before them. The offer panel and the subscriber panel stand in the same column, and
 * UpdateData activates exactly one of them, depending on whether there is a reward.
 */
using static Com.Ondrel.View.Popup.Shop.OfferKit;

namespace Com.Ondrel.View.Popup.Shop;

public sealed partial class SubscriptionTab
{
    /// <summary>
    /// Gets its picture from LoadIcon, once the asset has loaded.
    /// </summary>
    private Image _subscriptionIcon = null!;
    /// <summary>
    /// Stands above both panels and is shared by them: UpdatePackageData writes the item's title,
    /// and UpdateRewardData replaces it with the welcome for a subscriber.
    /// </summary>
    private Label _titleLabel = null!;
    private Node _inactivePanel = null!;
    private Label _cycleChipLabel = null!;
    private Label _priceLabel = null!;
    private Node _activePanel = null!;
    private ProgressBar _receiveProgress = null!;
    private Label _receiveProgressLabel = null!;
    private ProgressBar _stackProgress = null!;
    private Label _stackProgressLabel = null!;
    private ThemedButton _receiveButton = null!;
    /// <summary>
    /// Alternates with the receive button; UpdateRewardData activates one and deactivates the
    /// other.
    /// </summary>
    private Node _countDown = null!;
    private Label _countDownLabel = null!;

    protected override Node Build() =>
        Row(
                Space.Large,
                Layers(ShippedPoster("shop/night"), _subscriptionIcon = Illustration().Sized(540)).Wide(620),
                Column(
                        Space.Large,
                        _titleLabel = Title(),
                        _inactivePanel = OfferPanel(),
                        _activePanel = SubscriberPanel()
                    )
                    .Arranged(Align.Center)
                    .Padded(new(Space.Medium, 0))
                    .Growing()
            )
            .Arranged(Align.Start, Align.Stretch)
            .Padded(Space.Medium)
            .OnTile();

    private static Node Perk(string key) =>
        Row(Space.Small, Icon("check-circle", 48, Palette.Gain), Body(key)).Arranged(Align.Start);

    /// <summary>
    /// Only the chip amount and the price are filled in later, by UpdatePackageData; the perks are
    /// fixed. Both labels keep their initial text until the manager has an item.
    /// </summary>
    private Node OfferPanel() =>
        Column(
            Space.Large,
            Row(0, Chips(_cycleChipLabel = Display())).Padded(Space.Medium).OnWell(),
            Row(
                0,
                Column(
                    Space.Tiny,
                    Perk("SUBSCRIBE_PERK_DAILY"),
                    Perk("SUBSCRIBE_PERK_STACK"),
                    Perk("SUBSCRIBE_PERK_VIP")
                )
            ),
            Centered(
                Space.Small,
                PrimaryButton("SUBSCRIBE_BUTTON").Named("Subscribe").Wide(520).OnClick(Subscribe),
                _priceLabel = Caption()
            )
        );

    /// <summary>
    /// The button and the countdown share a row of fixed height, so swapping them does not move the
    /// rest of the panel. The click handler is a lambda, so the manager is looked up at the click
    /// and not while the tree is being built.
    /// </summary>
    private Node SubscriberPanel() =>
        Column(
            Space.Large,
            Column(Space.Small, _receiveProgressLabel = Strong().Left(), _receiveProgress = ProgressGauge(40))
                .Padded(Space.Large)
                .OnTile(Palette.Panel),
            Column(
                    Space.Small,
                    _stackProgressLabel = Strong().Left(),
                    _stackProgress = ProgressGauge(40, Palette.GreenFace)
                )
                .Padded(Space.Large)
                .OnTile(Palette.Panel),
            Row(
                    0,
                    _receiveButton = PrimaryButton(icon: "gift").Named("Receive").OnClick(() => Subscription.Receive()),
                    _countDown = Row(Space.Small, Icon("clock", color: Palette.Quiet), _countDownLabel = Strong())
                        .Named("NextShare")
                )
                .Tall(Sizes.Button)
        );
}
