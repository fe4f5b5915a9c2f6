/*
 * Stands between the promotion screens and PromotionManager, which is looked up again on each
 * access; without it, reads give null, 0, -1 or false and commands do nothing. Two timers run here
 * and report through events: a countdown that starts when a promo-code ban begins, and a
 * one-second ticker that follows the progressive promotion. Loading that promotion's levels starts
 * or stops the ticker, and a popup event opens the offer's popup unless the player is new or a
 * tutorial is available.
 */
using Com.Ondrel.Language;
using Com.Ondrel.Utils;
using Com.Ondrel.WebService;
using Com.Ondrel.WebService.Promotion;
using GameLogic.Notification;
using GameLogic.Plugin.Ads;
using GameLogic.Statistics;
using GameLogic.Tutorial;
using GameLogic.UI;

namespace GameLogic.Promotion;

/// <summary>The promotion screens' way to the offers; runs the promo-code ban and the progressive promotion's countdown.</summary>
public sealed class PromotionController : GameDKController
{
    private const int PromoCodeBanTimeConst = 120;
    private readonly Countdown _promoCodeBanTimer;
    private readonly Ticker _promoProgressTimer;

    public PromotionController()
    {
        // The cast drops any fraction of a second, so listeners receive whole seconds; the end is
        // announced by its own event.
        _promoCodeBanTimer = new Countdown(
            seconds => FireNow(BanTimerTickEventArgs.Create((int)seconds)),
            onEnd: () => FireNow(BanTimeEndEventArgs.Create())
        );
        _promoProgressTimer = Ticker.EverySecond(OnProgressTick);
    }

    [Inject]
    public AdsController AdsController { get; set; } = null!;

    [Inject]
    public PopupController PopupController { get; set; } = null!;

    [Inject]
    public StatisticsController StatisticsController { get; set; } = null!;

    [Inject]
    public ITutorialAvailability? TutorialValidateController { get; set; }

    [Inject]
    public IErrorBanner? ErrorBanner { get; set; }

    public bool IsPromoCodeBanTimerOn => _promoCodeBanTimer.Remaining > 0;
    public int PromoCodeBanRemaining => (int)_promoCodeBanTimer.Remaining;
    /// <summary>
    /// Without a service the level is -1, which keeps it apart from a real level 0.
    /// </summary>
    public int Level => Service?.Level ?? -1;
    public int TotalLevel => LevelList?.Count ?? 0;
    public List<PromotionLevel>? LevelList => Service?.LevelList;
    public PromotionProgress? ProgressivePromotion => Service?.ProgressivePromotion;

    private static PromotionManager? Service => WSModule.Find<PromotionManager>();

    public override void Initialize()
    {
        // This event is also raised when a failed load clears the levels, so the same handler both
        // starts and stops the ticker.
        Listen<LoadProgressArgs>(StartPromoProgressTimer);
        Listen<ShowPopupEventArgs>(OnShowPopup);
    }

    public void StartPromoCodeBanTimer()
    {
        _promoCodeBanTimer.Start(PromoCodeBanTimeConst);
        ErrorBanner?.AddMessage(Texts.Get("PROMOCODE_POPUP_BAN_MESSAGE"));
    }

    public void RedeemPromoCode(string code) => Service?.RedeemPromoCode(code);

    public void StartPromoProgressTimer()
    {
        if (ProgressivePromotion is null)
            _promoProgressTimer.Stop();
        else
            _promoProgressTimer.Start();
    }

    /// <summary>The one button of a level: claims a finished task, or shows the advert of an unfinished advert task.</summary>
    public void UpdateLevelOrClaimReward()
    {
        // With no current level the button does nothing.
        if (Service?.GetCurrentLevel() is not { } level)
            return;

        // A task with quantity 3 is claimed once its counter reaches 3; at 2, only a Totem task
        // reacts, by showing an advert whose completion advances the level. Other unfinished kinds
        // are left alone.
        if (level.CompletionCounter >= level.Quantity)
            Claim();
        else if (level.Type == PromotionLevelType.Totem)
            ShowAdvert(onWatched: () => Service?.UpdateLevelProgress());
    }

    public void ShowAdsUnavailableMessage() =>
        PopupController.ShowLocalizedErrorMessage("MESSAGE_POPUP_TOTEM_TRY_AGAIN");

    public void Claim() => Service?.ClaimReward();

    public void Accept(int itemId) => Service?.Accept(itemId);

    public void PurchaseProgress(int itemId) => Service?.PurchaseProgress(itemId);

    public PromotionPackage? GetPackage(int id) => GetItem(id);

    public PromotionPackage? GetItem(int id) => Service?.GetItem(id);

    public string? GetLocalizedPrice(int itemId) => Service?.GetLocalizedPrice(itemId);

    public void Purchase(int itemId) => Service?.PurchaseItem(itemId);

    public bool IsPurchasable(int itemId) => Service?.IsPurchasable(itemId) ?? false;

    private void ShowAdvert(Action onWatched)
    {
        // TryShow reports whether an advert could be shown; on false the player gets the try-again
        // message and no progress is made here.
        if (!AdsController.TryShow(AdType.PromotionProgress, onWatched))
            ShowAdsUnavailableMessage();
    }

    private void OnProgressTick()
    {
        // The end time is read afresh on every tick, so a reloaded promotion is followed without
        // restarting the ticker. A missing promotion counts as ending at 0.
        var end = ProgressivePromotion?.ToTime ?? 0;
        if (DateTimeUtils.IsOver(end))
            _promoProgressTimer.Stop();
        else
            FireNow(PromotionProgressTimeRemainTick.Create(DateTimeUtils.GetRemainTime(end)));
    }

    private void OnShowPopup(ShowPopupEventArgs e)
    {
        // The tutorial controller is optional: when it is absent the pattern still matches, so
        // only a present and available tutorial holds the popup back.
        if (!StatisticsController.IsNew && TutorialValidateController is not { IsAvailable: true })
            PopupController.ShowPopupLegacy(PopupName.Promotion, e.ItemId);
    }
}
