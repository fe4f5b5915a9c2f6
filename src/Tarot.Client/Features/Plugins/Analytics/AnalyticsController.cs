/*
 * Hears the loaded online time, checks it against the chip balance held by the credit controller,
 * and passes the login type and balance to the engagement adapter, which can still drop the
 * report.
 */
using GameLogic.Authentication;
using GameLogic.Credit;
using GameLogic.Plugin.Clevertap;
using GameLogic.Statistics;

namespace GameLogic.Analytics;

/// <summary>Reports a brand-new account: one that has its welcome bonus and has never been online.</summary>
public sealed class AnalyticsController : GameDKController
{
    [Inject]
    public CreditController CreditController { get; set; } = null!;

    [Inject]
    public AuthenticationController AuthenticationController { get; set; } = null!;

    [Inject]
    public ClevertapAdapter ClevertapAdapter { get; set; } = null!;

    public override void Initialize() => Listen<LoadOnlineTimeEventArgs>(OnLoadOnlineTime);

    private void OnLoadOnlineTime(LoadOnlineTimeEventArgs e)
    {
        // The balance must be loaded before this event arrives: while it still reads 0, a new
        // account goes unreported.
        if (e.Time == 0 && CreditController.Chip > 0)
            ClevertapAdapter.TrackAccountRegistered(
                AuthenticationController.LoginType.ToString(),
                CreditController.Chip
            );
    }
}
