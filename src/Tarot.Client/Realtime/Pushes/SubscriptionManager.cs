/*
 * Maps two pushes to the web-side subscription manager without reading their data: a reload loads
 * the item, while an update loads only the reward. Other commands do nothing.
 */
using Com.Ondrel.Smartfox.Core;

namespace Com.Ondrel.Smartfox.Subscription;

/// <summary>Follows the subscription and its daily reward.</summary>
public sealed class SubscriptionManager()
    : PushModule<WebService.Subscription.SubscriptionManager>(ModulePrefix.Subscription)
{
    protected override void OnPush(
        WebService.Subscription.SubscriptionManager subscription,
        int command,
        DataObject data
    )
    {
        switch (command)
        {
            case SubscriptionCommand.Reload:
                subscription.LoadItem();
                break;
            case SubscriptionCommand.Update:
                subscription.LoadReward();
                break;
        }
    }
}
