/*
 * Offers a video that raises the gift of the day. The base popup does the asking, and this class
 * feeds it the rate, offer and use counts from the controller and routes its two outcomes to
 * Receive or ReceiveWithBonus. A finished load redraws the content, because those figures may have
 * changed.
 */
using GameLogic.DailyLogin;
using GameLogic.Plugin.Ads;

namespace Com.Ondrel.View.Popup.DailyLogin;

/// <summary>The video bonus on the gift of the day.</summary>
public sealed class DailyLoginAdsBonusPopup()
    : AdsBonusPopup("DAILY_LOGIN_ADS_CONTENT", AdType.DailyLogin, "MESSAGE_POPUP_DAILY_LOGIN_TRY_AGAIN")
{
    public override PopupName Name => PopupName.DailyLoginAdsBonus;

    [Inject]
    public DailyLoginController DailyLoginController { get; set; } = null!;

    protected override (int Rate, int Offered, int Used) Bonus =>
        (DailyLoginController.AdsRate, DailyLoginController.AdsBoost, DailyLoginController.AdsBoostCount);

    protected override Node BuildSubject() => Illustration("shop/gift").Tall(210);

    protected override void OnAddEvent()
    {
        base.OnAddEvent();
        Listen<LoadEventArgs>(UpdateContent);
    }

    protected override void Claim() => DailyLoginController.Receive();

    protected override void ClaimWithBonus() => DailyLoginController.ReceiveWithBonus();
}
