/*
 * Shows the manager's number of unseen shop promotions, read anew whenever promotions are
 * displayed, loaded, removed or updated.
 */
using Com.Ondrel.WebService;
using Com.Ondrel.WebService.Promotion;
using GameLogic.Promotion;

namespace Com.Ondrel.View.Home;

/// <summary>Counts the shop's offers that the player has not seen.</summary>
public sealed class PromotionNotifyWidget : NotifyWidget
{
    /// <summary>
    /// Without a manager the count is 0.
    /// </summary>
    protected override int Count => WSModule.Find<PromotionManager>()?.GetUnseenShopPromotion() ?? 0;

    protected override void OnAddEvent()
    {
        Listen<DisplayEventArgs>(Refresh);
        Listen<LoadEventArgs>(Refresh);
        Listen<RemoveEventArgs>(Refresh);
        Listen<UpdateEventArgs>(Refresh);
    }
}
