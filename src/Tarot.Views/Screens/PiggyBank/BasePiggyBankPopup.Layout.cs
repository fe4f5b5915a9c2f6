/*
 * Builds the node tree that both piggy-bank popups share and fills the fields that the other half
 * of the class writes to. A derived popup calls Template from its Build with its own background.
 * Template creates the scene first, then the terms and buttons, wraps them in a dialog, and hands
 * the pieces to the entrance and exit transitions. The fields stay null until it has run.
 */
using static Com.Ondrel.View.Popup.Shop.OfferKit;

namespace Com.Ondrel.View.Popup.PiggyBank;

public abstract partial class BasePiggyBankPopup
{
    private const float SceneWidth = 760;
    private static readonly DialogSize Size = new(1920, 1100);

    private PiggyScene _scene = null!;
    private Node _terms = null!;
    private Label _description = null!;
    private Node _amount = null!;
    private Label _amountLabel = null!;
    private Label _finalAmountLabel = null!;
    private Node _countDown = null!;
    private Label _countDownLabel = null!;
    private ThemedButton _purchaseButton = null!;
    private Node _adsBoost = null!;
    private Label _adsBoostLabel = null!;
    private ThemedButton _adsBoostButton = null!;
    private Node _adsBoostRemainTime = null!;
    private Label _adsBoostRemainTimeLabel = null!;

    protected bool IsContentShown
    {
        // Hides the scene and the terms together, buttons included, and leaves the background in
        // view, so a popup can wait for its picture.
        set => _scene.Picture.Active = _terms.Active = value;
    }

    protected Node Template(Node background)
    {
        // The scene only keeps a reference to the background for the transitions; the background
        // is placed in the dialog below, behind the scene's picture.
        _scene = new(background);
        _countDown = Row(Space.Small, Icon("clock", 48), _countDownLabel = Strong()).Named("BoostTime");
        _scene.Picture.AddChild(
            _countDown.Padded(new(Space.Large, Space.Small)).OnPill().Anchored(Anchors.Bottom, 0, Space.Medium)
        );
        // Kept in a local because the transitions fade this column as one piece, apart from the
        // rest of the terms.
        var buttons = Column(
            Space.Large,
            _adsBoost = AdvertBoost(),
            Row(0, _purchaseButton = PrimaryButton().Named("Buy").OnClick(Buy))
        );
        var template = Dialog(
            titleKey: null,
            Size,
            Row(
                    Space.Huge,
                    Layers(background, _scene.Picture.Fill()).Wide(SceneWidth),
                    _terms = Column(Space.Large, _description = Paragraph(), Amounts(), buttons)
                        .Arranged(Align.Center)
                        .Growing()
                )
                .Arranged(Align.Start, Align.Stretch)
        );
        // Passed by position: the dialog's first child becomes the Overlay and its second the
        // Window. A change in the order of the dialog's children would make the transitions move
        // the wrong nodes.
        var parts = new PiggyParts(template.Children[0], template.Children[1], TitleLabel, buttons, _scene);
        (AnimIn, AnimOut) = (new PiggyAnimationIn(parts), new PiggyAnimationOut(parts));
        return template;
    }

    /// <summary>
    /// _amount holds the struck-out node around the label, so hiding it removes the old amount with
    /// its line, while the final amount stays.
    /// </summary>
    private Node Amounts() =>
        Centered(
                0,
                _amount = Struck(_amountLabel = Heading(color: Palette.Quiet)),
                Chips(_finalAmountLabel = Display().Named("Reward"))
            )
            .Padded(Space.Medium)
            .OnWell();

    private Node AdvertBoost() =>
        Row(
                Space.Medium,
                Column(
                        0,
                        _adsBoostLabel = Caption(color: Palette.Ivory).Wrapping().Left(),
                        _adsBoostRemainTime = Row(
                                Space.Tiny,
                                Caption("PIGGY_BANK_ADS_BOOST_TIME"),
                                _adsBoostRemainTimeLabel = Caption()
                            )
                            .Arranged(Align.Start)
                    )
                    .Growing(),
                _adsBoostButton = PositiveButton("OFFER_WATCH", "video").Compact().Named("Watch").OnClick(WatchAdvert)
            )
            .Padded(Space.Medium)
            .OnTile();
}
