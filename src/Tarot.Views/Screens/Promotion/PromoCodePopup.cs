/*
 * Sends a promo code to PromotionController and reacts to the reply, which comes back as an event.
 * UpdateButton derives the whole look of the button from two facts, the ban and the text, and runs
 * after whatever may change either. Refused codes are counted here, but the ban and its countdown
 * belong to the controller, whose ticks write the remaining time on the button.
 */
using Com.Ondrel.Helper;
using Com.Ondrel.Utils;
using GameLogic.Promotion;

namespace Com.Ondrel.View.Popup.PromoCode;

/// <summary>Redeems a promo code. Too many refused codes in one opening lock the form for a while.</summary>
public sealed class PromoCodePopup : ThemedPopup
{
    private const int MAXAttemptsAllowed = 10;
    private const int LongestCode = 32;

    private EnhancedInput _codeInput = null!;
    private ThemedButton _redeemButton = null!;
    private Label _alertLabel = null!;
    /// <summary>
    /// Refusals since the popup opened or since this form last started a ban.
    /// </summary>
    private int _attemptCounter;

    public override PopupName Name => PopupName.PromoCode;

    [Inject]
    public PromotionController PromotionController { get; set; } = null!;

    /// <summary>
    /// Asked of the controller each time and not kept here, so opening the popup again resets the
    /// counter but doesn't lift a ban.
    /// </summary>
    private bool IsBanned => PromotionController.IsPromoCodeBanTimerOn;

    protected override Node Build() =>
        Dialog(
            "PROMOCODE_POPUP_TITLE",
            DialogSize.Small,
            Column(
                Space.Large,
                Row(0, Illustration("shop/gift").Tall(280)),
                Paragraph("PROMOCODE_POPUP_HINT"),
                _codeInput = TextField("PROMOCODE_POPUP_PLACEHOLDER", LongestCode, "ticket").Named("Code"),
                Row(0, _redeemButton = PrimaryButton("PROMOCODE_POPUP_REDEEM").Named("Redeem").OnClick(Redeem))
            )
        );

    protected override void OnInit()
    {
        // The countdown sits on the face of the button beside its normal label; UpdateButton shows
        // one of the two.
        _alertLabel = _redeemButton.Face.Node.AddChild(Text(Fonts.Button));
        _codeInput.Changed += _ => UpdateButton();
        _codeInput.Submitted += _ => Redeem();
    }

    protected override void OnAddEvent()
    {
        base.OnAddEvent();
        Listen<RedeemCodeEventArgs>(e => OnReply(e.Status));
        Listen<BanTimerTickEventArgs>(e => _alertLabel.Text = DateTimeUtils.GetMinute(e.RemainTime));
        Listen<BanTimeEndEventArgs>(UpdateButton);
        Listen<RedeemCodeUnansweredEventArgs>(OnUnanswered);
    }

    protected override void OnBeforeShow()
    {
        (_codeInput.Text, _attemptCounter) = ("", 0);
        UpdateButton();
    }

    protected override void OnShowComplete() => _codeInput.Focus();

    /// <summary>
    /// Without a ban the button shows its own label and is enabled once there is text. During a ban
    /// it is disabled whatever the text, and shows the time left in the secondary tone.
    /// </summary>
    private void UpdateButton()
    {
        _redeemButton.IsEnable = !IsBanned && _codeInput.Text != "";
        (_redeemButton.Label.Node.Active, _alertLabel.Node.Active) = (!IsBanned, IsBanned);
        _redeemButton.Tone = IsBanned ? Tone.Secondary : Tone.Primary;
        _alertLabel.Text = DateTimeUtils.GetMinute(PromotionController.PromoCodeBanRemaining);
    }

    private void Redeem()
    {
        if (!_redeemButton.IsEnable)
            return;
        // Turned off before the request leaves, so a second click or submit straight after it is
        // rejected above. The handlers for a refusal and for a missing answer work the state out
        // again.
        _redeemButton.IsEnable = false;
        // A code is worth chips, so it stays out of the log.
        ServiceLogger.Instance.Log("Redeem");
        PromotionController.RedeemPromoCode(_codeInput.Text.Trim());
    }

    // The form's own request was given up: a background one that fails is none of its business.
    private void OnUnanswered()
    {
        UpdateButton();
        PopupController.ShowNetworkError();
    }

    private void OnReply(int status)
    {
        if (status == PromotionRedeemStatus.Complete)
        {
            // The button needs no update here, because OnBeforeShow recomputes it at the next
            // opening.
            PopupController.HidePopup(Name);
            return;
        }

        // Expired codes have a message of their own; each other status but Complete is reported as
        // invalid. Both kinds count as refusals.
        PopupController.ShowLocalizedErrorMessage(
            status == PromotionRedeemStatus.Expire
                ? "PROMOCODE_POPUP_EXPIRED_MESSAGE"
                : "PROMOCODE_POPUP_INVALID_MESSAGE"
        );
        // The counter rises before the comparison, so the tenth refusal gives 10 >= 10 and starts
        // the ban. Resetting it to 0 gives the player ten new tries afterwards.
        if (++_attemptCounter >= MAXAttemptsAllowed && !IsBanned)
        {
            _attemptCounter = 0;
            PromotionController.StartPromoCodeBanTimer();
        }
        // Comes last, so that the button reflects a ban started just above.
        UpdateButton();
    }
}
