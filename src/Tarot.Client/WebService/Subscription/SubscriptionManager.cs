/*
 * Keeps either a running subscription or the one on sale, and raises events as they change.
 * Initialising starts the purchase flow and asks for the reward first. A NothingFound reply leads
 * on to loading the item, which is then offered to the purchase flow; a successful one starts a
 * ticker that runs until the next share is due and then asks again. Disposing stops both and
 * forgets the two records.
 */
using Com.Ondrel.Helper;
using Com.Ondrel.Payment;
using Com.Ondrel.Utils;
using GameLogic.Payment;
using GameLogic.Plugin.Clevertap;
using GameLogic.Plugin.GameAnalytics;
using GameLogic.Service;
using GameLogic.Subscription;

namespace Com.Ondrel.WebService.Subscription;

/// <summary>Sells the subscription to a player who has none, and counts down to the next share of one who has.</summary>
public sealed class SubscriptionManager : WSModule
{
    private readonly PurchaseFlow<SubscriptionItem> _purchases;
    private readonly Ticker _rewardTimer;

    public SubscriptionManager()
    {
        _rewardTimer = Ticker.EverySecond(OnRewardTick);
        // The lambdas read the injected properties only when they run, because those are still
        // null while the constructor executes.
        _purchases = new(FeatureId.Subscription)
        {
            OnCheckout = TrackCheckout,
            OnPaid = item => ClevertapAdapter.TrackProductProceededToPayment(item.Price, item.PackageId),
            Post = (itemId, receipt, callback) =>
                Service.PurchaseItem(itemId, GlobalManager.PublishStore, receipt.Payload, callback),
            OnSuccess = (item, _) => OnPurchaseComplete(item),
            OnFailure = () => Raise(PurchaseFailureEventArgs.Create()),
        };
    }

    [Inject]
    public ISubscriptionService Service { get; set; } = null!;

    [Inject]
    public ClevertapAdapter ClevertapAdapter { get; set; } = null!;

    [Inject]
    public GameAnalyticsAdapter GameAnalyticsAdapter { get; set; } = null!;

    /// <summary>The subscription on sale.</summary>
    public SubscriptionItem? Item { get; private set; }

    /// <summary>The state of the running subscription.</summary>
    public SubscriptionReward? Reward { get; private set; }

    public void LoadItem() => Service.LoadItem(OnLoadItem);

    public void LoadReward() => Service.LoadReward(OnLoadReward);

    /// <summary>
    /// The reply itself is ignored: the reward is loaded again whether or not the claim went
    /// through, so Reward follows the server's state.
    /// </summary>
    public void Receive() => Service.Receive(_ => LoadReward());

    /// <summary>
    /// False until a reply has filled Item, even if the store already knows the package.
    /// </summary>
    public bool IsPurchasable() => Item is not null && AppPurchase.Instance.IsPurchasable(Item.PackageId);

    public string? GetLocalizedPrice() => Item?.FormatPrice();

    public void Buy()
    {
        if (Item is not null)
            _purchases.Buy(Item);
    }

    protected override void OnInitialize()
    {
        _purchases.Start(EventController);
        LoadReward();
    }

    protected override void OnDispose()
    {
        _purchases.Stop();
        _rewardTimer.Stop();
        Item = null;
        Reward = null;
    }

    /// <summary>
    /// NothingFound means no running subscription, so the item on sale is needed. Any other failure
    /// keeps the last Reward and raises nothing.
    /// </summary>
    private void OnLoadReward(Response response)
    {
        if (response.Code == ResponseCode.NothingFound)
        {
            Reward = null;
            LoadItem();
        }
        else if (response.IsOk)
        {
            Reward = response.Data as SubscriptionReward;
            if (Reward is not null)
                _rewardTimer.Start();
        }
        else
            return;
        Raise(LoadRewardCompleteEventArgs.Create());
    }

    /// <summary>
    /// A successful reply without an item sets Item to null and raises no event.
    /// </summary>
    private void OnLoadItem(Response response)
    {
        if (response.IsOk)
            Item = response.Data as SubscriptionItem;
        if (response.Data is not SubscriptionItem item)
            return;
        _purchases.Offer(item);
        Raise(LoadItemCompleteEventArgs.Create());
    }

    private void OnRewardTick()
    {
        // NothingFound clears Reward without stopping the ticker, so a tick can arrive with
        // nothing to count down to.
        if (Reward is null)
            return;

        if (DateTimeUtils.IsOver(Reward.NextStartTime))
        {
            // Stopped before the request, or each further second would send another one until the
            // reply came; OnLoadReward starts it again.
            _rewardTimer.Stop();
            LoadReward();
        }
        else
            Raise(UpdateRewardTimeEventArgs.Create());
    }

    private void TrackCheckout(SubscriptionItem item)
    {
        ClevertapAdapter.TrackProductInitiatedCheckout(item.Price, item.PackageId);
        AnalyticsHelper.Instance.TrackSubscriptionSelectItem(item.PackageId, item.Price);
    }

    /// <summary>
    /// Success is announced even when the item is unknown; only the tracking needs its price and
    /// package.
    /// </summary>
    private void OnPurchaseComplete(SubscriptionItem? item)
    {
        Raise(PurchaseSuccessEventArgs.Create());
        if (item is null)
            return;
        AnalyticsHelper.Instance.TrackSubscriptionPurchaseComplete(item.PackageId, item.Price);
        GameAnalyticsAdapter.TrackBusinessEvent(item.PackageId, item.Price, "chip", "subscription");
        ClevertapAdapter.TrackProductPurchased(item.Price, item.PackageId);
    }
}
