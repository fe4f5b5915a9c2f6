using Tarot.Plugins;

namespace GameLogic.Plugin.Google;

public sealed record GoogleAdapterConfig(ISignInService Service) : SignInAdapterConfig<GoogleAdapter>(Service)
{
    protected override string DefaultTypeName => "GameLogic.GoogleAdapter";
}

/// <summary>Gets the one-time Google code that the web services exchange for the player's identity.</summary>
public sealed class GoogleAdapter : SignInAdapter
{
    private static readonly string[] Scopes = ["profile", "email"];

    // The sign-in service here has no platform to configure.
    public override void Initialize() { }

    public void LogIn() => SignIn(Scopes, OnLoginComplete);

    private void OnLoginComplete(SignInResult result)
    {
        if (result.Error != "")
            Logout();
        Finish(result);
        if (result is { Error: "", Token: not "" })
            FireNow(LoginSuccessEventArgs.Create(result.Token));
        else
            FireNow(LoginFailureEventArgs.Create(result.ToString()));
    }
}
