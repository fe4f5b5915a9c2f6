using Com.Ondrel.WebService.Game;

namespace Com.Ondrel.Tarot.WebService.Game;

/// <summary>The table catalogue of tarot, whose variants are named by their number of players.</summary>
public sealed class TarotGameManager : GameManager<TarotGameBet>
{
    public override int[] VariantIds => [5, 4, 3];
}
