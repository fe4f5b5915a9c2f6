/*
 * Signs the player in through LegacyController, with the address prefilled from storage. A click
 * on the login button, or Enter in either field, leads to OnClickLogin, which first tries the
 * address text as a developer command and validates the form only if it is none. The popup closes
 * before the login starts, so the result is not handled here.
 */
using Com.Ondrel.Storage;
using Com.Ondrel.Utils;
using GameLogic.Plugin.Ads;
using GameLogic.Plugin.Max;
using MotraGameDK.Runtime.UI;

namespace Com.Ondrel.View.Popup;

/// <summary>Signs in with an e-mail address and a password. The address field also takes a few developer commands.</summary>
public sealed class LoginPopup() : ThemedPopup(WindowProperties.Overlay)
{
    private const int ShortestPassword = 6;

    private FormField _email = null!;
    private FormField _password = null!;
    private EnhancedButton _loginButton = null!;

    [Inject]
    public AdsAdapter? AdsAdapter { get; set; }

    public override PopupName Name => PopupName.Login;

    protected override Node Build() =>
        Dialog(
            "LOGIN_TITLE",
            DialogSize.Small,
            Column(
                Space.Medium,
                Row(0, Emblem("account", 180)).Padded(new(0, 0, 0, Space.Small)),
                _email = FormField.Email(),
                _password = new FormField(PasswordField(FormRules.PasswordField)).Named("Password"),
                Row(0, LinkButton("LOGIN_FORGOT_PASSWORD").Named("Forgot").OnClick(OnClickForgetPassword)),
                Row(0, _loginButton = PrimaryButton("LOGIN_BUTTON", "login").Named("SignIn").OnClick(OnClickLogin))
            )
        );

    protected override void OnInit()
    {
        _email.SubmitWith(_loginButton);
        _password.SubmitWith(_loginButton);
    }

    protected override void OnShow()
    {
        // The saved address returns on each showing, while the password is always cleared.
        base.OnShow();
        (_email.Text, _password.Text) = (StorageManager.Load(StorageKey.Email), "");
        _email.IsError = _password.IsError = false;
    }

    /// <summary>
    /// Focus goes to the first field still to be filled: the password when an address was restored,
    /// otherwise the address.
    /// </summary>
    protected override void OnShowComplete() => (_email.Text == "" ? _email : _password).Input.Focus();

    /// <summary>
    /// Wipes everything stored, the saved address included, then sets the mode and quits the app.
    /// </summary>
    private static void SwitchServers(bool isTest)
    {
        StorageManager.RemoveAll();
        TestHelper.IsTest = isTest;
        Stage.Current.Quit();
    }

    private void OnClickLogin()
    {
        var (email, password) = (_email.Text, _password.Text);
        // Has to come before validation, because a command needs no password and would otherwise
        // be sent as an address.
        if (RunDeveloperCommand(email))
            return;
        // Gives one reason at a time: a blank password is reported as required, and "abc" as
        // shorter than 6.
        var passwordError =
            FormRules.Required(FormRules.PasswordField, password)
            ?? FormRules.Length(FormRules.PasswordField, password, ShortestPassword);
        // Both fields are checked in one call, so both can be marked at once.
        if (!FormRules.Accept((_email, FormRules.Required(FormRules.EmailField, email)), (_password, passwordError)))
            return;
        PopupController.HidePopup(Name);
        LegacyController.Instance.Login(email, password);
        // Saved when the login is started, whatever its outcome, for OnShow to restore.
        StorageManager.Save(StorageKey.Email, email);
    }

    /// <summary>
    /// Returns true when the text was a command, which ends the click there. "Debug ads" counts
    /// only with a MaxAdapter; with another adapter or none it falls through to false and is
    /// treated as an address.
    /// </summary>
    private bool RunDeveloperCommand(string text)
    {
        if (DateTimeUtils.VerifyDate(text))
        {
            DateTimeUtils.SetEventDate(text);
            Report($"Set event date complete {text}");
        }
        else if (StringUtils.Equals(text, "clearEventDate"))
        {
            DateTimeUtils.ClearEventDate();
            Report("clear event date complete");
        }
        else if (StringUtils.Equals(text, "Turn On Test Mode"))
            SwitchServers(isTest: true);
        else if (StringUtils.Equals(text, "Turn Off Test Mode"))
            SwitchServers(isTest: false);
        else if (StringUtils.Equals(text, "Debug ads") && AdsAdapter is MaxAdapter mediation)
            mediation.ShowMediationDebugger();
        else
            return false;
        return true;
    }

    // The developer commands answer in the error form, as every message of this form does.
    private void Report(string text) => PopupController.ShowMessage(Texts.Get("MESSAGE_POPUP_ERROR_TITLE"), text);

    private void OnClickForgetPassword()
    {
        PopupController.HidePopup(Name);
        // Takes the typed address along, which the other popup reads from its Args to prefill its
        // field.
        PopupController.ShowPopup(PopupName.ForgetPassword, new PopupData { Email = _email.Text });
    }
}
