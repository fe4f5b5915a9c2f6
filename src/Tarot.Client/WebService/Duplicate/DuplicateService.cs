/*
 * Builds the web requests for duplicate tournaments and passes each answer to the caller's
 * callback. OnDependenciesInjected registers a parser for each record type that the requests
 * expect. Requests about one cycle put the item id in the path and the cycle id in a field, and
 * attach both as a TournamentId in the forward data, which DuplicateManager uses to file the
 * answer.
 */
using GameLogic.Duplicate;
using GameLogic.Service;

namespace Com.Ondrel.WebService.Duplicate;

/// <summary>The endpoints for duplicate tournaments.</summary>
public sealed class DuplicateService : ServiceBase, IDuplicateService
{
    public override void OnDependenciesInjected()
    {
        // RegisterArray is for the records that read their list from the top level of the JSON;
        // those registered below with Register read named fields. DuplicateRankings belongs to the
        // latter, since its lines sit under "list".
        ResponseParser.RegisterArray(DuplicateDataList.Create);
        ResponseParser.RegisterArray(DuplicateAllTournamentsRankings.Create);
        ResponseParser.RegisterArray(DuplicateItemRewardList.Create);
        ResponseParser.RegisterArray(DuplicateIdList.Create);
        ResponseParser.Register(DuplicateRankings.Create);
        ResponseParser.Register(DuplicateAccountStatus.Create);
        ResponseParser.Register(DuplicateSettings.Create);
        ResponseParser.Register(DuplicateStats.Create);
    }

    public void LoadSettings(Action<Response> callback) => Send<DuplicateSettings>(Get("duplicate/setting"), callback);

    public void GetAllTournaments(Action<Response> callback) =>
        Send<DuplicateDataList>(Get("duplicate/cycle").SetReportFailure(), callback);

    public void GetSpecificTournaments(int[] itemIds, Action<Response> callback) =>
        Send<DuplicateDataList>(
            Get("duplicate/cycle").SetField("duplicateItemIds", itemIds).SetForwardData(itemIds),
            callback
        );

    /// <summary>
    /// The only request here limited to a single attempt. Its answer is text without ids, so
    /// OnJoined depends on the forward data.
    /// </summary>
    public void JoinTournament(int itemId, int cycleId, Action<Response> callback) =>
        Send<string>(
            Put("duplicate/account/{0}/join", itemId)
                .SetField("duplicateCycleId", cycleId)
                .SetForwardData(new TournamentId(itemId, cycleId))
                .SetSingleAttempt(),
            callback
        );

    public void GetGameStatus(int itemId, int cycleId, Action<Response> callback) =>
        Send<DuplicateAccountStatus>(
            Get("duplicate/account/{0}/status", itemId)
                .SetField("duplicateCycleId", cycleId)
                .SetForwardData(new TournamentId(itemId, cycleId))
                .SetReportFailure(),
            callback
        );

    /// <summary>
    /// The offset is the first rank minus one: offset 10 with limit 10 asks for ranks 11 to 20.
    /// </summary>
    public void GetRankings(int itemId, int cycleId, int offset, int limit, Action<Response> callback) =>
        Send<DuplicateRankings>(
            Get("duplicate/account/{0}/rank", itemId)
                .SetField("duplicateCycleId", cycleId)
                .SetField("offset", offset)
                .SetField("limit", limit)
                .SetForwardData(new TournamentId(itemId, cycleId)),
            callback
        );

    /// <summary>
    /// Sends no offset, since the caller does not know the player's rank; the Offset in the answer
    /// tells where the page starts.
    /// </summary>
    public void GetRankingCurrent(int itemId, int cycleId, int limit, Action<Response> callback) =>
        Send<DuplicateRankings>(
            Get("duplicate/account/{0}/rank/current", itemId)
                .SetField("duplicateCycleId", cycleId)
                .SetField("limit", limit)
                .SetForwardData(new TournamentId(itemId, cycleId)),
            callback
        );

    /// <summary>
    /// The bands do not name their tournament, so the item id travels as forward data and OnRewards
    /// stores them under it.
    /// </summary>
    public void GetRewardList(int itemId, Action<Response> callback) =>
        Send<DuplicateItemRewardList>(Get("duplicate/cycle/{0}/reward", itemId).SetForwardData(itemId), callback);

    public void GetJoinedTournaments(Action<Response> callback) =>
        Send<DuplicateIdList>(Get("duplicate/account"), callback);

    public void LoadStats(Action<Response> callback) => Send<DuplicateStats>(Get("duplicate/stats"), callback);
}
