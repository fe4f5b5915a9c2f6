namespace GameLogic.Password;

/// <summary>The request for a new password was answered.</summary>
public sealed class SendEventArgs : GameEventArgs<SendEventArgs>
{
    public bool Success { get; private set; }

    public static SendEventArgs Create(bool success) => Pooled(success, (e, v) => e.Success = v);
}
