using Com.Ondrel.WebService.League;

namespace GameLogic.League;

/// <summary>The time left in the league's cycle.</summary>
public sealed class UpdateRemainTimeEventArgs : GameEventArgs<UpdateRemainTimeEventArgs>
{
    public TimeSpan RemainTime { get; private set; }

    public static UpdateRemainTimeEventArgs Create(TimeSpan remainTime) =>
        Pooled(remainTime, (e, v) => e.RemainTime = v);
}

/// <summary>The player's result in the last cycle arrived.</summary>
public sealed class LoadSelfRewardEventArgs : SignalEventArgs<LoadSelfRewardEventArgs>;

/// <summary>The reward table arrived.</summary>
public sealed class LoadRewardEventArgs : SignalEventArgs<LoadRewardEventArgs>;

/// <summary>The number of games still needed to enter the league arrived.</summary>
public sealed class LoadRequireGameEventArgs : SignalEventArgs<LoadRequireGameEventArgs>;

/// <summary>The last page of the division arrived.</summary>
public sealed class LoadLeaderboardEventArgs : SignalEventArgs<LoadLeaderboardEventArgs>;

/// <summary>The cycle is over and the league is reloading.</summary>
public sealed class EndCycleEventArgs : SignalEventArgs<EndCycleEventArgs>;

/// <summary>The table of tiers arrived.</summary>
public sealed class LoadMedalListEventArgs : GameEventArgs<LoadMedalListEventArgs>
{
    public IReadOnlyList<LeagueMedal> Medals { get; private set; } = [];

    public static LoadMedalListEventArgs Create(IEnumerable<LeagueMedal> medals) =>
        Pooled(medals.ToArray(), (e, v) => e.Medals = v);
}

/// <summary>An account's standing; without one, an empty picture and -1 for star and tier.</summary>
public sealed class LoadMedalCompleteEventArgs : GameEventArgs<LoadMedalCompleteEventArgs>
{
    public int AccountId { get; private set; }
    public string Url { get; private set; } = "";
    public int Star { get; private set; }
    public int Tier { get; private set; }

    public static LoadMedalCompleteEventArgs Create(int accountId, string url, int star, int tier) =>
        Pooled((accountId, url, star, tier), (e, v) => (e.AccountId, e.Url, e.Star, e.Tier) = v);
}
