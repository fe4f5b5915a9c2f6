namespace GameLogic.Chat;

/// <summary>The private conversation with an account was marked as read.</summary>
public sealed class ReadEventArgs : GameEventArgs<ReadEventArgs>
{
    public int AccountId { get; private set; }

    public static ReadEventArgs Create(int accountId) => Pooled(accountId, (e, v) => e.AccountId = v);
}

/// <summary>A private message from or to an account was handled.</summary>
public sealed class PrivateUpdateEventArgs : GameEventArgs<PrivateUpdateEventArgs>
{
    public int AccountId { get; private set; }
    public int Unread { get; private set; }

    public static PrivateUpdateEventArgs Create(int accountId, int unread) =>
        Pooled((accountId, unread), (e, v) => (e.AccountId, e.Unread) = v);
}

/// <summary>The player was muted, or may write again.</summary>
public sealed class MuteEventArgs : GameEventArgs<MuteEventArgs>
{
    public bool Mute { get; private set; }

    public static MuteEventArgs Create(bool mute) => Pooled(mute, (e, v) => e.Mute = v);
}
