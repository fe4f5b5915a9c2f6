using GameLogic.Tournament;

namespace Com.Ondrel.WebService.Tournament;

/// <summary>The all-time ranking of tournament players, kept for a few seconds.</summary>
public sealed class TournamentManager : WSModule
{
    private static readonly TimeSpan CacheLifetime = TimeSpan.FromSeconds(15);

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
        // The ranking's age counts from the request.
        _expireCache = Time.Clock.GetUtcNow() + CacheLifetime;
        Service.GetAllTimeRanking(response => Publish((response.Data as TournamentAllTimeRanks)?.Ranks ?? []));
    }

    /// <summary>Pushed: the server has cleared the ranking.</summary>
    public void ReloadRank() => Publish([]);

    private void Publish(IReadOnlyList<TournamentRank> ranks)
    {
        Ranks = ranks;
        Raise(GetAllTimeRankingEventArgs.Create());
    }
}
