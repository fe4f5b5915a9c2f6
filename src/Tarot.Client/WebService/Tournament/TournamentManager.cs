using GameLogic.Tournament;

namespace Com.Ondrel.WebService.Tournament;

/// <summary>The all-time ranking of tournament players, kept for a few seconds.</summary>
public sealed class TournamentManager : WSModule
{
    /// <summary>The seconds for which a loaded ranking is served without a request.</summary>
    public const int TTL_CACHE_SECOND = 15;

    private DateTimeOffset _expireCache;

    [Inject]
    public ITournamentService Service { get; set; } = null!;

    public IReadOnlyList<TournamentRank> Ranks { get; private set; } = [];

    protected override void OnDispose() => (Ranks, _expireCache) = ([], default);

    /// <summary>Answers with <see cref="GetAllTimeRankingEventArgs"/>, at once while the ranking is fresh.</summary>
    public void GetAllTimeRanks()
    {
        if (Time.Clock.GetUtcNow() <= _expireCache)
        {
            Publish(Ranks);
            return;
        }
        // A refusal is kept as well, as an empty ranking, so that a failing server is not asked on every visit.
        Service.GetAllTimeRanking(response =>
        {
            _expireCache = Time.Clock.GetUtcNow().AddSeconds(TTL_CACHE_SECOND);
            Publish((response.Data as TournamentAllTimeRanks)?.Ranks ?? []);
        });
    }

    /// <summary>Pushed: the server has cleared the ranking.</summary>
    public void ReloadRank() => Publish([]);

    private void Publish(IReadOnlyList<TournamentRank> ranks)
    {
        Ranks = ranks;
        Raise(GetAllTimeRankingEventArgs.Create());
    }
}
