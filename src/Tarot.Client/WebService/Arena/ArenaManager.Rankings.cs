/*
 * Fetches and caches the arena's leaderboards, jackpot and the player's season figures. Each Load
 * method returns what is cached, or null after asking the server, in which case an event tells the
 * screen that the answer has come. LoadRanks serves the three ranking lists and LoadOwnFigures the
 * two season statistics, while the jackpot has its own callback. The Clear and Remove methods drop
 * entries so that the next load asks again.
 */
using GameLogic.Arena;
using GameLogic.Service;

namespace Com.Ondrel.WebService.Arena;

// Leaderboards, jackpots and the player's season figures.
public sealed partial class ArenaManager
{
    private readonly Dictionary<int, IReadOnlyList<ArenaRank>> _leaderboardByArena = [];
    private readonly Dictionary<int, IReadOnlyList<ArenaRank>> _seasonTopByArena = [];
    private readonly Dictionary<int, IReadOnlyList<ArenaRank>> _lastSeasonTopByVariant = [];
    private readonly CacheManager<int, ArenaStatistics> _statisticDict = new();
    private readonly CacheManager<int, ArenaStatisticsAccount> _statisticsSeasonDict = new();
    private readonly CacheManager<int, ArenaStatisticsAccount> _statisticsLastSeasonDict = new();
    private readonly Ticker _jackpotTimer;

    /// <summary>The active arena's jackpot, when it is cached.</summary>
    public ArenaStatistics? Statistic => _statisticDict.TryGet(ActiveId, out var slot) ? slot.Data : null;

    public IReadOnlyList<ArenaRank>? LoadLeaderboard() =>
        LoadRanks(
            _leaderboardByArena,
            ActiveId,
            (arena, reply) => Service.LoadLeaderboard(arena.Id, arena.VariantId, reply),
            LoadLeaderboardCompleteEventArgs.Create
        );

    public IReadOnlyList<ArenaRank>? LoadSeasonRank() =>
        LoadRanks(
            _seasonTopByArena,
            ActiveId,
            (arena, reply) => Service.LoadSeasonRank(arena.Id, arena.VariantId, reply),
            LoadSeasonRankCompleteEventArgs.Create
        );

    /// <summary>
    /// Cached by variant rather than by arena, so arenas of one variant share the list. With no
    /// current arena the key is 0 and no request goes out.
    /// </summary>
    public IReadOnlyList<ArenaRank>? LoadTopRankLastSeason() =>
        LoadRanks(
            _lastSeasonTopByVariant,
            Item?.VariantId ?? 0,
            (arena, reply) => Service.LoadLastSeasonRank(arena.VariantId, reply),
            LoadLastSeasonRankCompleteEventArgs.Create
        );

    public ArenaStatistics? LoadArenaStats() =>
        LoadOnce(_statisticDict, arena => Service.LoadArenaStatistics(arena.Id, OnJackpots));

    public ArenaStatisticsAccount? LoadSeasonStatistics() =>
        LoadOwnFigures(_statisticsSeasonDict, Service.LoadSeasonStatistics, LoadSeasonStatsCompleteEventArgs.Create);

    public ArenaStatisticsAccount? LoadLastSeasonStatistics() =>
        LoadOwnFigures(
            _statisticsLastSeasonDict,
            Service.LoadLastSeasonStatistics,
            LoadLastSeasonStatsCompleteEventArgs.Create
        );

    /// <summary>Empties the stored list itself, so that a screen that still holds it sees it empty.</summary>
    public void ClearLeaderboardCache()
    {
        // The entry is removed as well as emptied; an empty list left in the cache would count as
        // loaded and stop the next request.
        if (ActiveId > 0 && _leaderboardByArena.Remove(ActiveId, out var ranks) && ranks is List<ArenaRank> rows)
            rows.Clear();
    }

    /// <summary>
    /// Drops the entry but leaves the list itself alone, so a screen that holds it keeps its rows.
    /// </summary>
    public void ClearSeasonRank() => _seasonTopByArena.Remove(ActiveId);

    /// <summary>
    /// Leaves the jackpot ticker running, unlike ClearArenaStatsCache, which stops it first.
    /// </summary>
    public void ClearCache() => _statisticDict.Clear();

    public void ClearArenaStatsCache()
    {
        _jackpotTimer.Stop();
        ClearCache();
    }

    public void RemoveSeasonStatisticsCache(int arenaId) => _statisticsSeasonDict.Remove(arenaId);

    public void ClearSeasonStatisticsCache() => RemoveSeasonStatisticsCache(ActiveId);

    public void ClearSeasonStatsCache() => _statisticsSeasonDict.Clear();

    public void ClearLastSeasonStatsCache() => _statisticsLastSeasonDict.Clear();

    private IReadOnlyList<ArenaRank>? LoadRanks(
        Dictionary<int, IReadOnlyList<ArenaRank>> cache,
        int key,
        Action<ArenaItem, Action<Response>> request,
        Func<IEnumerable<ArenaRank>, GameEventArgs> loaded
    )
    {
        // An empty list counts as cached. Until a reply is stored, every further call sends
        // another request.
        if (!cache.TryGetValue(key, out var ranks) && Item is { } arena)
            request(arena, OnRanks);
        return ranks;

        void OnRanks(Response response)
        {
            // A failed reply raises no event and stores nothing, so the next call tries again.
            if (response.Data is not ArenaRankList list)
                return;
            // The key was captured when the request was made, so a late reply is filed under the
            // arena or variant it was asked for. ToList matters: ClearLeaderboardCache empties the
            // rows only if they are a List, and the copy keeps the event's rows apart from that.
            cache[key] = list.Ranks.ToList();
            Raise(loaded(list.Ranks));
        }
    }

    /// <summary>A refusal is kept as "no figures": it is the answer for a season that the player did not take part in.</summary>
    private ArenaStatisticsAccount? LoadOwnFigures(
        CacheManager<int, ArenaStatisticsAccount> cache,
        Action<int, int, Action<Response>> request,
        Func<GameEventArgs> loaded
    )
    {
        return LoadOnce(cache, arena => request(arena.Id, arena.VariantId, OnFigures));

        void OnFigures(Response response)
        {
            // Anything but figures is stored as null under the arena id from the request, and the
            // event follows either way, so listeners must expect to find no figures.
            Store(cache, response.ForwardData.Get<int>(), response.Data as ArenaStatisticsAccount);
            Raise(loaded());
        }
    }

    private void OnJackpots(Response response)
    {
        var arenaId = response.ForwardData.Get<int>();
        if (response.Data is not ArenaStatisticsList all)
        {
            // A failure is not kept as an answer here, unlike in LoadOwnFigures; the entry goes
            // and no event is raised.
            _statisticDict.Remove(arenaId);
            return;
        }
        // The reply lists jackpots by arena, and the one matching the requested id is kept; null
        // is stored when none matches.
        Store(_statisticDict, arenaId, all.StatisticsList.FirstOrDefault(jackpot => jackpot.ArenaId == arenaId));
        Raise(LoadStatsCompleteEventArgs.Create());
        // Started after a successful reply, and stopped by ClearArenaStatsCache.
        _jackpotTimer.Start();
    }
}
