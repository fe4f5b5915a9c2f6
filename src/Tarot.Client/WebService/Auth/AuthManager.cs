/*
 * Takes each kind of sign-in along one path: Begin records the login type and gathers the device
 * data, the service sends the request, and OnReply judges the answer. A reply with a token ends
 * the present session through Delete and opens the new one in OnAuthenticated; any other raises a
 * failure event with a reason. The login type, account id and remember-me text are stored, and
 * Reconnect reads the type back while its caller passes the other two.
 */
using Com.Ondrel.Helper;
using Com.Ondrel.Storage;
using GameLogic.Authentication;
using GameLogic.Localization;
using GameLogic.Plugin.Clevertap;
using GameLogic.Service;

namespace Com.Ondrel.WebService.Auth;

/// <summary>Signs the player in, holds the session's token and stores what the next start reconnects with.</summary>
public sealed class AuthManager : WSModule
{
    /// <summary>
    /// Null means signed out; Token and IsLogin are both derived from it.
    /// </summary>
    private AuthToken? _authToken;

    [Inject]
    public IAuthService Service { get; set; } = null!;

    [Inject]
    public LocalizationController LocalizationController { get; set; } = null!;

    [Inject]
    public ClevertapAdapter ClevertapAdapter { get; set; } = null!;

    /// <summary>The kind of the last attempt, which is also stored.</summary>
    public LoginType LoginType
    {
        get;
        // The initial None goes straight to the backing field without running this setter, so
        // creating the manager does not overwrite the stored type that Reconnect reads.
        set
        {
            field = value;
            StorageManager.Save(StorageKey.LoginType, (int)value);
        }
    } = LoginType.None;

    public string Token => _authToken?.Token ?? "";
    public bool IsLogin => _authToken is not null;
    public string DeviceOS => DeviceHelper.GetDeviceOS();
    public int Platform => DeviceHelper.GetPlatform();
    public string UUID => DeviceIndentifier.UUID;
    public int Store => GlobalManager.PublishStore;
    public string Locale => LocalizationController.Locale;

    public void EmailAuth(string email, string password) =>
        Service.EmailAuth(Begin(LoginType.Email), email, password, OnReply);

    public void FacebookAuth(string token) => Service.FacebookAuth(Begin(LoginType.Facebook), Locale, token, OnReply);

    public void GoogleAuth(string token) => Service.GoogleAuth(Begin(LoginType.Google), Locale, token, OnReply);

    public void AppleAuth(string payload) => Service.AppleAuth(Begin(LoginType.Apple), Locale, payload, OnReply);

    public void AppleAuthNew(string token) => Service.AppleAuthNew(Begin(LoginType.Apple), token, Locale, OnReply);

    public void LoginWithGuest(bool checkBind) => Service.GuestAuth(Begin(LoginType.Guest), Locale, checkBind, OnReply);

    /// <summary>Signs in again with the remember-me text of an earlier sign-in.</summary>
    public void Reconnect(int accountId, string token)
    {
        // Must be read before Begin, which saves the type it is given; this way the kind of the
        // earlier sign-in is kept.
        var storedType = (LoginType)StorageManager.LoadInt(StorageKey.LoginType, (int)LoginType.None);
        Service.Reconnect(Begin(storedType), token, accountId, OnReply);
    }

    /// <summary>Signs out.</summary>
    public void Delete()
    {
        // Raised only when a session exists, so a first sign-in causes no logout event. The stored
        // sign-in values are left in place.
        if (IsLogin)
            Raise(LogoutCompleteEventArgs.Create());
        _authToken = null;
    }

    /// <summary>
    /// Drops the token without the logout event that Delete raises.
    /// </summary>
    protected override void OnDispose() => _authToken = null;

    private SignInDevice Begin(LoginType loginType)
    {
        LoginType = loginType;
        return new SignInDevice(UUID, Store, DeviceOS, Platform);
    }

    private void OnReply(Response response)
    {
        // A reply without a token must neither end the present session nor replace the stored sign-in.
        if (response.Data is not AuthToken { Token.Length: > 0 } token)
        {
            Raise(AuthenticateFailureEventArgs.Create(ReasonFor(response.Code)));
            return;
        }

        // Must come before OnAuthenticated: it clears _authToken and would otherwise wipe the new
        // token.
        Delete();
        OnAuthenticated(token);
    }

    private void OnAuthenticated(AuthToken token)
    {
        // The token and the stored values are set before the events below, so a listener already
        // finds IsLogin true.
        _authToken = token;
        AnalyticsHelper.Instance.Id = token.AccountId;
        ClevertapAdapter.UpdateUserProperty(CleverTapUserProperty.AccountId, token.AccountId);
        ClevertapAdapter.UpdateUserProperty(CleverTapUserProperty.ConnectionType, LoginType.ToString());
        StorageManager.Save(StorageKey.AccountId, token.AccountId);
        StorageManager.Save(StorageKey.OndrelToken, token.RememberMe);
        Raise(AuthenticateCompleteEventArgs.Create(token.Token));
        Raise(AuthenticateSuccessEventArgs.Create());
    }

    /// <summary>
    /// Several codes can share a reason: ServiceError and ServiceUnavailable both give
    /// SystemMaintenance, 6. AccountBindingExists gives AccountNotFound, 7. A code not listed gives
    /// Unknown, -1, also when the request succeeded but brought no token.
    /// </summary>
    private static int ReasonFor(ResponseCode code) =>
        code switch
        {
            ResponseCode.ServiceError or ResponseCode.ServiceUnavailable or ResponseCode.SystemMaintenance =>
                AuthFailedReason.SystemMaintenance,
            ResponseCode.AccountNotExist => AuthFailedReason.AccountNotExist,
            ResponseCode.WrongPassword => AuthFailedReason.WrongPassword,
            ResponseCode.InvalidToken => AuthFailedReason.InvalidToken,
            ResponseCode.AccountBindingExists => AuthFailedReason.AccountNotFound,
            ResponseCode.AccountBanned => AuthFailedReason.AccountBanned,
            ResponseCode.DeviceBanned => AuthFailedReason.DeviceBanned,
            ResponseCode.AccountDeleting => AuthFailedReason.AccountDeleting,
            _ => AuthFailedReason.Unknown,
        };
}
