/*
 * Requests the all-time ranking, uncached here; TournamentManager does the caching.
 */
using GameLogic.Service;

namespace Com.Ondrel.WebService.Tournament;

/// <summary>The endpoints for the all-time ranking.</summary>
public sealed class TournamentService : ServiceBase, ITournamentService
{
    public override void OnDependenciesInjected()
    {
        // The ranking is the reply's root array, hence RegisterArray and not Register.
        ResponseParser.RegisterArray(TournamentAllTimeRanks.Create);
    }

    public void GetAllTimeRanking(Action<Response> callback) =>
        Send<TournamentAllTimeRanks>(Get("tournament/rank"), callback);
}
