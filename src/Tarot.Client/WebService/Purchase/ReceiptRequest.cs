using GameLogic.Service;

namespace Com.Ondrel.WebService;

/// <summary>Fills the requests that post a store receipt.</summary>
public static class ReceiptRequest
{
    /// <summary>Adds "payload" then "store", and has the callback hear of a request that is given up.</summary>
    public static IRequest SetReceipt(this IRequest request, int store, string payload) =>
        request.SetField("payload", payload).SetField("store", store).SetReportFailure();
}
