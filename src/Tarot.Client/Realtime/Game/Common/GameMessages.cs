namespace Com.Ondrel.Smartfox.Game.Common;

/// <summary>A round begins.</summary>
public class RoundStartMessage(DataObject data)
{
    public int StartPosition { get; } = data.GetByte("p");
    public int Round { get; } = data.GetInt("r");
}

/// <summary>A seat must play; only its own player is told the cards.</summary>
public sealed class PlayerActiveMessage(DataObject data)
{
    public int PlayerId { get; } = data.GetSByte("p");
    public string[] PlayableCards { get; } = data.GetStringArray("c") ?? [];
}

public sealed record RoundStartArgs(RoundStartMessage Message, bool IsReconnect);

/// <summary>A seat and, when it was just emptied, the account that left it.</summary>
public sealed record PlayerEventArgs(BasePlayerInfo Player, int AccountId = -1);

public sealed record PlayerActiveEventArgs(PlayerActiveMessage Message);

public sealed record GameEndEventArgs(GameEndMessage Message);

/// <summary>The bus event of a scored deal, which each game's own round end derives from.</summary>
public abstract class RoundEndEventArgs<TEvent> : GameEventArgs<TEvent>
    where TEvent : RoundEndEventArgs<TEvent>, new();
