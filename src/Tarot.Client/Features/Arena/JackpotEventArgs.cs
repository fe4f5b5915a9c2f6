using Com.Ondrel.Smartfox.Arena;

namespace GameLogic.Arena;

/// <summary>A player won the jackpot of an arena.</summary>
public sealed class JackpotEventArgs : GameEventArgs<JackpotEventArgs>
{
    public ArenaJackpotMessage? Message { get; private set; }

    public static JackpotEventArgs Create(ArenaJackpotMessage? message) => Pooled(message, (e, v) => e.Message = v);
}
