namespace GameLogic.Tutorial;

/// <summary>The server accepted the start of a practice game.</summary>
public sealed class StartGameEventArgs : SignalEventArgs<StartGameEventArgs>;

/// <summary>The server counted a practice game.</summary>
public sealed class CompleteGameEventArgs : GameEventArgs<CompleteGameEventArgs>
{
    public int GamesPlayed { get; private set; }

    public static CompleteGameEventArgs Create(int gamesPlayed) => Pooled(gamesPlayed, (e, v) => e.GamesPlayed = v);
}

/// <summary>A practice game is still running on the server.</summary>
public sealed class RejoinGameEventArgs : GameEventArgs<RejoinGameEventArgs>
{
    public int Games { get; private set; }
    public int BetId { get; private set; }

    public static RejoinGameEventArgs Create(int games, int betId) =>
        Pooled((games, betId), (e, v) => (e.Games, e.BetId) = v);
}

/// <summary>The server knows no such practice game.</summary>
public sealed class NotFoundEventArgs : SignalEventArgs<NotFoundEventArgs>;
