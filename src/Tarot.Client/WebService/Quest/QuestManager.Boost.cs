/*
 * Tracks the running quest boost and sells new ones. LoadBoostTime asks the server for the seconds
 * left: a time starts the _boost countdown, while the answer NothingFound loads the packages on
 * sale into BoostItems. Packages are offered to _purchase, which deals with the store and the
 * receipt and reports back through OnPurchased or a failure event. A purchase does not start the
 * countdown itself; that takes another LoadBoostTime, which sends nothing unless ExpireBoost has
 * marked the time as changed.
 */
using Com.Ondrel.Helper;
using GameLogic.Payment;
using GameLogic.Plugin.Clevertap;
using GameLogic.Plugin.GameAnalytics;
using GameLogic.Quest;
using GameLogic.Service;

namespace Com.Ondrel.WebService.Quest;

// A boost is bought in the store and runs for a number of seconds; packages are on sale only while none runs.
public sealed partial class QuestManager
{
    /// <summary>
    /// Negative, to differ from a boost that has run down to 0; OnEnabledBoost relies on the sign.
    /// </summary>
    private const long NoBoost = -1;

    private readonly Countdown _boost;
    private readonly PurchaseFlow<QuestBoostItem> _purchase;
    private bool _boostExpired = true;

    [Inject]
    public ClevertapAdapter ClevertapAdapter { get; set; } = null!;

    [Inject]
    public GameAnalyticsAdapter GameAnalyticsAdapter { get; set; } = null!;

    public IReadOnlyList<QuestBoostItem> BoostItems { get; private set; } = [];

    /// <summary>Seconds left of the running boost; -1 once the server has said that none runs.</summary>
    public long BoostRemainTime
    {
        get => _boost.Remaining;
        set => _boost.Remaining = value;
    }
    public bool IsBoost => BoostRemainTime > 0;

    /// <summary>Reloads the boost's time if it is marked as changed.</summary>
    public void LoadBoostTime()
    {
        if (!_boostExpired)
            return;
        // Cleared before the request goes out, so further calls send nothing until ExpireBoost
        // sets it again.
        _boostExpired = false;
        Service.LoadBoostTime(OnBoostTime);
    }

    public void ExpireBoost() => _boostExpired = true;

    /// <summary>Pushed: the boost changed, and the rewards with it.</summary>
    public void ReloadBoost()
    {
        // Only marks the quests; they are fetched at the next LoadQuestItems, whereas the boost's
        // time is fetched at once.
        _needReload = true;
        ExpireBoost();
        LoadBoostTime();
    }

    public void LoadBoostItems() =>
        Service.LoadBoostItems(response =>
        {
            if (response.Data is not QuestBoostItemList list)
                return;
            BoostItems = list.Items;
            // Besides registering the packages, this posts kept receipts that had no item id,
            // since they can now be matched by PackageId.
            _purchase.Offer(BoostItems);
            Raise(LoadBoostEventArgs.Create());
        });

    /// <summary>Pushed: a package went on sale.</summary>
    public void OnEnabledBoost(int itemId)
    {
        // With -1 the package is fetched; with 0 or 300 seconds left the push is ignored.
        if (itemId > 0 && BoostRemainTime < 0)
            Service.LoadBoostItems(itemId, OnPackage);
    }

    /// <summary>Pushed: a package was withdrawn.</summary>
    public void OnDisabledBoost(int itemId)
    {
        if (itemId <= 0)
            return;
        // The purchase flow still remembers the package until it is stopped, so a payment under
        // way can still be matched to it.
        BoostItems = [.. PackagesExcept(itemId)];
        Raise(DisableBoostEventArgs.Create());
    }

    public QuestBoostItem? GetPackage(int itemId) => BoostItems.FirstOrDefault(package => package.Id == itemId);

    public string? GetLocalizedPrice(int itemId) => GetPackage(itemId)?.FormatPrice();

    public void PurchaseItem(int itemId)
    {
        if (GetPackage(itemId) is { } package)
            _purchase.Buy(package);
    }

    /// <summary>Goes straight to the store, without reporting a checkout.</summary>
    public void Buy(int itemId)
    {
        if (GetPackage(itemId) is { } package)
            _purchase.Pay(package);
    }

    /// <summary>
    /// The constructor calls this before the adapters and Service are injected, so the callbacks
    /// must read those properties when they run, not here.
    /// </summary>
    private PurchaseFlow<QuestBoostItem> CreatePurchaseFlow() =>
        new(FeatureId.Quest)
        {
            OnCheckout = package =>
            {
                AnalyticsHelper.Instance.TrackQuestCheckoutStart(package.PackageId, package.Price);
                ClevertapAdapter.TrackProductInitiatedCheckout(package.Price, package.PackageId);
            },
            OnPaid = package => ClevertapAdapter.TrackProductProceededToPayment(package.Price, package.PackageId),
            Post = (itemId, receipt, reply) =>
                Service.BuyBoostItem(itemId, GlobalManager.PublishStore, receipt.Payload, reply),
            OnSuccess = OnPurchased,
            OnFailure = () => Raise(PurchaseFailureEventArgs.Create()),
        };

    private void OnPurchased(QuestBoostItem? package, Receipt receipt)
    {
        // PurchaseFlow fills in ItemId before it reports success. The event is raised even without
        // a package; only the tracking below needs its price.
        Raise(PurchaseSuccessEventArgs.Create(receipt.ItemId ?? 0));
        if (package is null)
            return;
        ClevertapAdapter.TrackProductPurchased(package.Price, package.PackageId);
        AnalyticsHelper.Instance.TrackBuyCompletePremium(package.Id, package.PackageId, package.Price);
        GameAnalyticsAdapter.TrackBusinessEvent(package.PackageId, package.Price, "boost", "quest");
    }

    private IEnumerable<QuestBoostItem> PackagesExcept(int itemId) => BoostItems.Where(package => package.Id != itemId);

    private void OnPackage(Response response)
    {
        if (response.Data is not QuestBoostItem package)
            return;
        // Replaces an entry with the same id and moves it to the end: ids 3, 5 with a new 3 become
        // 5, 3.
        BoostItems = [.. PackagesExcept(package.Id), package];
        _purchase.Offer(package);
        Raise(EnableBoostEventArgs.Create());
    }

    private void OnBoostTime(Response response)
    {
        if (response.Data is QuestBoostTime time)
        {
            // Checked before the countdown starts, so that refreshing a running boost does not
            // announce another activation.
            if (!IsBoost)
                Raise(ActivateBoostCompleteEventArgs.Create());
            _boost.Start(time.RemainTime);
            AnnounceBoostTime();
            return;
        }
        if (IsBoost)
        {
            // The countdown ends at its next tick, like any boost that runs out.
            Raise(DeactivateBoostCompleteEventArgs.Create());
            _boost.Start(NoBoost);
        }
        else
            _boost.Stop(NoBoost);
        // Other failures do not show that packages are on sale, so they load none.
        if (response.Code == ResponseCode.NothingFound)
            LoadBoostItems();
    }

    private void OnBoostEnd()
    {
        ForceReload();
        LoadBoostItems();
        AnnounceBoostTime();
    }

    private void AnnounceBoostTime() => Raise(UpdateBoostRemainTimeEventArgs.Create(BoostRemainTime));

    private void ClearBoost()
    {
        _boost.Stop();
        // Unjudged receipts stay in storage and are posted after the next start.
        _purchase.Stop();
        BoostItems = [];
        ExpireBoost();
    }
}
