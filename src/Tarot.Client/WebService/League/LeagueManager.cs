/*
 * Keeps the league's state in step with the server. Initialization starts the batcher of standings
 * and loads the cycle and the boost, whose replies start two timers: the end of the cycle's
 * countdown loads the config again, and an expired boost is reloaded. The division loads only when
 * LoadRank finds it stale, and its reward table follows the last page. Standings of other accounts
 * are queued, fetched in batches and put in a cache that the player's own standing shares.
 * Disposal stops the timers and clears the player's data.
 */
using Com.Ondrel.Utils;
using Com.Ondrel.WebService.Account;
using GameLogic.League;
using GameLogic.Plugin.Clevertap;
using GameLogic.Service;

namespace Com.Ondrel.WebService.League;

/// <summary>The league: its cycle, its tiers, the player's division and boost, and everybody's standing.</summary>
public sealed class LeagueManager : ListModule
{
    private const int PageSize = 50;
    /// <summary>
    /// Given as both tier and star when no standing can be shown; LoadMedal returns false on it.
    /// </summary>
    private const int Unranked = -1;
    private static readonly TimeSpan StandingsPeriod = TimeSpan.FromSeconds(3);

    private readonly Dictionary<int, LeagueAccountTier> _medalCache = [];
    private readonly Countdown _cycle;
    private readonly Ticker _boostTimer;
    private readonly IdBatcher _standings;
    /// <summary>
    /// Also identifies the current load: each page request carries the list it fills, and is
    /// current only while that list is still this one.
    /// </summary>
    private List<LeaguePlayerRank> _divisions = [];

    public LeagueManager()
    {
        _cycle = new(seconds => Raise(UpdateRemainTimeEventArgs.Create(TimeSpan.FromSeconds(seconds))), LoadConfig);
        _boostTimer = Ticker.EverySecond(ReloadExpiredBoost);
        // A cut of the queue may hold computer players, whose negative ids have no standing.
        _standings = new(
            StandingsPeriod,
            ids =>
            {
                // A batch left with no ids after the filter sends no request.
                if (ids.Where(id => id >= 0).ToArray() is { Length: > 0 } players)
                    Service.LoadMedal(players, OnStandings);
            }
        );
    }

    [Inject]
    public ILeagueService Service { get; set; } = null!;

    [Inject]
    public ClevertapAdapter ClevertapAdapter { get; set; } = null!;

    public IReadOnlyDictionary<int, LeagueMedal> Medals { get; private set; } = new Dictionary<int, LeagueMedal>();
    public IReadOnlyList<int> Tiers { get; private set; } = [];
    public LeagueAccountTier? AccountTier { get; private set; }
    public LeaguePlayerReward? LastCycleReward { get; private set; }
    /// <summary>
    /// A copy, which may hold only the first pages until LoadLeaderboardEventArgs is raised.
    /// </summary>
    public IReadOnlyList<LeaguePlayerRank> Divisions => [.. _divisions];
    public IReadOnlyList<LeagueReward> Rewards { get; private set; } = [];
    public LeagueBoost? Boost { get; private set; }

    /// <summary>The games to play before the player enters the league.</summary>
    public int RequiredGame { get; private set; }

    /// <summary>The division is stale, and <see cref="LoadRank"/> will reload it.</summary>
    public bool IsRankChanged { get; private set; } = true;

    protected override void OnInitialize()
    {
        _standings.Start();
        LoadCycle();
        LoadBoost();
    }

    /// <summary>
    /// Replacing _divisions also makes pages still on their way outdated, and marking the rank as
    /// changed lets the next LoadRank fetch again. Medals and Tiers keep their values.
    /// </summary>
    protected override void OnDispose()
    {
        _cycle.Stop();
        _standings.Pause();
        _boostTimer.Stop();
        ClearMedalCache();
        (_divisions, Rewards, RequiredGame) = ([], [], 0);
        (AccountTier, LastCycleReward, Boost) = (null, null, null);
        RankChanged();
    }

    /// <summary>Pushed: the cycle has ended.</summary>
    public void Reload()
    {
        if (!Initialized)
            return;
        // The division is only marked stale here; its rows stay until the next LoadRank.
        RankChanged();
        LoadCycle();
        ClearMedalCache();
        Raise(EndCycleEventArgs.Create());
    }

    /// <summary>
    /// Also runs when the countdown ends, so a reply with a config starts the next countdown.
    /// NothingFound stops it, and any other failure leaves it as it is.
    /// </summary>
    public void LoadConfig() =>
        Service.LoadConfig(response =>
        {
            if (response.Data is LeagueConfig config)
                _cycle.Start(config.RemainTime);
            else if (response.Code == ResponseCode.NothingFound)
                _cycle.Stop();
        });

    public void LoadTiers() =>
        Service.LoadTiers(response =>
        {
            if (response.Data is not LeagueMedalList table)
                return;
            (Medals, Tiers) = (table.Medals, table.Tiers);
            Raise(LoadMedalListEventArgs.Create(table.MedalList));
        });

    public LeagueMedal? GetMedal(int tier) => Medals.GetValueOrDefault(tier);

    public void LoadAccountTier() => Service.LoadMedal(OnOwnStanding);

    public void LoadLastCycleReward() =>
        Service.LoadLastMedal(response =>
        {
            if (response.Data is not LeaguePlayerReward reward)
                return;
            LastCycleReward = reward;
            Raise(LoadSelfRewardEventArgs.Create());
        });

    public void RankChanged() => IsRankChanged = true;

    /// <summary>Reloads the division, page after page, when it is stale.</summary>
    public void LoadRank()
    {
        if (!IsRankChanged)
            return;
        // Cleared before the request, so further calls while the pages load send nothing; a failed
        // first load may set it again.
        IsRankChanged = false;
        LoadDivisionPage(_divisions = [], 0);
    }

    public void LoadReward() =>
        Service.LoadReward(response =>
        {
            if (response.Data is not LeagueRewardList table)
                return;
            Rewards = table.Rewards;
            Raise(LoadRewardEventArgs.Create());
        });

    public void LoadRequiredGame() =>
        Service.LoadRequiredGame(response =>
        {
            if (response.Data is not int games)
                return;
            RequiredGame = games;
            Raise(LoadRequireGameEventArgs.Create());
        });

    public void LoadBoost() =>
        Service.LoadBoost(response =>
        {
            if (response.Data is not LeagueBoost boost)
                return;
            Boost = boost;
            _boostTimer.Start();
        });

    public void ReloadBoost() => LoadBoost();

    /// <summary>An account's cached standing. An unknown one is asked for, and comes by <see cref="LoadMedalCompleteEventArgs"/>.</summary>
    public bool LoadMedal(int accountId, out string url, out int tier, out int star)
    {
        // Only a missing standing is queued. This call then still gives an empty url, -1 and -1,
        // and returns false.
        if (!_medalCache.ContainsKey(accountId))
            AskForStanding(accountId);
        (url, tier, star) = CachedStanding(accountId);
        return tier != Unranked;
    }

    /// <summary>Answers with <see cref="LoadMedalCompleteEventArgs"/>, at once when the standing is cached.</summary>
    public void LoadPlayerMedal(int accountId)
    {
        if (_medalCache.ContainsKey(accountId))
            AnnounceStanding(accountId);
        else
            AskForStanding(accountId);
    }

    public void ClearMedalCache() => _medalCache.Clear();

    private void LoadCycle()
    {
        LoadConfig();
        LoadTiers();
        LoadAccountTier();
    }

    /// <summary>
    /// The comparison is by reference, so a list newly assigned by LoadRank or OnDispose outdates
    /// the older load even when both lists are empty.
    /// </summary>
    private void LoadDivisionPage(List<LeaguePlayerRank> rows, int offset) =>
        Service.LoadLeaderboard(
            offset,
            PageSize,
            Tracked(response => OnDivisionPage(response, rows, offset + PageSize), isCurrent: () => rows == _divisions)
        );

    private void OnDivisionPage(Response response, List<LeaguePlayerRank> rows, int nextOffset)
    {
        if (response.Data is not LeaguePlayerRankList page)
        {
            // A Missing list is marked stale, so that the next LoadRank tries again. Otherwise the
            // division stays unmarked and the number of games needed to enter is loaded instead.
            if (ListState == ListState.Missing)
                RankChanged();
            else
                LoadRequiredGame();
            return;
        }
        rows.AddRange(page.PlayersRank);
        // With a total of 120 the offsets are 0, 50 and 100, and 150 ends the load. A total of 50
        // ends after one page, since 50 is not below 50.
        if (nextOffset < page.Total)
        {
            LoadDivisionPage(rows, nextOffset);
            return;
        }
        Raise(LoadLeaderboardEventArgs.Create());
        LoadReward();
    }

    private void OnOwnStanding(Response response)
    {
        if (response.Data is LeagueAccountTier own)
        {
            // The player's own standing enters the shared cache too, so LoadMedal can serve it
            // without a batch. The last cycle's reward is asked for only once a standing is known.
            AccountTier = _medalCache[own.AccountId] = own;
            ClevertapAdapter.UpdateUserProperty(CleverTapUserProperty.LeagueLevel, own.Tier);
            ClevertapAdapter.UpdateUserProperty(CleverTapUserProperty.LeagueSubLevel, own.Star);
            LoadLastCycleReward();
        }
        else if (response.Code == ResponseCode.NothingFound)
        {
            // The signed-in account has no standing, even one that a batch of standings brought.
            AccountTier = null;
            if (Find<AccountManager>()?.Profile is { } profile)
                _medalCache.Remove(profile.Id);
        }
    }

    private void ReloadExpiredBoost()
    {
        if (Boost is null || !DateTimeUtils.IsTimeOver(Boost.ExpireTime))
            return;
        // Stopped before the request, so one expiry does not send a request every second;
        // LoadBoost starts the timer again when a boost arrives.
        _boostTimer.Stop();
        LoadBoost();
    }

    private void AskForStanding(int accountId) => _standings.Add(accountId);

    private void OnStandings(Response response)
    {
        if (response.Data is not LeagueAccountTierList list)
            return;
        // The whole batch is cached before the first event, so a listener can already read any
        // standing in it.
        foreach (var standing in list.Medals)
            _medalCache[standing.AccountId] = standing;
        // Accounts asked for but absent from the reply are announced as well, and Union tells each
        // id once. Asked for 7 and 9 with only 7 in the reply, 9 is announced as unranked.
        foreach (
            var accountId in list.Medals.Select(standing => standing.AccountId).Union(response.ForwardData.Get<int[]>())
        )
            AnnounceStanding(accountId);
    }

    /// <summary>
    /// Needs both the standing and its tier's medal, so a cached standing still reads as unranked
    /// until LoadTiers has filled Medals.
    /// </summary>
    private (string Url, int Tier, int Star) CachedStanding(int accountId) =>
        _medalCache.TryGetValue(accountId, out var standing) && GetMedal(standing.Tier) is { } medal
            ? (medal.Image, standing.Tier, standing.Star)
            : ("", Unranked, Unranked);

    private void AnnounceStanding(int accountId)
    {
        var (url, tier, star) = CachedStanding(accountId);
        Raise(LoadMedalCompleteEventArgs.Create(accountId, url, star, tier));
    }
}
