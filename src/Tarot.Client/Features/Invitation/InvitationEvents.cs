namespace GameLogic.Invitation;

/// <summary>An invitation was accepted, to a table of this bet.</summary>
public sealed class AcceptEventArgs : GameEventArgs<AcceptEventArgs>
{
    public int BetId { get; private set; }

    public static AcceptEventArgs Create(int betId) => Pooled(betId, (e, v) => e.BetId = v);
}

/// <summary>An invitation to a table arrived.</summary>
public sealed class ReceiveEventArgs : GameEventArgs<ReceiveEventArgs>
{
    public Com.Ondrel.Smartfox.Invitation.Invitation? Invitation { get; private set; }

    public static ReceiveEventArgs Create(Com.Ondrel.Smartfox.Invitation.Invitation invitation) =>
        Pooled(invitation, (e, v) => e.Invitation = v);
}
