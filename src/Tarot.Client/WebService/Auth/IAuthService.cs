/*
 * Declares the sign-in calls that AuthManager makes. Their outcome comes only through the
 * callback, where a sign-in counts as successful if Data is an AuthToken with a non-empty token.
 */
using GameLogic.Service;

namespace Com.Ondrel.WebService.Auth;

/// <summary>The sign-in endpoints, which go without a token, and the Apple link.</summary>
public interface IAuthService : IService
{
    void EmailAuth(SignInDevice device, string email, string password, Action<Response> callback);
    void FacebookAuth(SignInDevice device, string locale, string accessToken, Action<Response> callback);
    void GoogleAuth(SignInDevice device, string locale, string token, Action<Response> callback);
    void Reconnect(SignInDevice device, string token, int accountId, Action<Response> callback);
    void GuestAuth(SignInDevice device, string locale, bool checkBind, Action<Response> callback);
    void AppleAuth(SignInDevice device, string locale, string payload, Action<Response> callback);
    /// <summary>
    /// Token precedes locale, the reverse of GoogleAuth; the compiler cannot catch a swap.
    /// </summary>
    void AppleAuthNew(SignInDevice device, string token, string locale, Action<Response> callback);
    void BindApple(string token, Action<Response> callback);
}
