/*
 * Declares the arena requests used by ArenaManager. The methods return nothing: the outcome, good
 * or bad, reaches the caller only through the callback's Response.
 */
using GameLogic.Service;

namespace Com.Ondrel.WebService.Arena;

/// <summary>The web requests for arenas.</summary>
public interface IArenaService : IService
{
    void LoadArena(Action<Response> callback);
    void JoinArena(int arenaId, Action<Response> callback);
    void ClaimRewardArena(int arenaId, Action<Response> callback);
    void LoadArenaAccount(int arenaIds, Action<Response> callback);
    void LoadArenaStatistics(int arenaId, Action<Response> callback);
    void LoadLastSeasonStatistics(int arenaId, int variantId, Action<Response> callback);
    void LoadSeasonStatistics(int arenaId, int variantId, Action<Response> callback);
    /// <summary>
    /// The only variant request without an arena id or forwarded variant to identify its reply.
    /// </summary>
    void LoadLastSeasonRank(int variantId, Action<Response> callback);
    void LoadLeaderboard(int arenaId, int variantId, Action<Response> callback);
    void LoadSeasonRank(int arenaId, int variantId, Action<Response> callback);
    /// <summary>
    /// The callback gets the variant back as forward data, not the accounts.
    /// </summary>
    void LoadMedalAccount(int variantId, int[] accountIds, Action<Response> callback);
    void LoadMedal(int arenaId, Action<Response> callback);
    void LoadTicket(int arenaId, Action<Response> callback);
    void LoadAccountStatistics(Action<Response> callback);
}
