using Com.Ondrel.Smartfox.Game;
using Com.Ondrel.Smartfox.Game.Tarot;

namespace Com.Ondrel.Tarot.Smartfox.Game;

/// <summary>Reads a history entry as the end of a tarot game.</summary>
public sealed class TarotGameHistoryManager : GameHistoryManager
{
    protected override GameHistory Parse(DataObject data)
    {
        var end = new TarotGameEndMessage(data);
        return new(
            Streak: end.ArenaData is null ? -1 : end.Streak,
            Reward: end.Credit,
            Rank: end.GameData is null ? -1 : end.NewRank - end.OldRank,
            IsWin: end.Credit > 0
        );
    }
}
