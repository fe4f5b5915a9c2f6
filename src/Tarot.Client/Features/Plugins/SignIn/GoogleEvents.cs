namespace GameLogic.Plugin.Google;

/// <summary>Google gave a one-time authorisation code.</summary>
public sealed class LoginSuccessEventArgs : GameEventArgs<LoginSuccessEventArgs>
{
    public string Token { get; private set; } = "";

    public static LoginSuccessEventArgs Create(string token) => Pooled(token, (e, v) => e.Token = v);
}

/// <summary>The Google sign-in failed.</summary>
public sealed class LoginFailureEventArgs : GameEventArgs<LoginFailureEventArgs>
{
    public string Error { get; private set; } = "";

    public static LoginFailureEventArgs Create(string error) => Pooled(error, (e, v) => e.Error = v);
}

/// <summary>Google knows a name for the player.</summary>
public sealed class UpdateProfileNameEventArgs : GameEventArgs<UpdateProfileNameEventArgs>
{
    public string Name { get; private set; } = "";

    public static UpdateProfileNameEventArgs Create(string name) => Pooled(name, (e, v) => e.Name = v);
}
