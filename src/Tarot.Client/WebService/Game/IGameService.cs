using GameLogic.Service;

namespace Com.Ondrel.WebService.Game;

/// <summary>The variants, their bets and the player's penalty.</summary>
public interface IGameService : IService
{
    void LoadVariant(Action<Response> callback);
    void LoadBets<T>(Action<Response> callback)
        where T : GameBet, new();
    void LoadBetRange(Action<Response> callback);
    void LoadReport(Action<Response> callback);
}
