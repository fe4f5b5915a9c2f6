/*
 * Shows a reminder with a button for later and one that answers with an "unavailable" message.
 * Neither button starts a link: the success and failure handlers react to events raised elsewhere,
 * while this popup is listening.
 */
using GameLogic.BindAccount;
using MotraGameDK.Runtime.UI;

namespace Com.Ondrel.View.Popup;

/// <summary>Reminds the player to link an Apple account, which the desktop has no provider for.</summary>
public sealed class BindRemindPopup() : ThemedPopup(WindowProperties.Overlay)
{
    public override PopupName Name => PopupName.BindRemind;

    protected override Node Build() =>
        Dialog(
            "BIND_REMIND_TITLE",
            DialogSize.Small,
            Notice(
                Emblem("link"),
                Paragraph("BIND_REMIND_CONTENT"),
                SecondaryButton("LATER").Named("Cancel").OnClick(OnClickCloseButton),
                PrimaryButton("OK")
                    .Named("Accept")
                    .OnClick(() =>
                        PopupController.ShowLocalizedMessage("SOCIAL_UNAVAILABLE_TITLE", "SOCIAL_UNAVAILABLE")
                    )
            )
        );

    protected override void OnAddEvent()
    {
        base.OnAddEvent();
        Listen<BindAppleSuccessEventArgs>(OnBindSuccess);
        Listen<BindAppleFailureEventArgs>(OnBindFailure);
    }

    /// <summary>
    /// Leaves the popup open, so the player can still answer the reminder.
    /// </summary>
    private void OnBindFailure()
    {
        // Released under None and not under Name, because this popup raises no loading overlay of
        // its own.
        PopupController.HideLoading(PopupName.None);
        PopupController.ShowLocalizedErrorMessage("MESSAGE_POPUP_TRY_LOGIN_AGAIN");
    }

    private void OnBindSuccess()
    {
        // Closed before the message appears, since a linked account needs no reminder.
        PopupController.HidePopup(Name);
        PopupController.HideLoading(PopupName.None);
        PopupController.ShowLocalizedErrorMessage("MESSAGE_POPUP_LOGIN_APPLE_COMPLETE");
    }
}
