/*
 * Builds the scratch-ticket requests and names the type that each reply is parsed into.
 * OnDependenciesInjected registers the record factories, which the parser needs before replies
 * arrive. Requests by ticket type carry that type as forward data, which the caller reads back
 * from the response.
 */
using GameLogic.Service;

namespace Com.Ondrel.WebService.ScratchCard;

/// <summary>The endpoints for scratch cards.</summary>
public sealed class ScratchCardService : ServiceBase, IScratchCardService
{
    public override void OnDependenciesInjected()
    {
        ResponseParser.Register(ScratchCard.Create);
        // The list record takes the whole JSON value as its items, with no key around them, hence
        // the array registration.
        ResponseParser.RegisterArray(ScratchCardBoughtTicketList.Create);
        ResponseParser.Register(ScratchCardResult.Create);
        ResponseParser.Register(ScratchCardStripe.Create);
    }

    /// <summary>
    /// The enum's number goes into the path: silver asks for scratch/ticket/1, gold for
    /// scratch/ticket/2.
    /// </summary>
    public void GetSaleTicket(ScratchTicketType type, Action<Response> callback) =>
        Send<ScratchCard>(Get("scratch/ticket/{0}", (int)type).SetForwardData(type), callback);

    public void GetBoughtTickets(ScratchTicketType type, Action<Response> callback) =>
        Send<ScratchCardBoughtTicketList>(Get("scratch/card/{0}", (int)type).SetForwardData(type), callback);

    public void GetStripePaymentSession(int cardId, Action<Response> callback) =>
        Send<ScratchCardStripe>(Get("scratch/ticket/{0}/stripe", cardId), callback);

    /// <summary>
    /// Answers with a ScratchCard, so the caller can treat it like a freshly loaded offer.
    /// </summary>
    public void UpdateAdsProgress(ScratchTicketType type, Action<Response> callback) =>
        Send<ScratchCard>(Put("scratch/ticket/ads").SetProtection(true).SetForwardData(type), callback);

    public void ClaimReward(int cardId, Action<Response> callback) =>
        Send<string>(Put("scratch/card/{0}/receive", cardId).SetProtection(true), callback);

    public void ScratchACard(int cardId, Action<Response> callback) =>
        Send<ScratchCardResult>(Put("scratch/card/{0}/scratch", cardId).SetProtection(true), callback);

    /// <summary>
    /// A resent trade could spend the chips twice, so it gets a single attempt.
    /// </summary>
    public void PurchaseScratchCardWithChip(int quantity, Action<Response> callback) =>
        Send<string>(Put("scratch/ticket/trade").SetField("quantity", quantity).SetSingleAttempt(), callback);

    public void PurchaseScratchCardWithCash(int ticketId, int store, string payload, Action<Response> callback) =>
        Send<string>(
            Post("scratch/ticket/{0}/buy", ticketId)
                .SetField("store", store)
                .SetField("payload", payload)
                .SetReportFailure(),
            callback
        );
}
