using GameLogic.Service;

namespace Com.Ondrel.WebService.Statistics;

/// <summary>Players' counts of games and wins, and the own online time.</summary>
public interface IStatisticsService : IService
{
    void Load(Action<Response> callback);
    void Load(int accountId, Action<Response> callback);
    void LoadOnlineTime(Action<Response> callback);
}
