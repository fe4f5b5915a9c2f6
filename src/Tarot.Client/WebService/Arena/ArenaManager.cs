using GameLogic.Arena;
using GameLogic.Plugin.Clevertap;
using GameLogic.Plugin.GameAnalytics;
using GameLogic.Service;

namespace Com.Ondrel.WebService.Arena;

/// <summary>
/// The arenas on offer and the player's run in the active one. A getter named Load… answers from its cache,
/// or starts a request and answers null; the reply's event says when to ask again.
/// </summary>
public sealed partial class ArenaManager : WSModule
{
    private const int NoArena = -1;

    /// <summary>The milliseconds a jackpot is kept, the milliseconds between two medal batches, and a batch's most ids.</summary>
    public const int UPDATE_ONLINE_PLAYER_TIME = 15000;
    public const int LOAD_MEDAL_FREQUENCY = 3000;
    public const int LOAD_AVATAR_LIMIT = 20;

    private readonly Dictionary<int, ArenaItem> _arenaDict = [];
    private readonly Dictionary<int, int> _ticketDict = [];
    private readonly CacheManager<int, ArenaAccount> _accountDict = new();

    public ArenaManager()
    {
        _jackpotTimer = new(TimeSpan.FromMilliseconds(UPDATE_ONLINE_PLAYER_TIME), ClearArenaStatsCache);
        _loadMedalTimer = new(TimeSpan.FromMilliseconds(LOAD_MEDAL_FREQUENCY), SendMedalBatch);
    }

    [Inject]
    public IArenaService Service { get; set; } = null!;

    [Inject]
    public ClevertapAdapter ClevertapAdapter { get; set; } = null!;

    [Inject]
    public GameAnalyticsAdapter GameAnalyticsAdapter { get; set; } = null!;

    /// <summary>The variants that arenas are played in.</summary>
    public IReadOnlyList<int> ArenaType { get; } = [4, 5];

    /// <summary>The first arena listed, or -1; a new arena takes the place of the last one removed.</summary>
    public int ActiveId { get; private set; } = NoArena;
    public ArenaItem? Item => _arenaDict.GetValueOrDefault(ActiveId);

    /// <summary>The last ticket record received, whatever its arena.</summary>
    public ArenaTicket? ArenaTicket { get; private set; }

    /// <summary>The free entries that the player holds for the active arena.</summary>
    public int Ticket => _ticketDict.GetValueOrDefault(ActiveId);

    protected override void OnInitialize()
    {
        _loadMedalTimer.Start();
        foreach (var variantId in ArenaType)
            _medalRequest[variantId] = new(LOAD_AVATAR_LIMIT);
        LoadArenaItems();
        LoadAnalytics();
    }

    // Medals, medal tables and rankings are everybody's: they outlive the session, and the medal batches go on.
    protected override void OnDispose()
    {
        _arenaDict.Clear();
        ActiveId = NoArena;
        ClearAccountCache();
        ClearSeasonStatsCache();
        ClearLastSeasonStatsCache();
        ClearArenaStatsCache();
        ClearTicket();
        _ticketDict.Clear();
    }

    public int GetArenaCount() => _arenaDict.Count;

    public void LoadArenaItems() => Service.LoadArena(OnArenas);

    public void RemoveArena(params int[]? arenaIds)
    {
        if (arenaIds is null)
            return;
        foreach (var arenaId in arenaIds.Where(id => id >= 0))
        {
            RemoveSeasonStatisticsCache(arenaId);
            _arenaDict.Remove(arenaId);
            Raise(RemoveCompleteEventArgs.Create(arenaId));
        }
        SetFirstArenaToActive();
        Raise(LoadCompleteEventArgs.Create());
    }

    public ArenaAccount? LoadArenaAccount() =>
        LoadOnce(_accountDict, arena => Service.LoadArenaAccount(arena.Id, OnAccount));

    public void UpdateArenaAccounts(int arenaId, ArenaAccount? account)
    {
        Store(_accountDict, arenaId, account);
        Raise(UpdateAccountCompleteEventArgs.Create());
    }

    public void RemoveAccount(int arenaId)
    {
        _accountDict.Remove(arenaId);
        Raise(UpdateAccountCompleteEventArgs.Create());
    }

    public void ClearActiveAccountCache() => _accountDict.Remove(ActiveId);

    public void ClearAccountCache() => _accountDict.Clear();

    /// <summary>Loads the active arena's tickets unless some are known.</summary>
    public void LoadTicket()
    {
        if (ArenaTicket is null)
            ReloadTicket();
    }

    public void LoadTicket(int arenaId)
    {
        if (arenaId >= 0)
            Service.LoadTicket(arenaId, OnTicket);
    }

    public void ReloadTicket() => LoadTicket(ActiveId);

    public void ClearTicket() => ArenaTicket = null;

    public void Register() => Service.JoinArena(ActiveId, OnRegistered);

    public void ClaimReward()
    {
        if (LoadArenaAccount() is { } account && Item is { } arena)
            TrackArenaEnd(account.Streak, arena.Price, account.Reward);
        Service.ClaimRewardArena(
            ActiveId,
            response => Raise(ClaimRewardCompleteEventArgs.Create(response.ForwardData.Get<int>(), response.IsOk))
        );
    }

    public void LoadAnalytics() =>
        Service.LoadAccountStatistics(response =>
        {
            if (response.Data is ArenaAccountStatistics totals)
                ClevertapAdapter.UpdateUserProperty(CleverTapUserProperty.ArenaCountTotal, totals.TotalArena);
        });

    public void TrackArenaEnd(int streak, int spent, int earned) =>
        ClevertapAdapter.TrackArenaEnded(spent, earned, streak);

    /// <summary>Drops what a finished game has made stale.</summary>
    public void OnGameEnd()
    {
        ClearActiveAccountCache();
        ClearLeaderboardCache();
        ClearSeasonStatisticsCache();
        ClearSeasonRank();
    }

    private static void Store<T>(CacheManager<int, T> cache, int arenaId, T? value)
    {
        cache.GetOrAdd(arenaId, out var slot);
        slot.UpdateData(value);
    }

    /// <summary>The active arena's cached value. The empty slot left by a miss stands for the request under way.</summary>
    private T? LoadOnce<T>(CacheManager<int, T> cache, Action<ArenaItem> load)
        where T : class
    {
        if (Item is not { } arena)
            return null;
        if (cache.GetOrAdd(arena.Id, out var slot))
            return slot.Data;
        load(arena);
        return null;
    }

    private void SetFirstArenaToActive() => ActiveId = _arenaDict.Keys.FirstOrDefault(NoArena);

    private void OnArenas(Response response)
    {
        // One arena that does not read must not take the others away, but the screens that wait are still told.
        if (!response.IsOk && !response.IsUnreadable)
            _arenaDict.Clear();
        foreach (var arena in (response.Data as ArenaItemList)?.Items ?? [])
        {
            var wasKnown = _arenaDict.ContainsKey(arena.Id);
            _arenaDict[arena.Id] = arena;
            if (wasKnown)
                Raise(UpdateAccountStatusCompleteEventArgs.Create());
        }
        SetFirstArenaToActive();
        Raise(InitializeCompleteEventArgs.Create());
        Raise(LoadCompleteEventArgs.Create());
    }

    private void OnAccount(Response response)
    {
        var arenaId = response.ForwardData.Get<int>();
        if (response.Data is ArenaAccountList list)
            UpdateArenaAccounts(arenaId, list.AccountList.FirstOrDefault());
        else
            _accountDict.Remove(arenaId);
    }

    private void OnTicket(Response response)
    {
        var ticket = response.Data as ArenaTicket;
        if (response.IsOk && ticket is null)
            return;
        ArenaTicket = ticket ?? ArenaTicket;
        _ticketDict[response.ForwardData.Get<int>()] = ticket?.Quantity ?? 0;
        Raise(LoadTicketCompleteEventArgs.Create());
    }

    private void OnRegistered(Response response)
    {
        var enoughChip = response.Code != ResponseCode.NotEnoughChip;
        Raise(RegisterCompleteEventArgs.Create(response.ForwardData.Get<int>(), response.IsOk, enoughChip));
        if (response.IsOk && Item is { } arena)
            GameAnalyticsAdapter.TrackResourceSink("chip", arena.Price, "game-play", "arena-enroll");
    }
}
