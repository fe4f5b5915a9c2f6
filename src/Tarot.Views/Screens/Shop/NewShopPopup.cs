/*
 * Decides which shop pages are open to the player and which one comes first, and switches the shop
 * into gift mode when the arguments name another account. OnShow settles the tabs, the best seller
 * and the recipient in a fixed order, and later module events repeat single steps of it. Gift mode
 * is held both in _isGift and as the offer account in ShopManager, so the two have to be set and
 * cleared together. Purchases start in the pages and items, but their results release the loading
 * overlay here.
 */
using Com.Ondrel.Helper;
using Com.Ondrel.Storage;
using Com.Ondrel.Utils;
using Com.Ondrel.WebService;
using Com.Ondrel.WebService.Friend;
using Com.Ondrel.WebService.Promotion;
using Com.Ondrel.WebService.Shop;
using Com.Ondrel.WebService.Statistics;
using Com.Ondrel.WebService.Subscription;
using GameLogic.Account;
using Promotions = GameLogic.Promotion;
using Purchases = GameLogic.Shop;
using Subscriptions = GameLogic.Subscription;

namespace Com.Ondrel.View.Popup.Shop;

/// <summary>The shop: chips, the present offer and the subscription; or chips alone, as a gift for another player.</summary>
public sealed partial class NewShopPopup : ThemedPopup
{
    public const int ChipsTab = 0;
    public const int OfferTab = 1;
    public const int SubscribeTab = 2;

    /// <summary>
    /// Set by SetRecipient and cleared once the chips are bought; CheckPromotionTab reads it to
    /// keep a gift on the chips page.
    /// </summary>
    private bool _isGift;

    public override PopupName Name => PopupName.Shop;

    /// <summary>Keeps the subscription from players who are newer than <see cref="SubscriptionRequireHour"/>.</summary>
    public bool DisableSubscription { get; set; }

    /// <summary>
    /// In hours, and applied both to the time since installation and to the time spent online.
    /// </summary>
    public int SubscriptionRequireHour { get; set; } = 24;

    private static ShopManager Shop => WSModule.Find<ShopManager>()!;

    private static SubscriptionManager Subscription => WSModule.Find<SubscriptionManager>()!;

    public static bool HasPromotion() => WSModule.Find<PromotionManager>()!.HasPromotion;

    public static bool HasSubscription() => Subscription.Item is not null || Subscription.Reward is not null;

    /// <summary>
    /// A reward keeps the tab open for everyone. Only with DisableSubscription set, no reward and a
    /// new player is an existing subscription item held back.
    /// </summary>
    public void CheckSubscriptionTab() =>
        OfferTabAt(
            SubscribeTab,
            HasSubscription() && !(DisableSubscription && Subscription.Reward is null && IsNewPlayer())
        );

    /// <summary>
    /// Besides opening or closing the tab this also selects one, so when the offer is removed the
    /// player lands on the chips.
    /// </summary>
    public void CheckPromotionTab()
    {
        OfferTabAt(OfferTab, HasPromotion());
        _tabGroup.Index = HasPromotion() && !_isGift ? OfferTab : ChipsTab;
    }

    protected override void OnInit()
    {
        _tabGroup.Init();
        _bestSellerItem.Init();
        _balance.Init();
    }

    // The overlay is released here for every page, because a page can be hidden while its purchase is under way.
    protected override void OnAddEvent()
    {
        base.OnAddEvent();
        Listen<Purchases.PurchaseSuccessEventArgs>(OnChipsBought);
        Listen<Purchases.PurchaseFailureEventArgs>(ReleaseOverlay);
        Listen<Promotions.PurchaseSuccessEventArgs>(ReleaseOverlay);
        Listen<Promotions.PurchaseFailureEventArgs>(ReleaseOverlay);
        Listen<Subscriptions.PurchaseSuccessEventArgs>(ReleaseOverlay);
        Listen<Subscriptions.PurchaseFailureEventArgs>(ReleaseOverlay);
        Listen<ListStateEventArgs>(ShowBestSeller);
        Listen<LoadPlayerProfileCompleteEventArgs>(OnLoadProfile);
        Listen<Promotions.RemoveEventArgs>(CheckPromotionTab);
        Listen<Subscriptions.LoadItemCompleteEventArgs>(CheckSubscriptionTab);
        Listen<Subscriptions.LoadRewardCompleteEventArgs>(CheckSubscriptionTab);
    }

    protected override void OnShow()
    {
        base.OnShow();
        AnalyticsHelper.Instance.TrackShopScreenOpen();
        // The order matters. Both checks may activate tabs, so SetRecipient comes after them to
        // close those tabs for a gift. The index is set last because CheckPromotionTab has already
        // chosen one, using the _isGift of the previous opening.
        CheckSubscriptionTab();
        CheckPromotionTab();
        ShowBestSeller();
        SetRecipient(Args.ToAccountId);
        _tabGroup.Index = _isGift ? ChipsTab : OpeningTab();
    }

    protected override void OnHideComplete()
    {
        _tabGroup.Reset();
        _bestSellerItem.Hide();
        // Forgets the recipient, so that a purchase made after this opening is not sent as a gift.
        Shop.ClearOfferAccount();
    }

    /// <summary>
    /// Find gives null when no package is the best seller, and the item then hides itself.
    /// </summary>
    private void ShowBestSeller() => _bestSellerItem.UpdateData(Shop.Packages.Find(package => package.BestSeller));

    /// <summary>
    /// The condition covers the whole first pattern: with an offer, null, a negative index and 1
    /// all open the offer. Without one they fall through to the chips, as do 0 and unknown numbers
    /// such as 5.
    /// </summary>
    private int OpeningTab() =>
        Args.TabIndex switch
        {
            null or < 0 or OfferTab when HasPromotion() => OfferTab,
            SubscribeTab when HasSubscription() => SubscribeTab,
            _ => ChipsTab,
        };

    /// <summary>
    /// Both times must be under the limit. With 24 hours, an install 10 hours ago and 3 hours
    /// online is new, but 30 hours since the install or 25 hours online is not. Duration drops the
    /// sign, so an install time ahead of the clock counts by its distance. Missing online
    /// information counts as zero.
    /// </summary>
    private bool IsNewPlayer()
    {
        var installed = DateTimeUtils.ToUTCFromSecond(StorageManager.LoadLong(StorageKey.InstallTime, 0));
        var online = TimeSpan.FromSeconds(WSModule.Find<StatisticsManager>()!.OnlineTimeInfo?.OnlineTime ?? 0);
        var required = TimeSpan.FromHours(SubscriptionRequireHour);
        return (DateTimeUtils.UtcNow - installed).Duration() < required && online < required;
    }

    private void OfferTabAt(int index, bool isOffered)
    {
        if (isOffered)
            _tabGroup.ActiveTab(index);
        else
            _tabGroup.DeactiveTab(index);
    }

    /// <summary>While the next purchase is a gift, only the chips are offered, under a banner that names the friend.</summary>
    private void SetRecipient(int? accountId)
    {
        _isGift = accountId is not null;
        _giftBanner.Active = _isGift;
        if (accountId is not { } id)
        {
            Shop.ClearOfferAccount();
            return;
        }
        _tabGroup.DeactiveTab(OfferTab);
        _tabGroup.DeactiveTab(SubscribeTab);
        Shop.SetOfferAccount(id);
        _recipient.UpdateData(id);
        // The ellipsis stands in for the name until OnLoadProfile receives the profile requested
        // on the next line.
        _giftLabel.Localize("SHOP_GIFT_FOR", ("NAME", "…"));
        Social.Accounts.RequestProfile(id);
    }

    private void OnLoadProfile(LoadPlayerProfileCompleteEventArgs e)
    {
        // Profiles of other players raise this event too, so only the recipient's name is taken.
        if (e.AccountId == Args.ToAccountId)
            _giftLabel.Localize("SHOP_GIFT_FOR", ("NAME", Markup.Escape(e.Name)));
    }

    // The module forgets the friend once the gift is bought; the other pages come back at the next opening.
    private void OnChipsBought()
    {
        ReleaseOverlay();
        (_isGift, _giftBanner.Active) = (false, false);
    }

    /// <summary>
    /// Uses the popup's own name, the same PopupName.Shop that NewShopItem gives to Checkout.
    /// </summary>
    private void ReleaseOverlay() => PopupController.HideLoading(Name);
}
