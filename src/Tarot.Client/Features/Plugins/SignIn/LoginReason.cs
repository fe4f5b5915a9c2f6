namespace GameLogic.Plugin.Facebook;

/// <summary>What a Facebook sign-in is for; it travels with the result.</summary>
public static class LoginReason
{
    public const string Login = "login";
    public const string Bind = "bind";
}
