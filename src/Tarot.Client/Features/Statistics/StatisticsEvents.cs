namespace GameLogic.Statistics;

/// <summary>A player's numbers of games played and won arrived.</summary>
public sealed class LoadEventArgs : GameEventArgs<LoadEventArgs>
{
    public int AccountId { get; private set; }
    public int Game { get; private set; }
    public int Win { get; private set; }

    public static LoadEventArgs Create(int accountId, int game, int win) =>
        Pooled((accountId, game, win), (e, v) => (e.AccountId, e.Game, e.Win) = v);
}

/// <summary>The time that the player has spent online is known.</summary>
public sealed class LoadOnlineTimeEventArgs : GameEventArgs<LoadOnlineTimeEventArgs>
{
    public long Time { get; private set; }

    public static LoadOnlineTimeEventArgs Create(long time) => Pooled(time, (e, v) => e.Time = v);
}
