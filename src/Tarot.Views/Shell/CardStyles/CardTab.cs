/*
 * Puts the front and back style stores beside a preview card and, for players without VIP, an
 * offer to buy it. Show starts an asynchronous fill that loads the stores in turn and then shows
 * the preview; Hide ends that fill and clears stores and preview. The two meet in _fill, whose
 * number tells a running fill whether it is still the current one.
 */
using Com.Ondrel.View.InGame.Card;
using GameLogic;
using GameLogic.Credit;
using GameLogic.Theme;

namespace Com.Ondrel.View.Popup;

/// <summary>The card styles. Anybody may try them on the preview; only a VIP keeps the choice.</summary>
public sealed class CardTab : TabContent
{
    private CardStore[] _storeList = [];
    private CardPreviewItem _preview = null!;
    private Node _vipOffer = null!;

    // Each showing fills afresh; a fill that a hide overtook shows no preview.
    private int _fill;

    [Inject]
    public CreditController CreditController { get; set; } = null!;

    [Inject]
    public PopupController PopupController { get; set; } = null!;

    public override void Show()
    {
        base.Show();
        // Read at each showing, so a player who became VIP since the last one no longer sees the
        // offer.
        _vipOffer.Active = !CreditController.IsVip;
        UpdateData().Forget();
    }

    // The stores fill one after the other; the preview comes once they are all there, unless the popup went first.
    private async Task UpdateData()
    {
        // The first fill takes number 1; a hide makes it 2 and a new showing 3, so the first fill
        // finds 1 != 3 after its await and stops without touching the preview.
        var fill = ++_fill;
        foreach (var store in _storeList)
            if (await store.UpdateData() || fill != _fill)
                return;
        _preview.Show();
    }

    public override void Hide()
    {
        _fill++;
        base.Hide();
        _preview.Hide();
        Array.ForEach(_storeList, store => store.Hide());
    }

    protected override Node Build() =>
        Row(
                Space.Huge,
                Column(
                        Space.Medium,
                        [
                            .. _storeList = [
                                new CardStore(CardStyleConfig.FrontKey, "CARD_STYLE_FRONTS").Named("Fronts"),
                                new CardStore(CardStyleConfig.BackKey, "CARD_STYLE_BACKS").Named("Backs"),
                            ],
                        ]
                    )
                    .Wide(1010),
                Centered(
                        Space.Medium,
                        _preview = new CardPreviewItem(),
                        _vipOffer = Centered(
                            Space.Medium,
                            Caption("CARD_STYLE_VIP_NOTICE", Palette.Ivory).Wrapping().Wide(680),
                            PrimaryButton("CARD_STYLE_BECOME_VIP", "crown")
                                .Compact()
                                .Named("Purchase")
                                .OnClick(OnClickPurchase)
                        )
                    )
                    .With(new Box { Gradient = (Palette.Felt, Palette.FeltShade), Radius = Corners.Tile })
                    .Growing()
            )
            .Arranged(Align.Start, Align.Stretch);

    /// <summary>
    /// Build has to come first: until it runs, the list is empty and no store would be initialised.
    /// </summary>
    protected override void OnInit() => Array.ForEach(_storeList, store => store.Init());

    /// <summary>
    /// The delegate takes hold of _preview here, so Build must have set it already.
    /// </summary>
    protected override void OnAddEvent() => Listen<ThemeChangeCompleteEventArgs>(_preview.UpdateSprite);

    private void OnClickPurchase()
    {
        PopupController.HidePopup(PopupName.Profile);
        PopupController.ShowPopup(PopupName.Shop);
    }
}
