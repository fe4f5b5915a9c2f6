using Com.Ondrel.Helper;
using Tarot.Plugins;

namespace GameLogic.Plugin.Facebook;

public sealed record FacebookAdapterConfig(ISignInService Service) : SignInAdapterConfig<FacebookAdapter>(Service)
{
    protected override string DefaultTypeName => "GameLogic.FacebookAdapter";
}

/// <summary>Gets a Facebook access token, to sign in or to link the current account.</summary>
public sealed class FacebookAdapter : SignInAdapter
{
    private static readonly string[] Permissions = ["email"];

    // The reason of the sign-in under way; a second sign-in replaces it.
    private string? _userData;

    // The token of the last sign-in that succeeded, so that a later sign-out still reaches the network.
    private string _facebookToken = "";

    // The network starts on first use: nothing to start here.
    public override void Initialize() { }

    public override void Logout()
    {
        if (Service.IsSignedIn || _facebookToken != "")
            Service.SignOut();
    }

    public void SetUserData(string? userData) => _userData = userData;

    public void Login() => LoginInternal(LoginReason.Login);

    public void Bind() => LoginInternal(LoginReason.Bind);

    public void Invite(string message) => Service.Invite(message, Finish);

    private void LoginInternal(string reason)
    {
        _userData = reason;
        SignIn(Permissions, OnLoginComplete, signOutFirst: true);
    }

    private void OnLoginComplete(SignInResult result)
    {
        var reason = _userData;
        _userData = null;
        // A signed-in network that gives no token still succeeds: the flow that follows treats it as cancelled.
        if (Service.IsSignedIn || result.Token != "")
        {
            _facebookToken = result.Token;
            // The overlay stays for the request that follows with the token; without one, none follows.
            if (result.Token == "")
                Finish(result);
            FireNow(LoginSuccessEventArgs.Create(result.Token, reason));
            return;
        }
        ServiceLogger.Instance.Log($"Facebook login error: {result}");
        Finish(result);
        FireNow(LoginFailureEventArgs.Create(result.Error, reason));
    }
}
