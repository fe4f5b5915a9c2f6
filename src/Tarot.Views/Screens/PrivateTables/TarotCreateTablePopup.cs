/*
 * Sets up a table for one guest, who arrives as the popup's Data, and sends the invitation. The
 * variant and bet come from the shared form; this class adds the choice between public and
 * private. Invite checks the bet, the guest and the player's chips in that order before it sends
 * anything and closes.
 */
using Com.Ondrel.Smartfox.Invitation;
using GameLogic.Game;

namespace Com.Ondrel.View.Popup;

/// <summary>Invites one player to a new table, public or private.</summary>
public sealed class TarotCreateTablePopup : TableSetupPopup
{
    /// <summary>
    /// The icons stand in the order of the values given in OnShow: globe for true, which is public,
    /// and lock for false.
    /// </summary>
    private readonly EnhancedSelectBox _typeSelect = Picker("Type", [Art.Get("icons/globe"), Art.Get("icons/lock")]);

    public override PopupName Name => PopupName.CreateTable;

    protected override Node Build() =>
        Form(
            "CREATE_TABLE_TITLE",
            "CREATE_TABLE_TYPE",
            _typeSelect,
            PrimaryButton("CREATE_TABLE_INVITE").Named("Play").OnClick(Invite)
        );

    // A bet that comes, goes or changes while the invitation is being set up is offered or withdrawn at once.
    protected override void OnAddEvent()
    {
        base.OnAddEvent();
        Listen<AddBetEventArgs>(ShowVariants);
        Listen<RemoveBetEventArgs>(ShowVariants);
        Listen<UpdateBetEventArgs>(ShowVariants);
    }

    protected override void OnShow()
    {
        base.OnShow();
        _typeSelect.Init([true, false], [Texts.Get("PUBLIC"), Texts.Get("PRIVATE")]);
        // Each opening starts on private, whatever was chosen the time before.
        _typeSelect.SetIndexByValue(false);
    }

    private void Invite()
    {
        if (SelectedBet is not { } bet || Data is not TableInvitation guest)
            return;
        // Chips equal to the cost are enough: 500 chips pass for a bet of 500, 499 don't. The
        // popup stays open behind the message, so a cheaper bet can still be chosen.
        if (Social.Chips < bet.Cost)
        {
            PopupController.ShowPopup(PopupName.NoMoney);
            return;
        }

        // The player types no password here; a private table takes the one in the client settings.
        var password = _typeSelect.ValueSelect is true ? "" : ClientSettings.Current.InvitationTablePassword;
        Social.Invitations.SendGameInvitation(guest.AccountId, guest.IsAlly, bet.Id, password);
        PopupController.HidePopup(Name);
    }
}
