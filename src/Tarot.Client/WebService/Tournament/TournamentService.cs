using GameLogic.Service;

namespace Com.Ondrel.WebService.Tournament;

/// <summary>The endpoints for the all-time ranking.</summary>
public sealed class TournamentService : ServiceBase, ITournamentService
{
    public void GetAllTimeRanking(Action<Response> callback) =>
        Send<TournamentAllTimeRanks>(Get("tournament/rank"), callback);
}
