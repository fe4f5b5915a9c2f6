/*
 * Fills the shared invitation with the scratch card texts and picture. Accepting hides it through
 * the base class and then opens the game.
 */
using GameLogic.ScratchCard;

namespace Com.Ondrel.View.Popup.Promotion;

/// <summary>Invites the player to the scratch cards, and loads them meanwhile.</summary>
public sealed class PromoteScratchCardPopup : PromotePopup
{
    public override PopupName Name => PopupName.PromoteScratchCard;

    [Inject]
    public ScratchCardController ScratchCardController { get; set; } = null!;

    protected override Node Build() =>
        Invitation("PROMOTE_SCRATCH_TITLE", "minigames/scratch", "PROMOTE_SCRATCH_CONTENT", "PROMOTE_TRY");

    protected override void OnShow()
    {
        base.OnShow();
        // Requested on each showing, whether or not the player accepts, so the loading has a head
        // start on the game's popup.
        ScratchCardController.LoadInfo();
    }

    protected override void OnAccept() => PopupController.ShowPopup(PopupName.ScratchCard);
}
