/*
 * Builds the sign-in requests, whose replies are parsed into an AuthToken. Each sign-in starts
 * from SignIn, which turns authentication off and adds the device fields, then adds its own
 * credential. BindApple stands apart: it is a Put without either step and expects a plain string.
 */
using GameLogic.Service;

namespace Com.Ondrel.WebService.Auth;

/// <inheritdoc cref="IAuthService"/>
public sealed class AuthService : ServiceBase, IAuthService
{
    public override void OnDependenciesInjected()
    {
        // The sign-ins all depend on this one parser.
        ResponseParser.Register(AuthToken.Create);
    }

    public void EmailAuth(SignInDevice device, string email, string password, Action<Response> callback) =>
        Send<AuthToken>(SignIn(device, "auth/login").SetField("email", email).SetField("password", password), callback);

    public void FacebookAuth(SignInDevice device, string locale, string accessToken, Action<Response> callback) =>
        Send<AuthToken>(
            SignIn(device, "auth/facebook").SetField("locale", locale).SetField("accessToken", accessToken),
            callback
        );

    public void GoogleAuth(SignInDevice device, string locale, string token, Action<Response> callback) =>
        Send<AuthToken>(SignIn(device, "auth/google").SetField("locale", locale).SetField("token", token), callback);

    /// <summary>
    /// The account id goes into the path, so account 42 posts to auth/42/reconnect. The token is
    /// the remember-me text, not the session's token.
    /// </summary>
    public void Reconnect(SignInDevice device, string token, int accountId, Action<Response> callback) =>
        Send<AuthToken>(SignIn(device, "auth/{0}/reconnect", accountId).SetField("token", token), callback);

    /// <summary>
    /// Sends no credential beyond the device fields that SignIn adds.
    /// </summary>
    public void GuestAuth(SignInDevice device, string locale, bool checkBind, Action<Response> callback) =>
        Send<AuthToken>(
            SignIn(device, "auth/device").SetField("locale", locale).SetField("checkBind", checkBind),
            callback
        );

    public void AppleAuth(SignInDevice device, string locale, string payload, Action<Response> callback) =>
        Send<AuthToken>(SignIn(device, "auth/apple").SetField("locale", locale).SetField("payload", payload), callback);

    /// <summary>
    /// Token comes before locale here, unlike in GoogleAuth; both are strings, so swapped arguments
    /// would still compile.
    /// </summary>
    public void AppleAuthNew(SignInDevice device, string token, string locale, Action<Response> callback) =>
        Send<AuthToken>(SignIn(device, "auth/apple/new").SetField("locale", locale).SetField("token", token), callback);

    public void BindApple(string token, Action<Response> callback) =>
        Send<string>(Put("apple/account/new").SetField("token", token), callback);

    /// <summary>
    /// The segments fill the placeholders in the path and are left out for a fixed path. The
    /// request is returned unsent so that the caller can add fields.
    /// </summary>
    private IRequest SignIn(SignInDevice device, string path, params object[] segments) =>
        Post(path, segments)
            .SetAuthenticate(false)
            .SetField("uuid", device.UUID)
            .SetField("store", device.Store)
            .SetField("deviceOS", device.DeviceOS)
            .SetField("platform", device.Platform);
}
