/*
 * Runs the linking and unlinking of a Facebook login and the linking of an Apple one, and reports
 * each outcome as an event. A Facebook token goes to the server unforced first; if the login
 * already belongs to another account, an event asks the player, and AcceptForceBindFacebook
 * repeats the request with force. Unlinking likewise waits for AcceptUnbindFacebook or a cancel.
 */
using Com.Ondrel.Helper;
using Com.Ondrel.WebService.Auth;
using Com.Ondrel.WebService.Facebook;
using GameLogic.BindAccount;
using GameLogic.Plugin.Facebook;
using GameLogic.Service;

namespace Com.Ondrel.WebService.Account;

/// <summary>Links a social login to the account and unlinks it, so that the account can outlive the device.</summary>
public sealed class BindAccountManager : WSModule
{
    private const string FacebookLabel = "facebook";

    [Inject]
    public IFacebookService FacebookService { get; set; } = null!;

    [Inject]
    public IAuthService AuthService { get; set; } = null!;

    [Inject]
    public FacebookAdapter FacebookAdapter { get; set; } = null!;

    /// <summary>The sign-in started for linking has ended; no token means that the player cancelled it.</summary>
    public void OnLoginFacebook(string? token)
    {
        // Counted before the token is checked, so a cancelled attempt appears both as a start and
        // as a cancel.
        AnalyticsHelper.Instance.TrackBindAccount(FacebookLabel);
        if (string.IsNullOrEmpty(token))
            AnalyticsHelper.Instance.TrackCancelBindAccount(FacebookLabel);
        else
            FacebookService.LinkFacebookAccount(token, isForced: false, OnLink);
    }

    /// <summary>Moves the login here from the account that it is linked to.</summary>
    public void AcceptForceBindFacebook(string token) =>
        FacebookService.LinkFacebookAccount(token, isForced: true, OnLink);

    /// <summary>Has the player asked for a confirmation.</summary>
    public void UnbindFacebook() => Raise(UnbindEventArgs.Create());

    public void AcceptUnbindFacebook()
    {
        AnalyticsHelper.Instance.TrackUnbindAccount(FacebookLabel);
        // The local Facebook session ends before the server answers, and stays ended if the
        // unlinking fails.
        FacebookAdapter.Logout();
        FacebookService.UnlinkFacebookAccount(OnUnlink);
    }

    public void CancelUnbindFacebook() => CancelUnbindAccount();

    public void CancelUnbindAccount() => Raise(UnbindCompleteEventArgs.Create(BindStatus.Cancel));

    public void BindApple(string token) =>
        AuthService.BindApple(
            token,
            response => Raise(response.IsOk ? BindAppleSuccessEventArgs.Create() : BindAppleFailureEventArgs.Create())
        );

    public void OnRemindBindApple() => Raise(RemindBindAppleEventArgs.Create());

    private void OnLink(Response response)
    {
        switch (response.Code)
        {
            case ResponseCode.Ok:
                AnalyticsHelper.Instance.TrackCompleteBindAccount(FacebookLabel);
                // Fetches the profile again so that HasFacebookAccount, and with it the reminder,
                // follows the new link.
                Module<AccountManager>().ReloadProfile();
                Raise(BindCompleteEventArgs.Create());
                break;
            case ResponseCode.AccountExist:
                // Not reported as an error: the text forwarded with the request goes into the
                // event, for the player to decide about forcing.
                Raise(ForceBindFacebookEventArgs.Create(response.ForwardData.Get<string>()));
                break;
            default:
                Raise(BindErrorEventArgs.Create());
                break;
        }
    }

    private void OnUnlink(Response response)
    {
        // Reloads after a failure too, so that the profile shows what the server holds. The event
        // below does not wait for that reply.
        Module<AccountManager>().ReloadProfile();
        Raise(UnbindCompleteEventArgs.Create(response.IsOk ? BindStatus.Complete : BindStatus.Error));
    }
}
