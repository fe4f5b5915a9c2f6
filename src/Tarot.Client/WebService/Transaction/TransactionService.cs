/*
 * Requests the purchase totals and has the reply parsed into TransactionStats, which
 * TransactionManager hands to analytics.
 */
using GameLogic.Service;

namespace Com.Ondrel.WebService.Transaction;

/// <inheritdoc cref="ITransactionService"/>
public sealed class TransactionService : ServiceBase, ITransactionService
{
    public override void OnDependenciesInjected()
    {
        ResponseParser.Register(TransactionStats.Create);
    }

    public void LoadTransactionStats(Action<Response> callback) =>
        Send<TransactionStats>(Get("credit/transaction/stats"), callback);
}
