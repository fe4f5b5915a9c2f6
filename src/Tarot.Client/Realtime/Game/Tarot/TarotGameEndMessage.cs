using Com.Ondrel.Smartfox.Game.Common;

namespace Com.Ondrel.Smartfox.Game.Tarot;

/// <summary>The end of a tarot game.</summary>
public sealed class TarotGameEndMessage(DataObject data) : GameEndMessage(data)
{
    /// <summary>The final points, by seat number.</summary>
    public float[] Points => (ArenaData ?? GameData)?.GetFloatArray("p") ?? [];

    /// <summary>Several seats share the best score.</summary>
    public bool IsDraw => Points.Count(points => points == Points.Max()) > 1;
}
