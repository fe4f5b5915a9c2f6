/*
 * Builds the two balance requests and registers the factories for their records.
 */
using GameLogic.Service;

namespace Com.Ondrel.WebService.Credit;

/// <inheritdoc cref="ICreditService"/>
public sealed class CreditService : ServiceBase, ICreditService
{
    public override void OnDependenciesInjected()
    {
        ResponseParser.Register(AccountCredit.Create);
        ResponseParser.Register(AccountRuby.Create);
    }

    public void GetCredit(Action<Response> callback) => Send<AccountCredit>(Get("credit/account"), callback);

    /// <summary>
    /// CreditManager needs the callback after a failure too, to mark the rubies as stale again.
    /// </summary>
    public void GetRuby(Action<Response> callback) => Send<AccountRuby>(Get("ruby").SetReportFailure(), callback);
}
