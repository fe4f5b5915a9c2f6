/*
 * Fills the shared invitation with the slot machine's texts and picture; the base class hides it
 * before OnAccept opens the game.
 */
namespace Com.Ondrel.View.Popup.Promotion;

/// <summary>Invites the player to the slot machine.</summary>
public sealed class PromoteSlotPopup : PromotePopup
{
    public override PopupName Name => PopupName.PromoteSlot;

    protected override Node Build() =>
        Invitation("PROMOTE_SLOT_TITLE", "minigames/slot", "PROMOTE_SLOT_CONTENT", "PROMOTE_TRY");

    protected override void OnAccept() => PopupController.ShowPopup(PopupName.Slot);
}
