using GameLogic.GameBot.Model;

namespace GameLogic.GameBotClient.Events;

/// <summary>A practice game started.</summary>
public sealed class TarotGameStartedEventArgs : GameEventArgs<TarotGameStartedEventArgs>
{
    public int MaxPlayer { get; private set; }
    public TarotTable? Table { get; private set; }
    public TarotGame? Game { get; private set; }

    public static TarotGameStartedEventArgs Create(int maxPlayer, TarotTable? table, TarotGame? game) =>
        Pooled((maxPlayer, table, game), (e, v) => (e.MaxPlayer, e.Table, e.Game) = v);
}

/// <summary>The practice game's clock must stand still while the guide speaks.</summary>
public sealed class PauseGameEventArgs : SignalEventArgs<PauseGameEventArgs>;

/// <summary>A practice game reached its end; its players have not been told yet.</summary>
public sealed class TarotGamePreEndedEventArgs : GameEventArgs<TarotGamePreEndedEventArgs>
{
    public TarotTable? Table { get; private set; }
    public TarotGame? Game { get; private set; }

    public static TarotGamePreEndedEventArgs Create(TarotTable? table, TarotGame? game) =>
        Pooled((table, game), (e, v) => (e.Table, e.Game) = v);
}

/// <summary>A practice game was played to its end.</summary>
public sealed class TarotGameEndedEventArgs : GameEventArgs<TarotGameEndedEventArgs>
{
    public bool IsWin { get; private set; }
    public int BetId { get; private set; }

    public static TarotGameEndedEventArgs Create(bool isWin, int betId) =>
        Pooled((isWin, betId), (e, v) => (e.IsWin, e.BetId) = v);
}
