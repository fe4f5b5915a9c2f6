using GameLogic.Arena;
using GameLogic.Service;

namespace Com.Ondrel.WebService.Arena;

// Other players' medals, and the table that turns a leaderboard position into a medal.
public sealed partial class ArenaManager
{
    private readonly Dictionary<int, IdQueue> _medalRequest = [];
    private readonly CacheManager<int, IReadOnlyList<ArenaMedal>> _arenaMedal = new();
    private readonly Ticker _loadMedalTimer;
    private int _variantTurn;
    private int _pendingLoadRank;

    /// <summary>The picture of the last row that a position reaches; empty when it reaches none.</summary>
    public static string GetMedal(int rank, IEnumerable<ArenaMedal> medals) =>
        medals.LastOrDefault(medal => medal.Rank <= rank)?.Image ?? "";

    /// <summary>Empty while the table is missing; <see cref="LoadRankMedalCompleteEventArgs"/> then answers.</summary>
    public string GetMedal(int rank)
    {
        if (GetMedalRank() is { } medals)
            return GetMedal(rank, medals);
        _pendingLoadRank = rank;
        return "";
    }

    public IReadOnlyList<ArenaMedal>? GetMedalRank() => Item is { } arena ? LoadMedalRank(arena.Id) : null;

    public IReadOnlyList<ArenaMedal>? LoadMedalRank(int arenaId)
    {
        if (_arenaMedal.GetOrAdd(arenaId, out var slot))
            return slot.Data;
        Service.LoadMedal(arenaId, OnMedalTable);
        return null;
    }

    /// <summary>Answers with <see cref="LoadMedalCompleteEventArgs"/> when the variant's next batch returns.</summary>
    public void LoadArenaMedal(int variantId, int accountId)
    {
        if (!ArenaType.Contains(variantId))
            return;
        _medalRequest.TryAdd(variantId, new(LOAD_AVATAR_LIMIT));
        _medalRequest[variantId].Add(accountId);
    }

    /// <summary>The variants take turns, so that all their medals cost one request a period.</summary>
    private void SendMedalBatch()
    {
        if (ArenaType.Count == 0)
            return;
        _variantTurn = (_variantTurn + 1) % ArenaType.Count;
        var variantId = ArenaType[_variantTurn];
        if (_medalRequest.GetValueOrDefault(variantId)?.TakeBatch() is [_, ..] accountIds)
            Service.LoadMedalAccount(variantId, accountIds, OnMedals);
    }

    private void OnMedals(Response response)
    {
        foreach (var account in (response.Data as ArenaMedalAccountList)?.Medals ?? [])
            Raise(LoadMedalCompleteEventArgs.Create(response.ForwardData.Get<int>(), account.AccountId, account.Medal));
    }

    private void OnMedalTable(Response response)
    {
        var arenaId = response.ForwardData.Get<int>();
        if (response.Data is not ArenaMedalList { Medals: var medals })
        {
            _arenaMedal.Remove(arenaId);
            return;
        }
        Store(_arenaMedal, arenaId, medals);
        Raise(LoadMedalConfigCompleteEventArgs.Create(medals));
        if (_pendingLoadRank > 0)
            Raise(LoadRankMedalCompleteEventArgs.Create(_pendingLoadRank, GetMedal(_pendingLoadRank, medals)));
    }
}
