using GameLogic.Service;

namespace Com.Ondrel.WebService.Tournament;

/// <summary>The web requests for the all-time ranking.</summary>
public interface ITournamentService : IService
{
    void GetAllTimeRanking(Action<Response> callback);
}
