using Com.Ondrel.WebService;
using Com.Ondrel.WebService.Subscription;

namespace GameLogic.Subscription;

/// <summary>The screens' way to the subscription.</summary>
public sealed class SubscriptionController : GameDKController
{
    public SubscriptionManager? Service => WSModule.Find<SubscriptionManager>();
}
