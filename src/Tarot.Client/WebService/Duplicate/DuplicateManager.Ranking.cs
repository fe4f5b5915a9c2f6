using GameLogic.Duplicate;
using GameLogic.Service;

namespace Com.Ondrel.WebService.Duplicate;

// The one ranking page on screen, turned page by page or from one reward band to the next.
public sealed partial class DuplicateManager
{
    /// <summary>The lines of a ranking page.</summary>
    public const int LoadLimit = 10;

    private readonly Dictionary<TournamentId, DuplicateRankings> _currentRankings = [];
    private int _total;

    /// <summary>The rank of the first line on screen, minus one.</summary>
    private int _offset;

    /// <summary>Loads the page that holds the player's own line.</summary>
    public void LoadRankingCurrent(int itemId, int cycleId, int limit) =>
        Service.GetRankingCurrent(itemId, cycleId, limit, OnCurrentPage);

    public void GetRankingOneTournament(int itemId, int cycleId, int offset, int limit) =>
        Service.GetRankings(itemId, cycleId, offset, limit, OnPage);

    /// <summary>The cached page of a cycle, from which the navigation goes on.</summary>
    public DuplicateRankings? GetCurrentRank(TournamentId id)
    {
        if (_currentRankings.TryGetValue(id, out var page))
            NavigateFrom(page);
        return page;
    }

    public void RemoveRank(TournamentId id) => _currentRankings.Remove(id);

    public void TryGetNextRankingPage(int itemId, int cycleId, int limit)
    {
        if (_offset >= _total)
            return;
        _offset += limit;
        GetRankingOneTournament(itemId, cycleId, _offset, limit);
    }

    public void TryGetPreviousRankingPage(int itemId, int cycleId, int limit)
    {
        if (_offset <= 0)
            return;
        // Below the last band, paging back stops at the first rank that wins nothing.
        var floor =
            TryGetReward(itemId, out var bands) && BandOnScreen(bands) == bands.Count ? LastRewardedRank(bands) : 0;
        _offset = Math.Max(_offset - limit, floor);
        GetRankingOneTournament(itemId, cycleId, _offset, limit);
    }

    public void GetPreviousRewardRanking(int itemId, int cycleId)
    {
        if (TryGetReward(itemId, out var bands) && bands.Count > 0)
            GoToRankingOfReward(bands[Math.Max(BandOnScreen(bands) - 1, 0)], itemId, cycleId);
    }

    public void GetNextRewardRanking(int itemId, int cycleId)
    {
        if (TryGetReward(itemId, out var bands) && BandOnScreen(bands) is var index && index < bands.Count)
            GoToRankingOfReward(bands[Math.Min(index + 1, bands.Count - 1)], itemId, cycleId);
    }

    public bool IsPreviousNavAvailable(int itemId) =>
        TryGetReward(itemId, out var bands)
        && _offset
            > (bands.ElementAtOrDefault(BandOnScreen(bands)) is { } band ? band.FromRank - 1 : LastRewardedRank(bands));

    public bool IsNextNavAvailable(int itemId)
    {
        if (!TryGetReward(itemId, out var bands))
            return false;
        return bands.ElementAtOrDefault(BandOnScreen(bands)) is { } band
            ? _offset > 0 && _offset + PageSize(band) < Math.Min(band.ToRank - 1, _total)
            : _offset + LoadLimit < _total;
    }

    public bool IsPreviousRewardNavAvailable(TournamentId id) =>
        TryGetReward(id.ItemId, out var bands) && BandOnScreen(bands) > 0;

    public bool IsNextRewardNavAvailable(TournamentId id) =>
        TryGetReward(id.ItemId, out var bands)
        && bands.ElementAtOrDefault(BandOnScreen(bands) + 1) is { } next
        && _total >= next.FromRank - 1;

    private static int PageSize(DuplicateItemReward band) => Math.Clamp(band.ToRank - band.FromRank + 1, 1, LoadLimit);

    private static int LastRewardedRank(IReadOnlyList<DuplicateItemReward> bands) =>
        bands is [.., var last] ? last.ToRank : 0;

    /// <summary>The index of the band that holds the first line on screen; the number of bands when none does.</summary>
    private int BandOnScreen(IReadOnlyList<DuplicateItemReward> bands) =>
        bands.TakeWhile(band => !band.Holds(_offset + 1)).Count();

    /// <summary>Asks for the band's last page that has players on it.</summary>
    private void GoToRankingOfReward(DuplicateItemReward band, int itemId, int cycleId)
    {
        var size = PageSize(band);
        var offset = band.ToRank - size;
        if (offset >= _total)
            offset -= ((offset - _total) / size + 1) * size;
        GetRankingOneTournament(itemId, cycleId, Math.Max(offset, 0), size);
    }

    private void NavigateFrom(DuplicateRankings page)
    {
        if (page.List.Count > 0)
            (_total, _offset) = (page.Total, page.Offset);
    }

    private DuplicateRankings? StorePage(Response response)
    {
        if (response.IsUnreadable)
            return null;
        var id = response.ForwardData.Get<TournamentId>();
        RemoveRank(id);
        return response.Data is DuplicateRankings page ? _currentRankings[id] = page : null;
    }

    private void OnCurrentPage(Response response)
    {
        if (StorePage(response) is not { } page)
            return;
        NavigateFrom(page);
        Raise(GetRankingCurrentEventArgs.Create(page));
    }

    private void OnPage(Response response)
    {
        if (StorePage(response) is not { } page)
            return;
        _offset = page.Offset;
        Raise(GetRankingOneTournamentEventArgs.Create(page));
    }
}
