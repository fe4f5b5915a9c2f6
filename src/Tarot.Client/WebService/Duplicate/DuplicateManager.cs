/*
 * Caches tournament cycles, joined ids, the player's progress and reward bands, and raises an
 * event when an answer changes them. Requests go out through Service, and the handlers find the
 * entry an answer belongs to from its forward data. Progress and rankings are keyed by cycle,
 * rewards by item id. RemoveCycles clears a cycle from all these caches together, and both
 * withdrawals and targeted reloads rely on it.
 */
using System.Diagnostics.CodeAnalysis;
using Com.Ondrel.Utils;
using GameLogic.Duplicate;
using GameLogic.Service;

namespace Com.Ondrel.WebService.Duplicate;

/// <summary>The duplicate tournaments on offer, the player's progress in them, their rewards and their rankings.</summary>
public sealed partial class DuplicateManager : ListModule
{
    /// <summary>
    /// Keeps the order in which cycles were added, which TournamentList builds on. A cycle that is
    /// removed and added again moves to the end.
    /// </summary>
    private readonly OrderedDictionary<TournamentId, DuplicateTournamentData> _tournaments = [];
    private readonly Dictionary<TournamentId, DuplicateAccountStatus> _accounts = [];
    private readonly HashSet<TournamentId> _joinedIds = [];

    /// <summary>By item id: every cycle of a tournament pays the same.</summary>
    private readonly Dictionary<int, IReadOnlyList<DuplicateItemReward>> _rewards = [];

    [Inject]
    public IDuplicateService Service { get; set; } = null!;

    public IReadOnlyDictionary<TournamentId, DuplicateTournamentData> Tournaments => _tournaments;
    public IReadOnlySet<TournamentId> JoinedIds => _joinedIds;
    public int GameLeavePoint { get; private set; }

    /// <summary>The cycles that are open or joined; of those that close together, the joined ones come first.</summary>
    public IReadOnlyList<DuplicateTournamentData> TournamentList
    {
        get
        {
            // Walked by hand: grouping and sorting by a number would compile code of their own on the first opening.
            List<DuplicateTournamentData> shown = [];
            // A joined cycle stays listed after its closing time; one that is not joined drops out
            // then.
            for (var i = 0; i < _tournaments.Count; i++)
                if (
                    _tournaments.GetAt(i).Value is var cycle
                    && (IsJoined(cycle) || !DateTimeUtils.IsOver(cycle.CloseTime))
                )
                    shown.Add(cycle);
            List<DuplicateTournamentData> ordered = new(shown.Count);
            for (var i = 0; i < shown.Count; i++)
            {
                // Closing times keep the order of their first appearance and are not sorted. With
                // times 5, 3, 5 and only the third cycle joined, the result is third, first,
                // second.
                var closes = shown[i].CloseTime;
                // Each closing time is gathered where it first comes.
                if (shown.FindIndex(cycle => cycle.CloseTime == closes) < i)
                    continue;
                ordered.AddRange(shown.Where(cycle => cycle.CloseTime == closes && IsJoined(cycle)));
                ordered.AddRange(shown.Where(cycle => cycle.CloseTime == closes && !IsJoined(cycle)));
            }
            return ordered;
        }
    }

    private bool IsJoined(DuplicateTournamentData cycle) => _joinedIds.Contains(cycle.Id);

    protected override void OnInitialize()
    {
        // Only item ids are passed on, so every cycle of a named tournament is reloaded, not just
        // the cycle in the event.
        Listen<ReloadTournamentEventArgs>(e => GetSpecificTournaments([.. e.Ids.Select(id => id.ItemId)]));
        Listen<ArchiveTournamentEventArgs>(e => Withdraw(e.Ids));
        Listen<DisableTournamentEventArgs>(e => Withdraw(e.Ids));
        Listen<GameStatusUpdateEventArgs>(e =>
        {
            // Dropping the cached progress makes the next LoadAccount ask the server again.
            foreach (var id in e.Ids)
                RemoveAccount(id);
        });
    }

    protected override void OnDispose()
    {
        _tournaments.Clear();
        _accounts.Clear();
        _joinedIds.Clear();
        _rewards.Clear();
        _currentRankings.Clear();
        GameLeavePoint = 0;
    }

    public void GetAllTournaments() => Service.GetAllTournaments(Tracked(OnAllTournaments));

    public void GetSpecificTournaments(int[] itemIds) =>
        Service.GetSpecificTournaments(
            itemIds,
            response =>
            {
                if (response.IsUnreadable)
                    return;
                // The ids are copied into a list first, because RemoveCycles changes _tournaments
                // while it walks them. Old cycles go before the new ones are added, so a cycle
                // missing from the answer does not linger.
                RemoveCycles([.. _tournaments.Keys.Where(id => itemIds.Contains(id.ItemId))]);
                if (AddCycles(response))
                    Raise(LoadTournamentEventArgs.Create());
            }
        );

    public void JoinTournament(int itemId, int cycleId) => Service.JoinTournament(itemId, cycleId, OnJoined);

    public void GetJoinedTournaments() =>
        Service.GetJoinedTournaments(response =>
        {
            if (response.Data is not DuplicateIdList joined)
                return;
            // Ids are only added here; they leave through RemoveCycles or OnDispose.
            _joinedIds.UnionWith(joined.Ids.Select(id => new TournamentId(id.ItemID, id.CycleID)));
            Raise(GetJoinedTournamentsEventArgs.Create());
        });

    public DuplicateAccountStatus? GetAccount(TournamentId id) => _accounts.GetValueOrDefault(id);

    public void RemoveAccount(TournamentId id) => _accounts.Remove(id);

    /// <summary>Loads the player's progress unless it is cached.</summary>
    public void LoadAccount(TournamentId id)
    {
        if (!_accounts.ContainsKey(id))
            LoadGameStatus(id);
    }

    /// <summary>
    /// Asks for progress even when it is cached, unlike LoadAccount, but only for a cycle that is
    /// in _tournaments.
    /// </summary>
    public void LoadGameStatus(TournamentId id)
    {
        if (_tournaments.ContainsKey(id))
            GetGameStatus(id);
    }

    public void GetGameStatus(TournamentId id) => Service.GetGameStatus(id.ItemId, id.CycleId, OnGameStatus);

    public bool TryGetReward(int itemId, [NotNullWhen(true)] out IReadOnlyList<DuplicateItemReward>? bands) =>
        _rewards.TryGetValue(itemId, out bands);

    /// <summary>The reward bands, or null until <see cref="LoadRewardCompleteEventArgs"/> announces them.</summary>
    public IReadOnlyList<DuplicateItemReward>? GetReward(int itemId)
    {
        // On a miss the request is sent and null is returned; OnRewards stores the bands, and a
        // later call finds them.
        if (!TryGetReward(itemId, out var bands))
            Service.GetRewardList(itemId, OnRewards);
        return bands;
    }

    public void LoadSettings() =>
        Service.LoadSettings(response =>
            GameLeavePoint = (response.Data as DuplicateSettings)?.GameLeavePoint ?? GameLeavePoint
        );

    public void LoadStats() =>
        Service.LoadStats(response =>
        {
            if (response.Data is DuplicateStats stats)
                Raise(LoadStatsCompleteEventArgs.Create(stats.Total, stats.Spent, stats.Earned));
        });

    private void OnAllTournaments(Response response)
    {
        // Leaving before the clear keeps the old list when no usable answer came. A readable
        // answer without a list empties it, and the event is raised all the same.
        if (response.Code == ResponseCode.None || response.IsUnreadable)
            return;
        _tournaments.Clear();
        AddCycles(response);
        Raise(LoadTournamentEventArgs.Create());
    }

    private bool AddCycles(Response response)
    {
        if (response.Data is not DuplicateDataList list)
            return false;
        foreach (var cycle in list.DataList)
            _tournaments[cycle.Id] = cycle;
        return true;
    }

    private void RemoveCycles(IReadOnlyList<TournamentId> ids)
    {
        foreach (var id in ids)
        {
            _tournaments.Remove(id);
            _joinedIds.Remove(id);
            // Bands are shared by all cycles of an item, so removing one cycle drops them for its
            // siblings too; the next GetReward loads them again.
            _rewards.Remove(id.ItemId);
            RemoveAccount(id);
            RemoveRank(id);
        }
    }

    private void Withdraw(IReadOnlyList<TournamentId> ids)
    {
        RemoveCycles(ids);
        Raise(LoadTournamentEventArgs.Create());
    }

    private void OnJoined(Response response)
    {
        if (!response.IsOk)
        {
            Raise(JoinTournamentFailureEventArgs.Create());
            return;
        }
        // The answer to a join is plain text, so the cycle is known only from the forward data.
        var id = response.ForwardData.Get<TournamentId>();
        LoadGameStatus(id);
        Raise(JoinTournamentEventArgs.Create(id));
    }

    private void OnGameStatus(Response response)
    {
        if (response.IsUnreadable)
            return;
        var id = response.ForwardData.Get<TournamentId>();
        // Removed first, so that a readable answer without a status leaves no stale progress
        // behind. The event is raised in both cases.
        RemoveAccount(id);
        if (response.Data is DuplicateAccountStatus status)
            _accounts[id] = status;
        Raise(LoadAccountStatusEventArgs.Create(id));
    }

    private void OnRewards(Response response)
    {
        if (response.IsUnreadable)
            return;
        var itemId = response.ForwardData.Get<int>();
        // Same pattern as for progress: a readable answer without bands clears the entry, and
        // GetReward will then ask again.
        _rewards.Remove(itemId);
        if (response.Data is DuplicateItemRewardList list)
            _rewards[itemId] = list.Rewards;
        Raise(LoadRewardCompleteEventArgs.Create());
    }
}
