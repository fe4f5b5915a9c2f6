/*
 * Loads the player's purchase totals on initialising, or whenever LoadAnalytics is called, and
 * copies them into the analytics helper and the user's properties.
 */
using Com.Ondrel.Helper;
using GameLogic.Plugin.Clevertap;
using GameLogic.Service;

namespace Com.Ondrel.WebService.Transaction;

/// <summary>Passes the totals of the player's purchases on to analytics.</summary>
public sealed class TransactionManager : WSModule
{
    [Inject]
    public ITransactionService Service { get; set; } = null!;

    [Inject]
    public ClevertapAdapter ClevertapAdapter { get; set; } = null!;

    public void LoadAnalytics() => Service.LoadTransactionStats(OnLoad);

    protected override void OnInitialize() => LoadAnalytics();

    private void OnLoad(Response response)
    {
        // A reply without totals changes nothing, so values set by an earlier one stay in place.
        if (response.Data is not TransactionStats stats)
            return;
        AnalyticsHelper.Instance.PurchasePerGame = stats.CountByApp;
        ClevertapAdapter.UpdateUserProperty(CleverTapUserProperty.PurchaseCount, stats.CountByApp);
        ClevertapAdapter.UpdateUserProperty(CleverTapUserProperty.Revenue, stats.SpendByApp);
    }
}
