/*
 * Sends the get requests that load the variants, bets, suggested bets and penalty report for
 * GameManager, and registers the factories that parse the answers, except for the list of bets.
 */
using GameLogic.Service;

namespace Com.Ondrel.WebService.Game;

/// <inheritdoc cref="IGameService"/>
public sealed class GameService : ServiceBase, IGameService
{
    public override void OnDependenciesInjected()
    {
        ResponseParser.RegisterArray(BetRangeList.Create);
        ResponseParser.Register(GameReport.Create);
        ResponseParser.Register(GameStats.Create);
        ResponseParser.RegisterArray(GameVariantList.Create);
    }

    public void LoadVariant(Action<Response> callback) =>
        Send<GameVariantList>(Get("game/variant").SetReportFailure(), callback);

    /// <summary>
    /// GameBetList&lt;T&gt; is registered by the constructor of GameManager&lt;T&gt;, where T is
    /// known.
    /// </summary>
    public void LoadBets<T>(Action<Response> callback)
        where T : GameBet, new() => Send<GameBetList<T>>(Get("game/bet").SetReportFailure(), callback);

    public void LoadBetRange(Action<Response> callback) => Send<BetRangeList>(Get("game/bet/range"), callback);

    public void LoadReport(Action<Response> callback) => Send<GameReport>(Get("game/report"), callback);
}
