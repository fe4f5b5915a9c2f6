/*
 * Separates the chip request, whose reply also carries the VIP status, from the ruby request.
 */
using GameLogic.Service;

namespace Com.Ondrel.WebService.Credit;

/// <summary>The player's balances.</summary>
public interface ICreditService : IService
{
    void GetCredit(Action<Response> callback);
    void GetRuby(Action<Response> callback);
}
