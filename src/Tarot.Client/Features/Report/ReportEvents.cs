namespace GameLogic.Report;

/// <summary>A mail to the operators was sent, or could not be.</summary>
public sealed class SendEventArgs : GameEventArgs<SendEventArgs>
{
    public bool Success { get; private set; }

    public static SendEventArgs Create(bool success) => Pooled(success, (e, v) => e.Success = v);
}
