/*
 * Collects an e-mail address, asks for confirmation and mails a deletion request. Control passes
 * from OnClickDelete through the Confirmation popup to OnConfirm, and the mail module's answer
 * comes back as an event to OnSend. Only a successful answer leads on to deleting the account and
 * login data.
 */
using Com.Ondrel.WebService;
using Com.Ondrel.WebService.Account;
using Com.Ondrel.WebService.Auth;
using Com.Ondrel.WebService.Mail;
using GameLogic.Report;
using MotraGameDK.Runtime.UI;

namespace Com.Ondrel.View.Popup;

/// <summary>Asks the operators to delete the account. The player is signed out only once they have the request.</summary>
public sealed class DeleteAccountPopup() : ThemedPopup(WindowProperties.Overlay)
{
    private FormField _email = null!;
    private EnhancedButton _deleteButton = null!;

    // Set while this popup's own request is on the wire: a report sent elsewhere replies on the same event.
    private bool _isSending;

    public override PopupName Name => PopupName.DeleteAccount;

    private static AuthManager Auth => WSModule.Find<AuthManager>()!;

    protected override Node Build() =>
        Dialog(
            "DELETE_ACCOUNT_TITLE",
            DialogSize.Medium,
            Column(
                Space.Large,
                Row(Space.Large, Emblem("trash"), Paragraph("DELETE_ACCOUNT_HINT").Left().Growing()),
                _email = FormField.Email(),
                Row(
                    Space.Large,
                    SecondaryButton("CANCEL").Named("Cancel").OnClick(OnClickCloseButton),
                    _deleteButton = DangerButton("DELETE_ACCOUNT_BUTTON").Named("Delete").OnClick(OnClickDelete)
                )
            )
        );

    /// <summary>
    /// The guard reacts to changes of the text only, so OnShow sets the button and the mark itself.
    /// </summary>
    protected override void OnInit() => _email.GuardWithAddress(_deleteButton);

    protected override void OnAddEvent()
    {
        base.OnAddEvent();
        Listen<SendEventArgs>(e => OnSend(e.Success));
    }

    protected override void OnShow()
    {
        base.OnShow();
        // The address typed before stays, for a player who comes back to finish.
        _deleteButton.IsEnable = _email.IsError = _isSending = false;
    }

    private void OnClickDelete()
    {
        // Checks the address again at the click, which also puts the reason for a refusal in the
        // banner.
        if (!FormRules.Accept((_email, FormRules.Email(_email.Text))))
            return;
        // Nothing is sent yet; the answer arrives in OnConfirm.
        PopupController.ShowPopup(
            PopupName.Confirmation,
            new PopupData
            {
                Title = TitleLabel.Text,
                Message = Texts.Get("CONFIRM_DELETE_ACCOUNT"),
                YesText = Texts.Get("YES"),
                NoText = Texts.Get("CANCEL"),
                OnAnswer = OnConfirm,
            }
        );
    }

    private void OnConfirm(bool accept)
    {
        if (!accept)
            return;
        // Without the mail module there would be no reply to wait for, so this returns before the
        // flag and the loading overlay are set.
        if (WSModule.Find<MailManager>() is not { } mail)
        {
            PopupController.ShowLocalizedErrorMessage("DELETE_ACCOUNT_FAILED");
            return;
        }
        // Set before Send, so that OnSend accepts a reply even if it is raised during that call.
        _isSending = true;
        PopupController.ShowLoading(Name);
        mail.Send(
            Texts.Get("REQUEST_DELETE_ACCOUNT_EMAIL_TITLE"),
            Texts.Get("REQUEST_DELETE_ACCOUNT_EMAIL_MESSAGE"),
            _email.Text,
            Auth.LoginType,
            GlobalManager.PublishStore
        );
    }

    private void OnSend(bool success)
    {
        if (!_isSending)
            return;
        // Cleared at once, so that a further send event is ignored and cannot run the deletion
        // steps twice.
        _isSending = false;
        PopupController.HideLoading(Name);
        // After a failure the player stays signed in and the popup stays open.
        if (!success)
        {
            PopupController.ShowLocalizedErrorMessage("DELETE_ACCOUNT_FAILED");
            return;
        }
        // A missing account module is skipped, whereas Auth is asserted to exist.
        WSModule.Find<AccountManager>()?.Delete();
        Auth.Delete();
        LegacyController.Instance.IsDeletingAccount();
    }
}
