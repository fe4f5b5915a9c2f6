/*
 * Offers a chip reward in return for watching an advert. Build passes no text, so CheckTotem
 * writes it and sets the button, on each showing and again on each LoadEventArgs. When the player
 * accepts, the base class hides the popup first and then calls OnAccept.
 */
using Com.Ondrel.Helper;
using Com.Ondrel.WebService;
using Com.Ondrel.WebService.Totem;
using GameLogic.Plugin.Ads;
using GameLogic.Totem;

namespace Com.Ondrel.View.Popup.Promotion;

/// <summary>Offers the totem's chips for an advert.</summary>
public sealed class PromoteAdsPopup : PromotePopup
{
    public override PopupName Name => PopupName.PromoteAds;

    [Inject]
    public AdsController AdsController { get; set; } = null!;

    private static TotemManager Totem => WSModule.Find<TotemManager>()!;

    protected override Node Build() =>
        Invitation("PROMOTE_ADS_TITLE", "minigames/totem", contentKey: null, "OFFER_WATCH");

    protected override void OnAddEvent()
    {
        base.OnAddEvent();
        Listen<LoadEventArgs>(CheckTotem);
    }

    protected override void OnShow()
    {
        base.OnShow();
        AnalyticsHelper.Instance.TrackTotemOpen();
        CheckTotem();
    }

    protected override void OnAccept()
    {
        // ClaimReward is handed over as a callback, not called here. When no advert can be shown,
        // the popup is already closing, so the player is told by a separate message.
        if (AdsController.TryShow(AdType.Totem, Totem.ClaimReward))
            return;
        AnalyticsHelper.Instance.TrackTotemUnavailable();
        PopupController.ShowLocalizedErrorMessage("MESSAGE_POPUP_TOTEM_TRY_AGAIN");
    }

    private void CheckTotem()
    {
        // Read once, so that button and text agree: a reward of 0 disables the button and shows
        // the limit message.
        var reward = Totem.Reward;
        AcceptButton.IsEnable = reward > 0;
        Content.Text =
            reward > 0 ? Texts.Get("START_TOTEM_POPUP_CONTENT", ("CHIP", reward)) : Texts.Get("REACH_TOTEM_LIMIT");
    }
}
