namespace GameLogic.GameBot.Model;

/// <summary>A table whose game lasts a number of rounds.</summary>
public sealed class TarotTable(
    int id,
    int maxPlayer,
    int variant,
    int betId,
    int cost,
    int potPercent,
    GameBet gameBet,
    int waitingTime,
    GameClock clock
) : Table(id, maxPlayer, variant, betId, cost, potPercent, gameBet, waitingTime, clock)
{
    public int MaxRound => Bet.MaxRound;
}
