/*
 * Declares the league's requests, each answering through its callback.
 */
using GameLogic.Service;

namespace Com.Ondrel.WebService.League;

/// <summary>The web requests for the league.</summary>
public interface ILeagueService : IService
{
    void LoadTiers(Action<Response> callback);
    /// <summary>
    /// Asks for the standings of several accounts, while the overload without ids asks for the
    /// signed-in account's own.
    /// </summary>
    void LoadMedal(int[] accountIds, Action<Response> callback);
    void LoadMedal(Action<Response> callback);
    void LoadConfig(Action<Response> callback);
    void LoadLeaderboard(int offset, int limit, Action<Response> callback);
    void LoadReward(Action<Response> callback);
    void LoadRequiredGame(Action<Response> callback);
    void LoadLastMedal(Action<Response> callback);
    void LoadBoost(Action<Response> callback);
}
