namespace GameLogic.Gift;

/// <summary>The gift counters arrived from the server.</summary>
public sealed class LoadEventArgs : SignalEventArgs<LoadEventArgs>;

/// <summary>A friend sent the player a gift.</summary>
public sealed class ReceiveEventArgs : GameEventArgs<ReceiveEventArgs>
{
    public int AccountId { get; private set; }

    public static ReceiveEventArgs Create(int accountId) => Pooled(accountId, (e, v) => e.AccountId = v);
}

/// <summary>The player sent a gift.</summary>
public sealed class SendEventArgs : SignalEventArgs<SendEventArgs>;

/// <summary>The player accepted a friend's gift.</summary>
public sealed class AcceptEventArgs : GameEventArgs<AcceptEventArgs>
{
    public int AccountId { get; private set; }

    public static AcceptEventArgs Create(int accountId) => Pooled(accountId, (e, v) => e.AccountId = v);
}
