using GameLogic.Plugin.GameAnalytics;

namespace Com.Ondrel.WebService;

/// <summary>What the features that sell chips report alike.</summary>
public static class PurchaseAnalytics
{
    /// <summary>Reports the money spent and the chips that it brought.</summary>
    public static void TrackChipPurchase(
        this GameAnalyticsAdapter analytics,
        IProduct product,
        int chips,
        string feature
    )
    {
        analytics.TrackBusinessEvent(product.PackageId, product.Price, "chip", feature);
        analytics.TrackResourceSource("chip", chips, "monetization", feature);
    }
}
