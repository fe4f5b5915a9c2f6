using Com.Ondrel.Smartfox.Game.Common;
using GameLogic.GameBot.Model;

namespace Com.Ondrel.Smartfox.Game.Tarot;

/// <summary>The end of a tarot game.</summary>
public sealed class TarotGameEndMessage(DataObject data) : GameEndMessage(data)
{
    /// <summary>The final points, by seat number.</summary>
    public float[] Points => (ArenaData ?? GameData)?.GetFloatArray("p") ?? [];

    /// <summary>Several seats share the best score.</summary>
    public bool IsDraw => Points.Count(points => points == Points.Max()) > 1;

    /// <summary>
    /// Whether a seat won, by the same reading of the totals as the server's books: the named winners are only the best
    /// seats, and the next best may have won with them. Without totals, the named winners.
    /// </summary>
    public bool IsWin(int seat) => Points is [_, ..] points ? GameWinners.IsWin(points, seat) : Winners.Contains(seat);
}
