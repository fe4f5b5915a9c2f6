namespace GameLogic.BindAccount;

/// <summary>The player asks to unlink Facebook.</summary>
public sealed class UnbindEventArgs : SignalEventArgs<UnbindEventArgs>;

/// <summary>The unlink ended, with a bind status.</summary>
public sealed class UnbindCompleteEventArgs : GameEventArgs<UnbindCompleteEventArgs>
{
    public int Status { get; private set; }

    public static UnbindCompleteEventArgs Create(int status) => Pooled(status, (e, v) => e.Status = v);
}

/// <summary>Facebook was linked.</summary>
public sealed class BindCompleteEventArgs : SignalEventArgs<BindCompleteEventArgs>;

/// <summary>Facebook could not be linked.</summary>
public sealed class BindErrorEventArgs : SignalEventArgs<BindErrorEventArgs>;

/// <summary>The Facebook account is linked to another player.</summary>
public sealed class ForceBindFacebookEventArgs : GameEventArgs<ForceBindFacebookEventArgs>
{
    public string Token { get; private set; } = "";

    public static ForceBindFacebookEventArgs Create(string token) => Pooled(token, (e, v) => e.Token = v);
}

/// <summary>Apple was linked.</summary>
public sealed class BindAppleSuccessEventArgs : SignalEventArgs<BindAppleSuccessEventArgs>;

/// <summary>Apple could not be linked.</summary>
public sealed class BindAppleFailureEventArgs : SignalEventArgs<BindAppleFailureEventArgs>;

/// <summary>The player should be reminded to link Apple.</summary>
public sealed class RemindBindAppleEventArgs : SignalEventArgs<RemindBindAppleEventArgs>;
