/*
 * Fetches game statistics and online time, handing each reply to the caller's callback.
 */
using GameLogic.Service;

namespace Com.Ondrel.WebService.Statistics;

/// <inheritdoc cref="IStatisticsService"/>
public sealed class StatisticsService : ServiceBase, IStatisticsService
{
    public override void OnDependenciesInjected()
    {
        ResponseParser.Register(StatisticsInfo.Create);
        ResponseParser.Register(OnlineTimeInfo.Create);
    }

    public void Load(Action<Response> callback) => Send<StatisticsInfo>(Get("stats"), callback);

    /// <summary>
    /// Account 42 asks for stats/42; the id is also attached to the request as forward data.
    /// </summary>
    public void Load(int accountId, Action<Response> callback) =>
        Send<StatisticsInfo>(Get("stats/{0}", accountId).SetForwardData(accountId), callback);

    public void LoadOnlineTime(Action<Response> callback) => Send<OnlineTimeInfo>(Get("stats/account"), callback);
}
