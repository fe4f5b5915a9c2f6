/*
 * Declares the requests that load, buy, open and cash scratch tickets, each answering through a
 * callback. The calls by ticket type concern an offer or the list of owned tickets, while the cash
 * purchase hands over the store's receipt payload.
 */
using GameLogic.Service;

namespace Com.Ondrel.WebService.ScratchCard;

/// <summary>The web requests for scratch cards.</summary>
public interface IScratchCardService : IService
{
    void GetSaleTicket(ScratchTicketType type, Action<Response> callback);
    void GetBoughtTickets(ScratchTicketType type, Action<Response> callback);
    void GetStripePaymentSession(int cardId, Action<Response> callback);
    void UpdateAdsProgress(ScratchTicketType type, Action<Response> callback);
    void ClaimReward(int cardId, Action<Response> callback);
    void ScratchACard(int cardId, Action<Response> callback);
    void PurchaseScratchCardWithChip(int quantity, Action<Response> callback);
    void PurchaseScratchCardWithCash(int ticketId, int store, string payload, Action<Response> callback);
}
