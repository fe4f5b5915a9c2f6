namespace GameLogic.Authentication;

/// <summary>A sign-in brought this session token.</summary>
public sealed class AuthenticateCompleteEventArgs : GameEventArgs<AuthenticateCompleteEventArgs>
{
    public string Token { get; private set; } = "";

    public static AuthenticateCompleteEventArgs Create(string token) => Pooled(token, (e, v) => e.Token = v);
}

/// <summary>The player is signed in, and requests now carry the token.</summary>
public sealed class AuthenticateSuccessEventArgs : SignalEventArgs<AuthenticateSuccessEventArgs>;

/// <summary>A sign-in was refused, with an <c>AuthFailedReason</c> or -1.</summary>
public sealed class AuthenticateFailureEventArgs : GameEventArgs<AuthenticateFailureEventArgs>
{
    public int Reason { get; private set; }

    public static AuthenticateFailureEventArgs Create(int reason) => Pooled(reason, (e, v) => e.Reason = v);
}

/// <summary>The session was replaced by another sign-in, or its account deleted.</summary>
public sealed class LogoutCompleteEventArgs : SignalEventArgs<LogoutCompleteEventArgs>;
