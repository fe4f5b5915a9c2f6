using Com.Ondrel.Helper;
using Tarot.Plugins;

namespace GameLogic.Plugin.Facebook;

public sealed record FacebookAdapterConfig(ISignInService Service) : SignInAdapterConfig<FacebookAdapter>(Service);

/// <summary>Gets a Facebook access token, to sign in or to link the current account.</summary>
public sealed class FacebookAdapter : SignInAdapter
{
    private static readonly string[] Permissions = ["email"];

    public void Login() => LoginInternal(LoginReason.Login);

    public void Bind() => LoginInternal(LoginReason.Bind);

    public void Invite(string message) => Service.Invite(message, Finish);

    private void LoginInternal(string reason)
    {
        Logout();
        SignIn(Permissions, result => OnLoginComplete(result, reason));
    }

    private void OnLoginComplete(SignInResult result, string reason)
    {
        if (result.Token != "")
        {
            // The overlay stays for the request that follows with the token.
            FireNow(LoginSuccessEventArgs.Create(result.Token, reason));
            return;
        }
        ServiceLogger.Instance.Log($"Facebook login error: {result}");
        Finish(result);
        FireNow(LoginFailureEventArgs.Create(result.Error, reason));
    }
}
