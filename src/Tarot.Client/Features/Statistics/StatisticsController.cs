using Com.Ondrel.WebService;
using Com.Ondrel.WebService.Statistics;
using GameLogic.Plugin.Firebase;

namespace GameLogic.Statistics;

/// <summary>What the player's history says: how new the player is, and whether adverts may start.</summary>
public sealed class StatisticsController : GameDKController
{
    private const int DefaultAdsLimit = 3;

    [Inject]
    public FirebaseAdapter? FirebaseAdapter { get; set; }

    public StatisticsManager? Service => WSModule.Find<StatisticsManager>();
    public StatisticsInfo? Info => Service?.Statistics;
    public OnlineTimeInfo? OnlineTimeInfo => Service?.OnlineTimeInfo;
    public long OnlineTime => OnlineTimeInfo?.OnlineTime ?? 0;
    public bool IsNew => OnlineTime <= 0;
    public int Game => Info?.Games ?? 0;

    /// <summary>Whether the player has played enough games to be shown adverts.</summary>
    public bool ReachAdsLimit => Game >= (GetAdsLimit() is not 0 and var limit ? limit : DefaultAdsLimit);

    /// <summary>The remotely configured number of games; 0 when there is none. A value out of range is held at its
    /// nearest bound, so that a huge number never wraps round into a limit every player has reached.</summary>
    public int GetAdsLimit() =>
        (int)Math.Clamp(FirebaseAdapter?.GetRemoteConfig(RemoteConfigKey.FirstAdSeen) ?? 0, 0, int.MaxValue);
}
