using Com.Ondrel.Data;
using Com.Ondrel.Utils.Timer;
using Com.Ondrel.WebService;
using Com.Ondrel.WebService.Auth;
using GameLogic.Authentication;
using GameLogic.MatchMaking;

namespace Com.Ondrel;

// The end of a session.
public sealed partial class LegacyController
{
    private void OnLogOutComplete()
    {
        PopupController.HideAll();
        Disconnect(DisconnectType.Logout);
    }

    // The probe needs a quarter of a minute to be sure; a table must not stand still that long without a word.
    private void OnSocketLost()
    {
        if (MatchMakingController.Current == MatchMakingController.Status.Play)
            PopupController.ShowLoading(PopupName.None, new PopupData { Reconnect = true });
    }

    // With a web session, also before the realtime login, a refusal ends it. Without one there is no session to
    // expire: the tutorial asks for its status when an offline game is left, before any sign-in, and is refused;
    // telling that player that their session expired would stop the way back online for nothing.
    private void OnForbidden()
    {
        if (Auth.IsLogin)
            Disconnect(DisconnectType.Forbidden);
    }

    private void OnMaintenance() => OnUnavailable();

    private void OnUnavailable()
    {
        PopupController.ShowMaintenancePopup();
        if (Phase == SessionPhase.Online)
            AskStatus();
    }

    private void Disconnect(DisconnectType type)
    {
        // An offline game has no session to end, and its modules and timers are in use.
        if (Phase == SessionPhase.WaitingForAssets || IsInOfflineGame)
            return;
        var isReplaced = _isSigningIn;
        EndSession();
        Phase = type is DisconnectType.ConnectionLost or DisconnectType.WebSocketError or DisconnectType.WebServiceError
            ? SessionPhase.Unreachable
            : SessionPhase.Refused;
        if (type != DisconnectType.ConnectionLost || MatchMakingController.Current != MatchMakingController.Status.Play)
            PopupController.HideLoading();
        if (type == DisconnectType.Logout)
            SignOut(isReplaced);
        ShowMessage(type);
    }

    private void EndSession()
    {
        _session++;
        (_isSigningIn, _statusAsked) = (false, null);
        TimerManager.StopAll();
        GlobalManager.wsManager.Dispose();
        GlobalManager.sfManager.Dispose();
        AnalyticsHelper.Reset();

        // The next game may be an ordinary one. If this one is rejoined, the server says what kind it is.
        ArenaController.LeaveTable();
        DuplicateController.Leave();
    }

    // The network of the session that ended is signed out, unless the sign-in that replaces it goes through it again.
    private void SignOut(bool isReplaced)
    {
        var keepsNetwork = isReplaced && Auth.LoginType == _sessionLoginType;
        if (_sessionLoginType == LoginType.Facebook && !keepsNetwork)
            FacebookAdapter.Logout();
        else if (_sessionLoginType == LoginType.Google && !keepsNetwork)
            GoogleAdapter.Logout();
        ForgetToken();
    }

    private void ShowMessage(DisconnectType type)
    {
        switch (type)
        {
            case DisconnectType.Forbidden:
                OfferLogin("MESSAGE_POPUP_DISCONNECT_MESSAGE");
                break;
            case DisconnectType.KickOut:
                OfferLogin("MESSAGE_POPUP_KICKOUT");
                break;
            case DisconnectType.WebSocketError or DisconnectType.WebServiceError:
                PopupController.ShowDisconnectPopup();
                break;
            case DisconnectType.Maintenance:
                PopupController.ShowMaintenancePopup();
                break;
            case DisconnectType.Ban:
                ShowAlert(Banned);
                break;
            case DisconnectType.Delete:
                ShowAlert(Deleted);
                break;
            case DisconnectType.ClientVersionUnsupport:
                ShowNewVersion(isDropped: true);
                break;
        }
    }

    private void OfferLogin(string key)
    {
        PopupController.HideAll();
        PopupController.ShowLocalizedErrorConfirmation(key, OnConfirmLogin);
    }

    private void OnConfirmLogin(bool accept)
    {
        if (accept)
            AutoLogin();
    }
}
