/*
 * Caches the player's own game counts and online time, and passes them on to storage and analytics
 * as they arrive. OnInitialize requests both, and each reply handler fills its own properties.
 * LoadStats asks for a given account instead, and its result is only raised as an event, not
 * cached.
 */
using Com.Ondrel.Helper;
using Com.Ondrel.Storage;
using GameLogic.Plugin.Clevertap;
using GameLogic.Service;
using GameLogic.Statistics;

namespace Com.Ondrel.WebService.Statistics;

/// <summary>The player's counts of games and online time, and other players' counts on request.</summary>
public sealed class StatisticsManager : WSModule
{
    [Inject]
    public IStatisticsService Service { get; set; } = null!;

    [Inject]
    public ClevertapAdapter ClevertapAdapter { get; set; } = null!;

    public StatisticsInfo? Statistics { get; private set; }
    public OnlineTimeInfo? OnlineTimeInfo { get; private set; }
    public long OnlineTime { get; private set; }

    public void LoadGameStats() => Service.Load(OnLoadGameStats);

    public void LoadOnlineTime() => Service.LoadOnlineTime(OnLoadOnlineTime);

    public void LoadStats(int accountId) => Service.Load(accountId, OnLoadStats);

    public void DisposeGameStats() => Statistics = null;

    protected override void OnInitialize()
    {
        LoadGameStats();
        LoadOnlineTime();
    }

    protected override void OnDispose()
    {
        DisposeGameStats();
        OnlineTimeInfo = null;
    }

    private void OnLoadGameStats(Response response)
    {
        // A reply without counts keeps the former ones and leaves storage and analytics untouched.
        if (response.Data is not StatisticsInfo info)
            return;
        Statistics = info;
        StorageManager.Save(StorageKey.TotalGame, info.Games);
        ClevertapAdapter.UpdateUserProperty(CleverTapUserProperty.SessionCount, info.Session);
        ClevertapAdapter.UpdateUserProperty(CleverTapUserProperty.GameCountTotal, info.Games);
        ClevertapAdapter.UpdateUserProperty(CleverTapUserProperty.GameVictoryTotal, info.Wins);
    }

    private void OnLoadStats(Response response)
    {
        // The account id comes from the response's forward data, so listeners can tell the replies
        // for several players apart.
        if (response.Data is StatisticsInfo info)
            Raise(LoadEventArgs.Create(response.ForwardData.Get<int>(), info.Games, info.Wins));
    }

    private void OnLoadOnlineTime(Response response)
    {
        if (response.Data is OnlineTimeInfo info)
            (OnlineTimeInfo, OnlineTime) = (info, info.OnlineTime);
        // Raised for each reply; one without data announces the last known value again.
        Raise(LoadOnlineTimeEventArgs.Create(OnlineTime));
        AnalyticsHelper.Instance.OnlineTime = OnlineTime;
        // A total of 0 means no time online so far, which is reported as the first open.
        if (OnlineTime == 0)
            AnalyticsHelper.Instance.TrackFirstOpen();
    }
}
