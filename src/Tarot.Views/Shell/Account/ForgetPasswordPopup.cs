/*
 * Takes an e-mail address and asks PasswordManager to recover its password. A request ends in one
 * of two ways: OnSend handles an answer, good or bad, and OnUnanswered handles retries that ran
 * out. Both release the loading overlay that OnClickRecover raised under this popup's name.
 */
using Com.Ondrel.Utils;
using Com.Ondrel.WebService;
using Com.Ondrel.WebService.Password;
using GameLogic.Password;
using GameLogic.Service;
using MotraGameDK.Runtime.UI;

namespace Com.Ondrel.View.Popup;

/// <summary>Has a new password sent to an e-mail address.</summary>
public sealed class ForgetPasswordPopup() : ThemedPopup(WindowProperties.Overlay)
{
    private FormField _email = null!;
    private EnhancedButton _recoverButton = null!;

    public override PopupName Name => PopupName.ForgetPassword;

    protected override Node Build() =>
        Dialog(
            "FORGET_PASSWORD_TITLE",
            DialogSize.Small,
            Column(
                Space.Large,
                Row(Space.Large, Emblem("key", 180), Paragraph("FORGET_PASSWORD_HINT").Left().Growing()),
                _email = FormField.Email(),
                Row(
                    0,
                    _recoverButton = PrimaryButton("FORGET_PASSWORD_BUTTON", "send")
                        .Named("Recover")
                        .OnClick(OnClickRecover)
                )
            )
        );

    protected override void OnInit()
    {
        _email.GuardWithAddress(_recoverButton);
        // Enter clicks the button only while it is enabled, so the address guard holds for the
        // keyboard too.
        _email.SubmitWith(_recoverButton);
    }

    protected override void OnAddEvent()
    {
        base.OnAddEvent();
        Listen<SendEventArgs>(e => OnSend(e.Success));
        Listen<ServiceRetryFailEventArgs>(OnUnanswered);
    }

    protected override void OnShow()
    {
        base.OnShow();
        // Opened without an address, the form keeps its present text and state.
        if (Args.Email is not { } email)
            return;
        _email.Text = email;
        // Judges the prefilled address right away, by the same test that the guard applies to
        // typing; a refused one disables the button and shows the mark.
        _recoverButton.IsEnable = StringUtils.EmailIsValid(email);
        _email.IsError = !_recoverButton.IsEnable;
    }

    private void OnClickRecover()
    {
        if (!FormRules.Accept((_email, FormRules.Email(_email.Text))))
            return;
        // Prevents a second request while the first is under way. OnSend does not enable it again,
        // so after an answer the address has to be edited or prefilled anew.
        _recoverButton.IsEnable = false;
        PopupController.ShowLoading(Name);
        WSModule.Find<PasswordManager>()?.Recover(_email.Text);
    }

    private void OnSend(bool success)
    {
        PopupController.HideLoading(Name);
        if (success)
            PopupController.ShowLocalizedMessage(
                "FORGET_PASSWORD_THANKS_POPUP_TITLE",
                "FORGET_PASSWORD_THANKS_POPUP_CONTENT"
            );
        else
            PopupController.ShowLocalizedErrorMessage("FORGET_PASSWORD_ACCOUNT_NOT_EXIST");
    }

    /// <summary>
    /// The address was not refused here, so the button comes back for another try with the same
    /// text.
    /// </summary>
    private void OnUnanswered()
    {
        PopupController.HideLoading(Name);
        PopupController.ShowNetworkError();
        _recoverButton.IsEnable = StringUtils.EmailIsValid(_email.Text);
    }
}
