/*
 * Offers a button to the boost popup, enabled only while the manager lists at least one boost
 * item. Show subscribes and checks at once, the load, enable and disable events repeat the check,
 * and Hide unsubscribes.
 */
using GameLogic;
using GameLogic.Quest;

namespace Com.Ondrel.View.Popup.Quest;

/// <summary>Leads to the boosts, while any is on sale.</summary>
public sealed class QuestBoostItemShop : BaseView
{
    private readonly ThemedButton _purchaseButton = PositiveButton("QUEST_BOOST_BUY", "bolt").Named("Boost");

    [Inject]
    public PopupController PopupController { get; set; } = null!;

    public void Show()
    {
        AddEvent();
        // The check runs at once because the stock may have changed while Hide had the listeners
        // removed.
        CheckBoostItem();
    }

    public void Hide() => RemoveEvent();

    protected override Node Build() =>
        Column(
                Space.Medium,
                Paragraph("QUEST_BOOST_PITCH"),
                _purchaseButton.OnClick(() => PopupController.ShowPopup(PopupName.PromoteQuestBoost))
            )
            .Arranged(Align.Center);

    protected override void OnInit() => AddEvent();

    protected override void OnAddEvent()
    {
        Listen<EnableBoostEventArgs>(CheckBoostItem);
        Listen<DisableBoostEventArgs>(CheckBoostItem);
        Listen<LoadBoostEventArgs>(CheckBoostItem);
        Listen<PurchaseFailureEventArgs>(ReleaseOverlay);
        Listen<PurchaseSuccessEventArgs>(ReleaseOverlay);
    }

    private void CheckBoostItem() => _purchaseButton.IsEnable = QuestParts.Manager.BoostItems.Count > 0;

    /// <summary>
    /// Either outcome of a purchase ends the loading state, which is addressed by PopupName.None
    /// and not by a particular popup.
    /// </summary>
    private void ReleaseOverlay() => PopupController.HideLoading(PopupName.None);
}
