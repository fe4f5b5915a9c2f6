using Com.Ondrel.WebService;
using Com.Ondrel.WebService.Tournament;

namespace GameLogic.Tournament;

/// <summary>Gives the leaderboard its all-time ranking, and empties it when the server clears it.</summary>
public sealed class TournamentController : GameDKController
{
    public IReadOnlyList<TournamentRank>? Ranks => Service?.Ranks;

    private static TournamentManager? Service => WSModule.Find<TournamentManager>();

    public override void Initialize() => Listen<ClearTournamentRankingEventArgs>(_ => Service?.ReloadRank());

    public void GetAllTimeRanks() => Service?.GetAllTimeRanks();
}
