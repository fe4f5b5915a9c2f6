/*
 * Sends sign-in requests to the auth module and acts on the answers. Email, guest, provider and
 * stored-token logins go through SignIn, which marks the attempt in _isSigningIn and, without a
 * live session, moves the phase to Connecting. OnAuthenticateSuccess carries the chain on to the
 * version check, while OnAuthenticateFailure picks a dialog, a new attempt or a disconnect. What a
 * failure may do depends on Auth.IsLogin: a session that is already open survives the failed
 * attempt.
 */
using Com.Ondrel.Data;
using Com.Ondrel.Storage;
using Com.Ondrel.WebService;
using Com.Ondrel.WebService.Account;
using Com.Ondrel.WebService.Auth;
using GameLogic.Authentication;
using GameLogic.Plugin.Facebook;
using Tarot.Plugins;
using Google = GameLogic.Plugin.Google;

namespace Com.Ondrel;

// The ways to sign in, and what their answers lead to.
public sealed partial class LegacyController
{
    private const string TryAgain = "MESSAGE_POPUP_TRY_LOGIN_AGAIN";
    private const string Banned = "MESSAGE_POPUP_USER_BANNED_MESSAGE";
    private const string Deleted = "MESSAGE_POPUP_ACCOUNT_DELETED_CONTENT";

    /// <summary>
    /// Set by SignIn and cleared by either answer. AutoLogin stays out while it is set, and
    /// OnRequestUnanswered turns a silent request into a failure by it.
    /// </summary>
    private bool _isSigningIn;

    // The auth module's own type is that of the latest attempt, which may have failed or be replacing this session.
    private LoginType _sessionLoginType = LoginType.None;

    public void Login(string email, string password)
    {
        // Stays up until one of the two answer handlers hides it.
        PopupController.ShowLoading(PopupName.None);
        SignIn(() => Auth.EmailAuth(email, password));
    }

    public void LoginWithGuest(bool checkBind) => SignIn(() => Auth.LoginWithGuest(checkBind));

    public void ReLogin() => AutoLogin();

    /// <summary>There is no provider for it on the desktop.</summary>
    public void AppleSignIn() => OnLoginAppleComplete(payload: null, error: "not available");

    public void LoginWithApple() => AppleSignIn();

    public void OnLoginAppleComplete(string? payload, string error)
    {
        // No return is needed after the tracking, because SignInWith shows the error for an empty
        // payload itself.
        if (string.IsNullOrEmpty(payload))
            AnalyticsHelper.TrackLoginError("Apple", error);
        SignInWith(payload, Auth.AppleAuth, TryAgain);
    }

    /// <summary>Says that the account is being deleted, if it is.</summary>
    public bool IsDeletingAccount()
    {
        // Only an id above zero counts: 42 is bound to id and named in the dialog, while 0 lets
        // the sign-in go on.
        if (StorageManager.LoadInt(StorageKey.DeletingAccountId) is not (> 0 and var id))
            return false;
        // Refused keeps OnFixedStep from trying again by itself.
        Phase = SessionPhase.Refused;
        PopupController.ShowPopup(
            PopupName.Message,
            new PopupData
            {
                Title = Texts.Get("MESSAGE_POPUP_ERROR_TITLE"),
                Content = Texts.Get("MESSAGE_DELETING_ACCCOUNT", ("ID", $"{id}")),
                Closeable = false,
            }
        );
        return true;
    }

    /// <summary>
    /// Reconnect takes the id and the token as a pair, so both go; the next AutoLogin then falls
    /// back to a guest.
    /// </summary>
    private static void ForgetToken()
    {
        StorageManager.Remove(StorageKey.OndrelToken);
        StorageManager.Remove(StorageKey.AccountId);
    }

    // Of a provider that does not exist here, the adapter has already told the player.
    private void OnProviderFailure(string error)
    {
        if (error != SignInResult.NotAvailable)
            ShowError(TryAgain);
    }

    // A second sign-in would replace the first one's session, and spend its token.
    private void AutoLogin()
    {
        // IsDeletingAccount comes last because it changes the phase and opens a dialog, which must
        // not happen during an attempt or a live session.
        if (_isSigningIn || Auth.IsLogin || IsDeletingAccount())
            return;
        if (StorageManager.Load(StorageKey.OndrelToken) is { Length: > 0 } token)
            SignIn(() => Auth.Reconnect(StorageManager.LoadInt(StorageKey.AccountId), token));
        else
            LoginWithGuest(checkBind: true);
    }

    /// <summary>
    /// The state is set before the request, so an answer that comes at once is not overwritten.
    /// Entering Connecting also restarts the clock of the connect timeout; a live session keeps its
    /// phase and is not timed out.
    /// </summary>
    private void SignIn(Action request)
    {
        _isSigningIn = true;
        if (!Auth.IsLogin)
            Phase = SessionPhase.Connecting;
        request();
    }

    private void SignInWith(string? token, Action<string> request, string failureKey)
    {
        if (string.IsNullOrEmpty(token))
            ShowError(failureKey);
        else
            SignIn(() => request(token));
    }

    /// <summary>
    /// Only a login replaces the session; a bind hands the token to the account that is signed in,
    /// and any other purpose just ends the loading.
    /// </summary>
    private void OnLoginFacebookSuccess(string token, string? purpose)
    {
        if (purpose == LoginReason.Login)
            SignInWith(token, Auth.FacebookAuth, "MESSAGE_POPUP_LOGIN_FACEBOOK_FAIL");
        else if (purpose == LoginReason.Bind)
            Web<BindAccountManager>().OnLoginFacebook(token);
        else
            HideLoading();
    }

    private void OnAuthenticateSuccess()
    {
        (_isSigningIn, _sessionLoginType) = (false, Auth.LoginType);
        HideLoading();
        CheckVersion();
        // The counter is removed once it has been reported, so the same offline games are not
        // reported at the next sign-in.
        AnalyticsHelper.TrackGameOffline(StorageManager.LoadInt(StorageKey.OfflineGameCounter));
        StorageManager.Remove(StorageKey.OfflineGameCounter);
    }

    private void OnAuthenticateFailure(int reason)
    {
        _isSigningIn = false;
        HideLoading();
        // The attempt may have changed the type: if a guest's switch to another login fails, the
        // guest session gets its own type back.
        if (Auth.IsLogin)
            Auth.LoginType = _sessionLoginType;
        else
            Phase = SessionPhase.Refused;

        switch (reason)
        {
            // With a live session this case is passed over and the general one for live sessions
            // below takes the reason, so the stored token is not dropped.
            case AuthFailedReason.InvalidToken when !Auth.IsLogin:
                OnInvalidToken();
                break;
            case AuthFailedReason.AccountNotExist:
                ShowError("MESSAGE_POPUP_ACCOUNT_NOT_EXIST");
                break;
            case AuthFailedReason.WrongPassword:
                ShowError("MESSAGE_POPUP_LOGIN_FAIL");
                break;
            case AuthFailedReason.AccountNotFound:
                PopupController.ShowPopup(PopupName.SwitchAccount);
                break;
            case AuthFailedReason.AccountBanned:
                // The token is kept, so the next automatic sign-in tries the same account again.
                OnAccountRefused(Banned, forgetsToken: false);
                break;
            case AuthFailedReason.DeviceBanned:
                OnAccountRefused(Banned, forgetsToken: true);
                break;
            case AuthFailedReason.AccountDeleting:
                OnAccountRefused(Deleted, forgetsToken: true);
                break;
            case AuthFailedReason.SystemMaintenance:
                // The service-failure controller reports it.
                break;
            // Must stay below the named reasons, which have messages of their own, and ahead of
            // the default, which would disconnect a working session.
            case var _ when Auth.IsLogin:
                ShowError(TryAgain);
                break;
            default:
                Disconnect(DisconnectType.WebServiceError);
                break;
        }
    }

    private void OnInvalidToken()
    {
        // Read before the key is removed below. A Facebook player is asked which account to use,
        // while others go on as a guest at once.
        var wasFacebook = StorageManager.LoadInt(StorageKey.LoginType, (int)LoginType.None) == (int)LoginType.Facebook;
        ForgetToken();
        StorageManager.Remove(StorageKey.LoginType);
        if (wasFacebook)
            PopupController.ShowPopup(PopupName.SwitchAccount);
        else
            LoginWithGuest(checkBind: true);
    }

    // The refusal of another account must not lock the player out of the one that is signed in.
    private void OnAccountRefused(string key, bool forgetsToken)
    {
        if (Auth.IsLogin)
        {
            ShowError(key);
            return;
        }
        // Reached only without a live session, whose token would otherwise be lost.
        if (forgetsToken)
            ForgetToken();
        ShowAlert(key);
    }

    private void ShowError(string key)
    {
        // ShowError is also reached without an answer from the server, as with an empty token, so
        // it ends the loading itself.
        HideLoading();
        PopupController.ShowLocalizedErrorMessage(key);
    }

    // A message that is open would swallow the alert.
    private void ShowAlert(string key)
    {
        PopupController.HideAll();
        PopupController.ShowLocalizedErrorAlert(key);
    }
}
