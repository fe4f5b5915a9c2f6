/*
 * Holds the current piggy bank and raises a load event when it is replaced or dropped, so that
 * listeners read it anew. Loads and successful boosts pass through Take, which stores the record,
 * sets up the boost check and offers the product to the purchase flow. A one-second ticker raises
 * the remaining-time event and reloads when the boost ends. A completed purchase is tracked and
 * then empties the held piggy bank.
 */
using Com.Ondrel.Helper;
using Com.Ondrel.Payment;
using Com.Ondrel.Utils;
using GameLogic.Payment;
using GameLogic.PiggyBank;
using GameLogic.Plugin.Clevertap;
using GameLogic.Plugin.GameAnalytics;
using GameLogic.Service;

namespace Com.Ondrel.WebService.PiggyBank;

/// <summary>Keeps the piggy bank, boosts it after an advert, reloads it when that boost ends, and sells it.</summary>
public sealed class PiggyBankManager : WSModule
{
    private readonly PurchaseFlow<PiggyBank> _purchases;
    private readonly Ticker _piggyBankTimer;
    /// <summary>
    /// False only while a boost runs whose end OnTick must watch for; starting at true keeps the
    /// ticker from reloading before the first reply is in.
    /// </summary>
    private bool _isBoostExpire = true;

    public PiggyBankManager()
    {
        _piggyBankTimer = Ticker.EverySecond(OnTick);
        // The lambdas read the injected properties when they run, not here: injection can fill
        // them only after this constructor, so a method taken from an adapter at this point would
        // be bound to null.
        _purchases = new(FeatureId.PiggyBank)
        {
            OnCheckout = TrackCheckout,
            OnPaid = piggy =>
                ClevertapAdapter.TrackProductProceededToPayment(piggy.Price, piggy.PackageId, piggy.Reward),
            Post = (_, receipt, callback) =>
                Service.PurchaseItem(GlobalManager.PublishStore, receipt.Payload, callback),
            OnSuccess = (piggy, _) => OnPurchaseComplete(piggy),
            OnFailure = () => Raise(PurchaseFailureEventArgs.Create()),
        };
    }

    [Inject]
    public IPiggyBankService Service { get; set; } = null!;

    [Inject]
    public ClevertapAdapter ClevertapAdapter { get; set; } = null!;

    [Inject]
    public GameAnalyticsAdapter GameAnalyticsAdapter { get; set; } = null!;

    public PiggyBank? Piggy { get; private set; }

    public void Reload() => Service.LoadPiggy(OnLoad);

    public void OnUpdate() => Reload();

    /// <summary>Reloads at the end of a game, with an event of its own so that the table can show the gain.</summary>
    public void ForceReload() =>
        Service.LoadPiggy(response =>
        {
            Take(response);
            Raise(ReloadEventArgs.Create());
        });

    /// <summary>The server switched the piggy bank off.</summary>
    public void Disabled()
    {
        Piggy = null;
        // Take starts the ticker again once a later reply brings a piggy bank.
        _piggyBankTimer.Stop();
        Raise(LoadEventArgs.Create());
    }

    public void Boost() =>
        Service.Boost(response =>
        {
            // Data is null for every code but 200, so a refused boost also ends in Disabled.
            if (response.Data is PiggyBank)
                OnLoad(response);
            else
                Disabled();
        });

    public void Buy()
    {
        if (Piggy is not null)
            _purchases.Buy(Piggy);
    }

    public bool IsPurchasable() => AppPurchase.Instance.IsPurchasable(Piggy?.PackageId);

    public string? GetLocalizedPrice() => Piggy?.FormatPrice();

    protected override void OnInitialize()
    {
        _isBoostExpire = true;
        _piggyBankTimer.Start();
        Reload();
        // The reply to the reload comes on a later frame, so the flow has started before Take
        // offers it a product.
        _purchases.Start(EventController);
    }

    protected override void OnDispose()
    {
        _purchases.Stop();
        _piggyBankTimer.Stop();
        Piggy = null;
        Raise(DisposeEventArgs.Create());
    }

    private void OnLoad(Response response)
    {
        Take(response);
        Raise(LoadEventArgs.Create());
    }

    private void Take(Response response)
    {
        Piggy = response.Data as PiggyBank;
        if (Piggy is null)
            return;
        // A remaining time of 0 means that no boost runs and the ticker has nothing to wait for; a
        // positive one clears the flag, and OnTick reloads once the end time has passed.
        _isBoostExpire = Piggy.AdsBoostRemainTime <= 0;
        _piggyBankTimer.Start();
        _purchases.Offer(Piggy);
    }

    private void OnTick()
    {
        if (!_isBoostExpire && DateTimeUtils.IsOver(Piggy?.AdsBoostEndTime ?? 0))
        {
            // Set before the reload, or each tick until the reply arrives would send another
            // request.
            _isBoostExpire = true;
            Reload();
        }
        Raise(UpdateRemainTimeEventArgs.Create());
    }

    private void TrackCheckout(PiggyBank piggy)
    {
        ClevertapAdapter.TrackProductInitiatedCheckout(piggy.Price, piggy.PackageId, piggy.Reward);
        AnalyticsHelper.Instance.TrackCheckoutStartPiggyBank(piggy.PackageId, piggy.Price);
    }

    private void OnPurchaseComplete(PiggyBank? piggy)
    {
        if (piggy is not null)
        {
            ClevertapAdapter.TrackProductPurchased(piggy.Price, piggy.PackageId, piggy.Reward);
            AnalyticsHelper.Instance.TrackBuyCompletePiggyBank(piggy.PackageId, piggy.Price);
            GameAnalyticsAdapter.TrackChipPurchase(piggy, piggy.Reward, "piggy_bank");
        }
        Raise(PurchaseSuccessEventArgs.Create());
        // What was bought is no longer on offer; the load event that follows has listeners show
        // the empty state until a new piggy bank is loaded.
        Piggy = null;
        Raise(LoadEventArgs.Create());
    }
}
