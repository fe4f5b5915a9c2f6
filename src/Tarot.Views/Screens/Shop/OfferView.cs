/*
 * Lays out one offer and fills it from a PromotionPackage. Build creates the nodes and assigns the
 * label fields inside its expressions, so it has to run before Present, which writes to them.
 * Present also stores the offer's id and end time, and ShowTimeLeft and Buy work from those stored
 * values, so both act on the offer presented last. Price, purchasability and purchase are all
 * asked of PromotionController by that id.
 */
using Com.Ondrel.WebService.Promotion;
using GameLogic;
using GameLogic.Promotion;
using static Com.Ondrel.View.Popup.Shop.OfferKit;

namespace Com.Ondrel.View.Popup.Shop;

/// <summary>An offer: its poster, its bonus, its chips before and after, the time left and its price.</summary>
/// <param name="caller">On whose behalf a purchase holds the loading overlay.</param>
public class OfferView(PopupName caller) : BaseView
{
    private const float PosterWidth = 720;
    private static readonly Color WarningColor = Color.FromRgb(0xF3CC1B);

    private Label _titleLabel = null!;
    private Label _descriptionLabel = null!;
    private Label _percentLabel = null!;
    private Label _oldChipLabel = null!;
    private Label _newChipLabel = null!;
    private Label _warningLabel = null!;
    private Node _warning = null!;
    private Countdown _timeLeft = null!;
    private int _id;
    private long _endTime;

    [Inject]
    public PopupController PopupController { get; set; } = null!;

    [Inject]
    public PromotionController PromotionController { get; set; } = null!;

    public DownloadableImage Picture { get; private set; } = null!;

    public ThemedButton PurchaseButton { get; private set; } = null!;

    /// <summary>A line of a limited sale, with its figure in colour.</summary>
    public static string Warning(string key, int count) =>
        Texts.Get(key, ("COUNT", Markup.Colored($"{count}", WarningColor)));

    /// <param name="warning">Shown only when the offer is limited.</param>
    /// <param name="runsDown">False when the owner rewrites the time left itself, through <see cref="ShowTimeLeft"/>.</param>
    public void Present(PromotionPackage offer, string description, string warning, bool runsDown = true)
    {
        // Buy reads this field when the button is clicked, so presenting another offer redirects
        // the button without attaching a new handler.
        _id = offer.Id;
        _titleLabel.Text = offer.Title;
        _descriptionLabel.Text = description;
        // Percent only appends the sign: a rate of 50 is shown as "50%".
        _percentLabel.Text = Percent(offer.Rate);
        _oldChipLabel.Text = $"{offer.Credit}";
        _newChipLabel.Text = $"{offer.Total}";
        // A null price leaves the button's label blank instead of keeping the price of the offer
        // shown before.
        PurchaseButton.Label.Text = PromotionController.GetLocalizedPrice(_id) ?? "";
        (_warning.Active, _warningLabel.Text) = (offer.Limited, warning);
        // Must be stored before the branch below, because ShowTimeLeft takes the end time from the
        // field and not from a parameter.
        _endTime = offer.EndTime;
        if (runsDown)
            _timeLeft.RunUntil(_endTime);
        else
            ShowTimeLeft();
    }

    /// <summary>
    /// Renders the time left until the stored end time. An owner that passed runsDown as false has
    /// to call this again whenever the figure should change.
    /// </summary>
    public void ShowTimeLeft() => _timeLeft.ShowUntil(_endTime);

    protected override Node Build() =>
        Row(
                Space.Large,
                Layers(
                        Picture = Poster(fallback: "shop/offer"),
                        BonusSeal(_percentLabel = Title(color: Palette.Ivory)).Pinned(Anchors.TopLeft, 140, -140),
                        Row(0, _timeLeft = TimeLeft(Strong()))
                            .Named("TimeLeft")
                            .Padded(new(Space.Large, Space.Small))
                            .OnPill()
                            .Anchored(Anchors.Bottom, 0, Space.Large)
                    )
                    .Wide(PosterWidth),
                Terms().Growing()
            )
            .Arranged(Align.Start, Align.Stretch);

    /// <summary>
    /// Nodes that Present changes are captured here as they are created. The warning row is kept as
    /// well as its label, so that icon and text appear and vanish together.
    /// </summary>
    private Node Terms() =>
        Column(
                Space.Large,
                _titleLabel = Title(),
                _descriptionLabel = Paragraph(),
                Centered(0, Struck(_oldChipLabel = Heading(color: Palette.Quiet)), Chips(_newChipLabel = Display()))
                    .Padded(Space.Medium)
                    .OnWell(),
                _warning = Row(
                        Space.Small,
                        Icon("fire", color: WarningColor),
                        _warningLabel = Caption(color: Palette.Ivory).Left()
                    )
                    .Named("Warning"),
                Row(0, PurchaseButton = PrimaryButton().Named("Buy").Wide(520).OnClick(Buy))
            )
            .Arranged(Align.Center)
            .Padded(new(Space.Medium, 0));

    /// <summary>
    /// Purchasability is worked out before Checkout is called, while the purchase itself is handed
    /// over as a callback for Checkout to run.
    /// </summary>
    private void Buy() =>
        PopupController.Checkout(
            caller,
            PromotionController.IsPurchasable(_id),
            () => PromotionController.Purchase(_id)
        );
}
