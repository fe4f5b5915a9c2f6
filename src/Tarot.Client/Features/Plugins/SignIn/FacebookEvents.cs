namespace GameLogic.Plugin.Facebook;

/// <summary>Facebook gave an access token; UserData is the reason for the sign-in.</summary>
public sealed class LoginSuccessEventArgs : GameEventArgs<LoginSuccessEventArgs>
{
    public string Token { get; private set; } = "";
    public object? UserData { get; private set; }

    public static LoginSuccessEventArgs Create(string token, object? userData) =>
        Pooled((token, userData), (e, v) => (e.Token, e.UserData) = v);
}

/// <summary>The Facebook sign-in failed or was cancelled.</summary>
public sealed class LoginFailureEventArgs : GameEventArgs<LoginFailureEventArgs>
{
    public string Error { get; private set; } = "";
    public object? UserData { get; private set; }

    public static LoginFailureEventArgs Create(string error, object? userData) =>
        Pooled((error, userData), (e, v) => (e.Error, e.UserData) = v);
}
