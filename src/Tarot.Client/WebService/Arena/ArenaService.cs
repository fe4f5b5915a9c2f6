/*
 * Builds the arena requests and names the type each reply is parsed into. Where a reply has to be
 * matched to an arena or a variant, the id travels along as forward data, and the callbacks in
 * ArenaManager read it back to find the cache slot. OnDependenciesInjected must run before the
 * replies arrive, since it registers a parser for each reply type used here except plain strings.
 */
using GameLogic.Service;

namespace Com.Ondrel.WebService.Arena;

/// <summary>The endpoints for arenas.</summary>
public sealed class ArenaService : ServiceBase, IArenaService
{
    /// <summary>
    /// RegisterArray goes with the types that read their whole JSON as a list, Register with those
    /// that read named fields. A new reply type must be added with the kind that suits its
    /// constructor.
    /// </summary>
    public override void OnDependenciesInjected()
    {
        ResponseParser.RegisterArray(ArenaItemList.Create);
        ResponseParser.RegisterArray(ArenaAccountList.Create);
        ResponseParser.Register(ArenaTicket.Create);
        ResponseParser.RegisterArray(ArenaRankList.Create);
        ResponseParser.RegisterArray(ArenaStatisticsList.Create);
        ResponseParser.RegisterArray(ArenaMedalAccountList.Create);
        ResponseParser.RegisterArray(ArenaMedalList.Create);
        ResponseParser.Register(ArenaStatisticsAccount.Create);
        ResponseParser.Register(ArenaAccountStatistics.Create);
    }

    public void LoadArena(Action<Response> callback) => Send<ArenaItemList>(Get("arena/item"), callback);

    /// <summary>
    /// ArenaManager books the arena's price as spent chips on success, so the request is limited to
    /// a single attempt.
    /// </summary>
    public void JoinArena(int arenaId, Action<Response> callback) =>
        Send<string>(Put("arena/{0}/join", arenaId).SetForwardData(arenaId).SetSingleAttempt(), callback);

    public void ClaimRewardArena(int arenaId, Action<Response> callback) =>
        Send<string>(Put("arena/{0}/reward", arenaId).SetForwardData(arenaId).SetReportFailure(), callback);

    /// <summary>
    /// Takes one id despite the plural name. The reply is still a list, of which ArenaManager uses
    /// the first entry or none.
    /// </summary>
    public void LoadArenaAccount(int arenaIds, Action<Response> callback) =>
        Send<ArenaAccountList>(
            Get("arena/account/stats").SetField("arenaIds", arenaIds).SetForwardData(arenaIds).SetReportFailure(),
            callback
        );

    /// <summary>
    /// The arena id is not sent to the server; it only comes back to the callback as forward data.
    /// </summary>
    public void LoadArenaStatistics(int arenaId, Action<Response> callback) =>
        Send<ArenaStatisticsList>(Get("arena/stats").SetForwardData(arenaId).SetReportFailure(), callback);

    public void LoadLastSeasonStatistics(int arenaId, int variantId, Action<Response> callback) =>
        Send<ArenaStatisticsAccount>(
            Get("arena/stats/account/last").SetField("variantId", variantId).SetForwardData(arenaId),
            callback
        );

    public void LoadSeasonStatistics(int arenaId, int variantId, Action<Response> callback) =>
        Send<ArenaStatisticsAccount>(
            Get("arena/stats/account/current").SetField("variantId", variantId).SetForwardData(arenaId),
            callback
        );

    /// <summary>
    /// Forwards no id, so the callback cannot learn from the reply which variant it was for.
    /// </summary>
    public void LoadLastSeasonRank(int variantId, Action<Response> callback) =>
        Send<ArenaRankList>(Get("arena/rank/top/last").SetField("variantId", variantId), callback);

    public void LoadLeaderboard(int arenaId, int variantId, Action<Response> callback) =>
        Send<ArenaRankList>(Get("arena/rank").SetField("variantId", variantId).SetForwardData(arenaId), callback);

    public void LoadSeasonRank(int arenaId, int variantId, Action<Response> callback) =>
        Send<ArenaRankList>(Get("arena/rank/top").SetField("variantId", variantId).SetForwardData(arenaId), callback);

    /// <summary>
    /// Forwards the variant, not an arena, so the callback must read the id as a variant.
    /// </summary>
    public void LoadMedalAccount(int variantId, int[] accountIds, Action<Response> callback) =>
        Send<ArenaMedalAccountList>(
            Get("arena/rank/variant/{0}/medal", variantId).SetField("accountIds", accountIds).SetForwardData(variantId),
            callback
        );

    public void LoadMedal(int arenaId, Action<Response> callback) =>
        Send<ArenaMedalList>(Get("arena/{0}/medal/rank", arenaId).SetForwardData(arenaId).SetReportFailure(), callback);

    public void LoadTicket(int arenaId, Action<Response> callback) =>
        Send<ArenaTicket>(Get("arena/ticket/{0}", arenaId).SetForwardData(arenaId), callback);

    public void LoadAccountStatistics(Action<Response> callback) =>
        Send<ArenaAccountStatistics>(Get("arena/stats/account"), callback);
}
