/*
 * Sells quest boosts through a fixed row of buttons, where a button's slot number is the index of
 * its item in QuestController. Build makes the buttons once, OnBeforeShow labels them from the
 * current items, and Buy looks the item up again and starts the checkout. The purchase events then
 * end the loading state.
 */
using Com.Ondrel.Payment;
using Com.Ondrel.Utils;
using Com.Ondrel.View.Popup.Shop;
using GameLogic.Quest;

namespace Com.Ondrel.View.Popup.Promotion;

/// <summary>Sells the boosts of quest rewards, a button for each duration.</summary>
public sealed class PromoteQuestBoostPopup : ThemedPopup
{
    /// <summary>
    /// Sets both how many buttons are built and how many item indexes are asked for, 0 to 2.
    /// </summary>
    private const int Slots = 3;

    private ThemedButton[] _buttonList = [];

    public override PopupName Name => PopupName.PromoteQuestBoost;

    [Inject]
    public QuestController QuestController { get; set; } = null!;

    protected override Node Build()
    {
        // Each handler captures its own slot, so the order of the array must stay the order of the
        // items. The names count from one: slot 0 is Boost1.
        _buttonList =
        [
            .. Enumerable
                .Range(0, Slots)
                .Select(slot => PositiveButton(icon: "bolt").Named($"Boost{slot + 1}").OnClick(() => Buy(slot))),
        ];
        return Dialog(
            "PROMOTE_QUEST_BOOST_TITLE",
            DialogSize.Medium,
            Row(
                    Space.Huge,
                    Layers(OfferKit.ShippedPoster("shop/night"), Illustration("shop/boost").Wide(520))
                        .Wide(560)
                        .AtLeast(height: 560),
                    Column(
                            Space.Large,
                            Paragraph("PROMOTE_QUEST_BOOST_CONTENT"),
                            Column(Space.Medium, [.. _buttonList])
                        )
                        .Arranged(Align.Center)
                        .Growing()
                )
                .Arranged(Align.Start, Align.Stretch)
        );
    }

    protected override void OnAddEvent()
    {
        base.OnAddEvent();
        // A failed purchase only lifts the loading state; the popup stays open for another try.
        Listen<PurchaseFailureEventArgs>(() => PopupController.HideLoading(PopupName.None));
        Listen<PurchaseSuccessEventArgs>(OnPurchased);
    }

    protected override void OnBeforeShow()
    {
        // Without boosts to sell the rows keep what they showed.
        if (QuestController.GetBoostItemByIndex(0) is null)
            return;
        // A slot without an item hides its button: with two items, slots 0 and 1 are labelled and
        // slot 2 disappears. An item that comes back later shows its button again.
        foreach (var (slot, button) in _buttonList.Index())
        {
            var item = QuestController.GetBoostItemByIndex(slot);
            // Set for both cases, since the buttons are reused from one showing to the next.
            button.Node.Active = item is not null;
            if (item is not null)
                button.Label.Text = Texts.Get(
                    "QUEST_BOOST_ITEM",
                    ("TIME", StringUtils.FormatLongRemainTime(TimeSpan.FromSeconds(item.ExpireSecond))),
                    ("PRICE", QuestController.GetLocalizePrice(item.Id) ?? "")
                );
        }
    }

    private void Buy(int slot)
    {
        // Looked up at the click, not kept from the labelling, so the item is the one the
        // controller holds now. An empty slot gives a null package id here, and the callback below
        // needs an item.
        var item = QuestController.GetBoostItemByIndex(slot);
        var isPurchasable = AppPurchase.Instance.IsPurchasable(item?.PackageId);
        PopupController.Checkout(PopupName.None, isPurchasable, () => QuestController.Purchase(item!.Id));
    }

    private void OnPurchased()
    {
        PopupController.HideLoading(PopupName.None);
        PopupController.HidePopup(Name);
    }
}
