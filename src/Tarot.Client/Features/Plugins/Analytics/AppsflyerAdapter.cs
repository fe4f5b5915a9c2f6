/*
 * Turns purchases, checkouts, invitations and advert revenue into events on the attribution
 * channel. The config record hands the adapter its sink and ids, then Initialize subscribes to two
 * game events, the push token and the paid impression; other reports start from direct calls to
 * the Track methods. They end in the base class, which drops them while no sink is set.
 */
using GameLogic.Plugin.Ads;
using GameLogic.Plugin.Firebase;
using Tarot.Plugins;

namespace GameLogic.Plugin.Appsflyer;

public sealed record AppsflyerAdapterConfig(IAnalyticsSink Sink) : AnalyticsAdapterConfig<AppsflyerAdapter>(Sink)
{
    public string Key { get; init; } = "";
    public string IOSId { get; init; } = "";
    public string AndroidId { get; init; } = "";

    protected override void Configure(AppsflyerAdapter adapter)
    {
        // The base call hands over the sink; without it every report of this adapter would be
        // dropped.
        base.Configure(adapter);
        adapter.SetConfig(Key, AndroidId, IOSId);
    }
}

/// <summary>Reports what attribution needs: purchases, checkouts, invitations and advert revenue.</summary>
public sealed class AppsflyerAdapter() : AnalyticsAdapter("attribution")
{
    private string _androidId = "";
    private string _key = "";

    public bool IsActive => true;

    public void SetConfig(string key, string androidId, string iOSId) => (_key, _androidId) = (key, androidId);

    public override void Initialize()
    {
        Listen<TokenReceiveCompleteEventArgs>(OnTokenReceiveComplete);
        Listen<AdRevenuePayComplete>(OnAdRevenuePayComplete);
    }

    public void SetCustomerUserID(int accountId) => Report("customer", new() { ["id"] = Invariant(accountId) });

    public void TrackRichEvent(string eventName) => Report(eventName);

    public void TrackRichEvent(string eventName, IReadOnlyDictionary<string, string> parameters) =>
        ReportAsText(eventName, parameters);

    public void TrackInvite() => Report("af_invite");

    public void TrackTutorialComplete() => Report("af_tutorial_completion");

    /// <summary>
    /// Copies the basket and adds the revenue, so a purchase carries the same fields as its
    /// checkout plus af_revenue, equal to the price because the quantity is one.
    /// </summary>
    public void TrackPurchaseEvent(string packageId, float price) =>
        Report("af_purchase", new(Basket(packageId, price)) { ["af_revenue"] = Invariant(price) });

    public void TrackInitCheckoutEvent(string packageId, float price) =>
        Report("af_initiated_checkout", Basket(packageId, price));

    /// <summary>
    /// The price is written as culture-independent text, so 4.5 is "4.5" even on a French device,
    /// where a comma would be usual.
    /// </summary>
    private static Dictionary<string, object> Basket(string packageId, float price) =>
        new()
        {
            ["af_price"] = Invariant(price),
            ["af_content_type"] = "chip",
            ["af_content_id"] = packageId,
            ["af_quantity"] = "1",
            ["af_currency"] = Euro,
        };

    private void OnTokenReceiveComplete(TokenReceiveCompleteEventArgs e)
    {
        // An empty token is not reported.
        if (e.Token != "")
            Report("uninstall_token", new() { ["token"] = e.Token });
    }

    /// <summary>
    /// Revenue stays a number in dollars here, whereas the basket sends its price as text in euros.
    /// </summary>
    private void OnAdRevenuePayComplete(AdRevenuePayComplete e) =>
        Report(
            "ad_revenue",
            new()
            {
                ["mediation"] = "ApplovinMax",
                ["revenue"] = e.Revenue,
                ["currency"] = Dollar,
                ["country"] = "FR",
                ["ad_unit"] = e.AdUnitIdentifier,
                ["ad_type"] = e.AdFormat,
                ["placement"] = e.Placement,
                ["af_quantity"] = "1",
            }
        );
}
