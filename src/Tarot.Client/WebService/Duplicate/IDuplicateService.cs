/*
 * Lets DuplicateManager request tournament data without depending on how the requests are built;
 * results come only through the callbacks, as the methods return nothing.
 */
using GameLogic.Service;

namespace Com.Ondrel.WebService.Duplicate;

/// <summary>The web requests for duplicate tournaments.</summary>
public interface IDuplicateService : IService
{
    void LoadSettings(Action<Response> callback);
    void GetAllTournaments(Action<Response> callback);
    void GetSpecificTournaments(int[] itemIds, Action<Response> callback);
    void JoinTournament(int itemId, int cycleId, Action<Response> callback);
    void GetGameStatus(int itemId, int cycleId, Action<Response> callback);
    /// <summary>
    /// The offset counts from zero, so 0 starts at rank 1.
    /// </summary>
    void GetRankings(int itemId, int cycleId, int offset, int limit, Action<Response> callback);
    void GetRankingCurrent(int itemId, int cycleId, int limit, Action<Response> callback);
    void GetRewardList(int itemId, Action<Response> callback);
    void GetJoinedTournaments(Action<Response> callback);
    void LoadStats(Action<Response> callback);
}
