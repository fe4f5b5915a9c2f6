/*
 * Passes the promotion ids listed under "p" to the web-side promotion manager.
 */
using Com.Ondrel.Smartfox.Core;

namespace Com.Ondrel.Smartfox.Promotion;

/// <summary>Follows the promotions that start, change and end.</summary>
public sealed class PromotionManager() : PushModule<WebService.Promotion.PromotionManager>(ModulePrefix.Promotion)
{
    protected override void OnPush(WebService.Promotion.PromotionManager promotions, int command, DataObject data)
    {
        switch (command)
        {
            case PromotionCommand.Update:
                promotions.UpdatePromotion(data.GetIntArray("p") ?? []);
                break;
            // Without a list the guard fails and nothing is removed, whereas an update without one
            // still goes out with an empty array.
            case PromotionCommand.Remove when data.GetIntArray("p") is { } ids:
                promotions.RemovePromotion(ids);
                break;
        }
    }
}
