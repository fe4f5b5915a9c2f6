/*
 * Builds the league's requests and registers the parsers for their replies. LeagueManager calls it
 * and receives the parsed record, or a response code, in its callback.
 */
using GameLogic.Service;

namespace Com.Ondrel.WebService.League;

/// <summary>The endpoints for the league.</summary>
public sealed class LeagueService : ServiceBase, ILeagueService
{
    /// <summary>
    /// The registration follows the shape of the reply: records that read the whole JSON as a list
    /// go through RegisterArray. LeaguePlayerRankList is an object with its rows under a key, so it
    /// uses Register.
    /// </summary>
    public override void OnDependenciesInjected()
    {
        ResponseParser.Register(LeagueAccountTier.Create);
        ResponseParser.RegisterArray(LeagueAccountTierList.Create);
        ResponseParser.Register(LeagueBoost.Create);
        ResponseParser.Register(LeagueConfig.Create);
        ResponseParser.RegisterArray(LeagueMedalList.Create);
        ResponseParser.Register(LeaguePlayerRankList.Create);
        ResponseParser.Register(LeaguePlayerReward.Create);
        ResponseParser.RegisterArray(LeagueRewardList.Create);
    }

    public void LoadTiers(Action<Response> callback) => Send<LeagueMedalList>(Get("league/reward/stats"), callback);

    /// <summary>
    /// The ids are sent as a field and also kept as forward data, from which LeagueManager
    /// announces the accounts that the reply leaves out.
    /// </summary>
    public void LoadMedal(int[] accountIds, Action<Response> callback) =>
        Send<LeagueAccountTierList>(
            Get("league/account/tier").SetField("accountIds", accountIds).SetForwardData(accountIds),
            callback
        );

    public void LoadMedal(Action<Response> callback) => Send<LeagueAccountTier>(Get("league/account"), callback);

    public void LoadConfig(Action<Response> callback) => Send<LeagueConfig>(Get("league/item"), callback);

    /// <summary>
    /// The offset counts rows, not pages: LeagueManager raises it by the limit until it reaches the
    /// reply's Total.
    /// </summary>
    public void LoadLeaderboard(int offset, int limit, Action<Response> callback) =>
        Send<LeaguePlayerRankList>(
            Get("league/account/rank/division").SetField("offset", offset).SetField("limit", limit).SetReportFailure(),
            callback
        );

    public void LoadReward(Action<Response> callback) => Send<LeagueRewardList>(Get("league/reward/all"), callback);

    public void LoadRequiredGame(Action<Response> callback) => Send<int>(Get("league/account/game"), callback);

    public void LoadLastMedal(Action<Response> callback) =>
        Send<LeaguePlayerReward>(Get("league/account/reward"), callback);

    public void LoadBoost(Action<Response> callback) => Send<LeagueBoost>(Get("league/account/boost"), callback);
}
