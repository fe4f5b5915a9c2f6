/*
 * Shows the special promotion with its rate, its two chip amounts and its price, and starts the
 * purchase. Check is the centre: it runs at the start and after promotion events, stores the
 * offer's id, then writes the figures and shows the node, or hides it when there is no offer. The
 * price and the purchase both go by that stored id.
 */
using System.Globalization;
using Com.Ondrel.Helper;
using GameLogic;
using GameLogic.Payment;
using GameLogic.Promotion;

namespace Com.Ondrel.View.Home;

/// <summary>The special offer, which is bought straight from the home screen.</summary>
public sealed class SpecialPromotionWidget : BaseView
{
    /// <summary>
    /// Stands in _id while there is no offer, so that the field need not be nullable.
    /// </summary>
    private const int NoOffer = -1;

    private readonly Label _rateLabel = Strong();
    private readonly Label _oldChipLabel = Caption();
    private readonly Label _newChipLabel = Text(Fonts.Button, color: Palette.Gold);
    private readonly ThemedButton _purchaseButton = PositiveButton().Compact();
    private int _id = NoOffer;

    [Inject]
    public PopupController PopupController { get; set; } = null!;

    [Inject]
    public AnalyticsHelper AnalyticsHelper { get; set; } = null!;

    public void Show()
    {
        AnalyticsHelper.TrackSpecialPromotionOpen();
        Node.Active = true;
    }

    public void Hide() => Node.Active = false;

    protected override Node Build()
    {
        Node.Wide(EntryKit.TileWidth);
        return Centered(
                Space.Tiny,
                Text(Fonts.Tag, "HOME_SPECIAL_OFFER"),
                Illustration("currency/pile-4").Sized(180, 152),
                _oldChipLabel.Holding(
                    new Box { Color = Palette.Loss }
                        .Docked(Anchors.Bottom, 4)
                        .At(0, 20)
                ),
                _newChipLabel,
                _purchaseButton.Named("Buy").OnClick(Purchase)
            )
            .Padded(new(Space.Tiny, Space.Large, Space.Tiny, Space.Medium))
            .With(
                new Box
                {
                    Gradient = (Palette.Raised, Palette.Panel),
                    Radius = Corners.Panel,
                    Border = (Palette.Gold, Sizes.Line),
                    Shadow = Shadows.Low,
                }
            )
            .Holding(Ribbon(_rateLabel, Palette.Red).Pinned(Anchors.Top));
    }

    protected override void OnInit()
    {
        Listen<UpdateEventArgs>(Check);
        Listen<LoadEventArgs>(Check);
        Listen<RemoveSpecialEventArgs>(Hide);
        // Failure and success both release the loading overlay, so it does not outlast the
        // purchase either way.
        Listen<PurchaseFailureEventArgs>(ReleaseOverlay);
        Listen<PurchaseSuccessEventArgs>(ReleaseOverlay);
        // The price may have been asked for before the store was ready, so it is written once
        // more.
        Listen<PaymentStoreInitializeSuccessEventArgs>(ShowPrice);
        Check();
    }

    private void Check()
    {
        var offer = Offers.Manager?.SpecialPromotion;
        // Set before ShowFigures, because ShowPrice looks the price up by this id.
        _id = offer?.Id ?? NoOffer;
        // Null covers both a missing manager and a manager without a special promotion.
        if (offer is null)
        {
            Hide();
            return;
        }
        _rateLabel.Text = string.Create(CultureInfo.InvariantCulture, $"{offer.Rate}%");
        ShowFigures();
        Show();
    }

    // The price is written in the language's own way, so the figures are written again when it changes.
    protected override void OnChangeLanguage() => ShowFigures();

    private void ShowFigures()
    {
        // A change of language can come while no offer is there, so this cannot rely on the test
        // in Check.
        if (Offers.Manager?.SpecialPromotion is not { } offer)
            return;
        (_oldChipLabel.Text, _newChipLabel.Text) = (
            offer.Credit.ToString(CultureInfo.InvariantCulture),
            offer.Total.ToString(CultureInfo.InvariantCulture)
        );
        // Figures and price are written together here, while a store event refreshes the price
        // alone.
        ShowPrice();
    }

    private void ShowPrice() => _purchaseButton.Label.Text = Offers.Manager?.GetLocalizedPrice(_id);

    private void ReleaseOverlay() => PopupController.HideLoading(PopupName.None);

    /// <summary>
    /// The manager is looked up at the press and not kept from Check. If it is gone by then, the
    /// offer counts as not purchasable, and the callback does nothing without one.
    /// </summary>
    private void Purchase() =>
        PopupController.Checkout(
            PopupName.None,
            Offers.Manager?.IsPurchasable(_id) ?? false,
            () => Offers.Manager?.PurchaseItem(_id)
        );
}
