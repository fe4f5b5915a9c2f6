/*
 * Holds the offers in separate shop, popup, special and progressive places, and raises events as
 * they change. OnInitialize requests the offers; UpdateData sorts each reply through Place, and
 * after the first load ShowPromotionPopup picks one offer and asks for its picture, whose arrival
 * opens the popup. A one-second timer counts the offers down and drops spent ones from the shop.
 * Shop and popup lists share objects, so a change made to an offer through one list shows in the
 * other. OnDispose empties these places and stops the timer, ready for another OnInitialize.
 */
using System.Diagnostics.CodeAnalysis;
using Com.Ondrel.Helper;
using Com.Ondrel.Storage;
using Com.Ondrel.Utils;
using Com.Ondrel.WebService.Session;
using GameLogic.Plugin.Clevertap;
using GameLogic.Plugin.GameAnalytics;
using GameLogic.Promotion;
using GameLogic.Service;
using GameLogic.Session;

namespace Com.Ondrel.WebService.Promotion;

/// <summary>Keeps the offers by where they are shown, counts their lifetimes down, and picks one to open as a popup.</summary>
public sealed partial class PromotionManager : WSModule
{
    // The shop's list also holds the popup offers, as the same objects.
    private readonly List<PromotionPackage> _promotions = [];
    private readonly List<PromotionPackage> _popupPromotions = [];
    private readonly List<PromotionPackage> _progressivePromotions = [];
    /// <summary>
    /// Remembers picks by id, because a reload brings new objects whose HasShowed starts as false.
    /// </summary>
    private readonly HashSet<int> _showedIds = [];
    /// <summary>
    /// Tells pictures requested for a popup from the others that arrive through the same event.
    /// </summary>
    private readonly HashSet<int> _queueIds = [];

    // Every offer ever received, the last one winning: a purchase credited after a reconnection is still reported.
    private readonly Dictionary<int, PromotionPackage> _analyticsList = [];
    private readonly SeenPromotions _seen = new();
    private readonly Ticker _checkPromotionTimer;

    public PromotionManager()
    {
        _checkPromotionTimer = Ticker.EverySecond(OnPromotionTimerTick);
        // Must be set here, since OnInitialize starts the flow and each reply with offers is
        // passed to it.
        _purchases = CreatePurchaseFlow();
    }

    [Inject]
    public IPromotionService Service { get; set; } = null!;

    [Inject]
    public ClevertapAdapter ClevertapAdapter { get; set; } = null!;

    [Inject]
    public GameAnalyticsAdapter GameAnalyticsAdapter { get; set; } = null!;

    /// <summary>
    /// Hands out a copy, so a caller can loop over it while offers are being removed.
    /// </summary>
    public List<PromotionPackage> Promotions => [.. _promotions];
    public bool HasPromotion => _promotions.Count > 0;

    /// <summary>The one event offer.</summary>
    public PromotionPackage? SpecialPromotion { get; private set; }

    /// <summary>
    /// Union yields a popup offer once although two lists hold it. The sequence is evaluated anew
    /// on each use and leaves out the progressive offers.
    /// </summary>
    private IEnumerable<PromotionPackage> ShownOffers =>
        _promotions.Union(_popupPromotions).Concat(SpecialPromotion is null ? [] : [SpecialPromotion]);

    /// <summary>
    /// The first match wins, in the order shop, popup, special, progressive.
    /// </summary>
    public PromotionPackage? GetItem(int id) =>
        ShownOffers.Concat(_progressivePromotions).FirstOrDefault(offer => offer.Id == id);

    public string GetPackageId(int id) => GetItem(id)?.PackageId ?? "";

    /// <summary>An unknown offer counts as expired.</summary>
    public bool IsExpire(int id) => DateTimeUtils.IsOver(GetItem(id)?.EndTime ?? 0);

    public void SeenShopPromotion(int promotionId)
    {
        if (_seen.Add(promotionId))
            Raise(DisplayEventArgs.Create());
    }

    public int GetUnseenShopPromotion() => _promotions.Count(offer => !_seen.Contains(offer.Id));

    /// <summary>
    /// The reply adds or replaces offers; ids missing from it are not removed.
    /// </summary>
    public void UpdatePromotion(int[] ids) =>
        Service.LoadPromotionItems(ids, GlobalManager.PublishStore, OnPromotionUpdated);

    public void RemovePromotion(int[] ids) => Array.ForEach(ids, RemovePromotion);

    /// <summary>
    /// One id can sit in several places, so each is checked and raises its own event only if
    /// something was there. Progressive offers are left alone.
    /// </summary>
    public void RemovePromotion(int id)
    {
        if (_promotions.RemoveAll(offer => offer.Id == id) > 0)
            Raise(RemoveEventArgs.Create());
        CheckRemoveSpecialPromotion(id);
        if (_popupPromotions.RemoveAll(offer => offer.Id == id) > 0)
            Raise(RemovePopupEventArgs.Create(id));
    }

    public void CheckRemoveSpecialPromotion(int id)
    {
        if (SpecialPromotion?.Id == id)
            RemoveSpecialPromotion();
    }

    public void RemoveSpecialPromotion()
    {
        if (SpecialPromotion is null)
            return;
        // Raised first because it needs the id, which is gone once the property is cleared.
        Raise(RemovePopupEventArgs.Create(SpecialPromotion.Id));
        SpecialPromotion = null;
        Raise(RemoveSpecialEventArgs.Create());
    }

    public void DisposeSpecialPromotion() => RemoveSpecialPromotion();

    public void CheckRemovePromotion(int id) => RemovePromotion(id);

    /// <summary>The special offer whatever the id: there is only ever one.</summary>
    public bool TryGetSpecialPromotion(int id, [NotNullWhen(true)] out PromotionPackage? package)
    {
        package = SpecialPromotion;
        return package is not null;
    }

    /// <summary>A popup offer may also be listed in the shop.</summary>
    public bool CanAddPopupToShop(PromotionPackage package) => true;

    /// <summary>The special offer has its own place, and is never listed in the shop.</summary>
    public bool CanAddSpecialToShop(PromotionPackage package) => false;

    public void InitializeTimer() => _checkPromotionTimer.Start();

    public void DisposeTimer() => _checkPromotionTimer.Stop();

    protected override void OnInitialize()
    {
        Listen<LoadCCUEventArgs>(e => UpdateWatchingPlayer(e.CCU));
        Listen<DownloadedImageEventArgs>(OnDownloadImageComplete);
        // Loaded before the offers are requested, because their reply trims this record to the
        // offers in the shop.
        _seen.Load();
        Service.LoadPromotionItems(GlobalManager.PublishStore, OnLoadPromotion);
        InitializeTimer();
        LoadPromotionProgress();
        _purchases.Start(EventController);
    }

    protected override void OnDispose()
    {
        // The ids whose popup waits for its picture are kept: a picture that comes after a reconnection still shows.
        _showedIds.Clear();
        _promotions.Clear();
        _popupPromotions.Clear();
        // Goes through the method rather than clearing the property, so listeners hear that the
        // special offer has gone; the lists are cleared without events.
        RemoveSpecialPromotion();
        _progressivePromotions.Clear();
        ClearProgress();
        DisposeTimer();
        _purchases.Stop();
    }

    private void OnLoadPromotion(Response response)
    {
        // A reply without a list leaves the present offers untouched.
        if (response.Data is not PromotionListData list)
            return;

        UpdateData(list.Items);
        // Must come before ShowPromotionPopup, which would otherwise pick an offer that has
        // already had its turn.
        foreach (var offer in ShownOffers)
            offer.SetHasShowed(_showedIds.Contains(offer.Id));
        UpdateWatchingPlayer(Module<SessionManager>().CCU);
        _seen.KeepOnly(_promotions);
        Raise(LoadEventArgs.Create());
        ShowPromotionPopup();
    }

    private void OnPromotionUpdated(Response response)
    {
        if (response.Data is not PromotionListData list)
            return;
        UpdateData(list.Items);
        Raise(UpdateEventArgs.Create());
    }

    private void UpdateData(List<PromotionPackage> offers)
    {
        offers.ForEach(Place);
        // Filled for every display type, even for an offer that Place did not accept.
        foreach (var offer in offers)
            _analyticsList[offer.Id] = offer;
        _purchases.Offer(offers);
    }

    private void Place(PromotionPackage offer)
    {
        // An event offer takes the special place when it is empty, holds the same id or has a
        // lower rate: a rate of 60 displaces 50, while another offer at 50 does not.
        switch (offer.DisplayType)
        {
            // A popup offer that is known is replaced where it still is, so one that left the shop stays out of it.
            case DisplayType.Popup when _popupPromotions.Exists(known => known.Id == offer.Id):
                ReplaceAll(_popupPromotions, offer);
                ReplaceAll(_promotions, offer);
                break;
            case DisplayType.Popup:
                // A new popup offer enters both lists as one object, so the shop's countdown also
                // reaches the popup entry.
                _popupPromotions.Add(offer);
                _promotions.Add(offer);
                break;
            case DisplayType.Event
                when SpecialPromotion is not { } special || special.Id == offer.Id || special.Rate < offer.Rate:
                SpecialPromotion = offer;
                break;
            case DisplayType.Shop:
                AddOrReplace(_promotions, offer);
                break;
            case DisplayType.Progressive:
                AddOrReplace(_progressivePromotions, offer);
                break;
            // Event offers that do not win the special place end here too, along with unknown
            // display types.
            default:
                EngineLog.Error($"Cannot add promotion {offer.Id}");
                break;
        }
    }

    /// <summary>
    /// Adds nothing when the id is absent, which lets an offer removed from one list stay removed.
    /// </summary>
    private static void ReplaceAll(List<PromotionPackage> offers, PromotionPackage offer)
    {
        for (var index = 0; index < offers.Count; index++)
            if (offers[index].Id == offer.Id)
                offers[index] = offer;
    }

    /// <summary>
    /// A known offer keeps its position, and a new one goes to the end.
    /// </summary>
    private static void AddOrReplace(List<PromotionPackage> offers, PromotionPackage offer)
    {
        var index = offers.FindIndex(known => known.Id == offer.Id);
        if (index < 0)
            offers.Add(offer);
        else
            offers[index] = offer;
    }

    private void UpdateWatchingPlayer(int ccu)
    {
        foreach (var offer in ShownOffers)
            offer.SetWatchingPlayer(ccu);
    }

    /// <summary>Picks the newest popup offer not yet shown; its popup opens when its picture has arrived.</summary>
    private void ShowPromotionPopup()
    {
        // Offers are appended as they arrive, so searching from the end finds the newest. One
        // without a picture is passed over, since the popup waits for a download.
        if (
            _popupPromotions.FindLast(offer => offer is { HasShowed: false, Image.Length: > 0 })
            is not { Image: { } image } chosen
        )
            return;

        // Marked before the picture arrives, so a failed download does not get the same offer
        // picked again on the next load.
        _showedIds.Add(chosen.Id);
        _queueIds.Add(chosen.Id);
        chosen.SetHasShowed(true);
        // With a stored count of zero no picture is requested, so this pick opens no popup.
        if (StorageManager.LoadInt(StorageKey.TotalGame, 0) > 0)
            LoadImageHelper.Load(ImageHelper.GetUrl(image), chosen.Id, cache: false);
    }

    private void OnDownloadImageComplete(DownloadedImageEventArgs e)
    {
        // The offer may have been removed while its picture was loading, so it is looked up again.
        if (e.Token is int id && _queueIds.Contains(id) && GetItem(id) is not null)
            Raise(ShowPopupEventArgs.Create(id));
    }

    private void OnPromotionTimerTick()
    {
        // Runs backwards so that removing an entry does not shift those still to be visited. An
        // offer with 1 second left reaches 0 after one period and is removed in the same tick.
        for (var i = _promotions.Count - 1; i >= 0; i--)
        {
            _promotions[i].UpdateRemainTime(_checkPromotionTimer.PeriodsPassed);
            if (_promotions[i].RemainTime > 0)
                continue;
            _promotions.RemoveAt(i);
            Raise(RemoveEventArgs.Create());
        }
        // The special offer is only counted down here, not removed. Whether it can still be bought
        // depends on EndTime, through IsExpire, and not on this counter.
        SpecialPromotion?.UpdateRemainTime(_checkPromotionTimer.PeriodsPassed);
        Raise(UpdateRemainTimeEventArgs.Create());
    }
}
