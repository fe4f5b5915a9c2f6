using GameLogic.Service;

namespace Com.Ondrel.WebService.Transaction;

/// <summary>The totals of the player's purchases.</summary>
public interface ITransactionService : IService
{
    void LoadTransactionStats(Action<Response> callback);
}
