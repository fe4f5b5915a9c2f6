using Com.Ondrel.Helper;
using Com.Ondrel.Utils;
using Com.Ondrel.View.Popup.Shop;
using Com.Ondrel.WebService;
using Com.Ondrel.WebService.PiggyBank;
using GameLogic.PiggyBank;
using GameLogic.Plugin.Ads;

namespace Com.Ondrel.View.Popup.PiggyBank;

/// <summary>Shows what the piggy bank holds, boosts it for an advert, and sells it.</summary>
public abstract partial class BasePiggyBankPopup : PurchasePopup
{
    [Inject]
    public AdsController AdsController { get; set; } = null!;

    [Inject]
    public PiggyBankController PiggyBankController { get; set; } = null!;

    protected override EnhancedButton PurchaseButton => _purchaseButton;

    private static PiggyBankManager Manager => WSModule.Find<PiggyBankManager>()!;

    protected override void OnAddEvent()
    {
        base.OnAddEvent();
        Listen<LoadEventArgs>(UpdatePiggyBank);
        Listen<PurchaseFailureEventArgs>(() => PopupController.HideLoading(Name));
        Listen<PurchaseSuccessEventArgs>(OnPurchased);
        Listen<UpdateRemainTimeEventArgs>(OnUpdateRemainTime);
        Listen<VideoLoadSuccessEventArgs>(UpdateAdsBoost);
    }

    protected override void OnShow()
    {
        base.OnShow();
        if (!FillsBeforeShow || !PiggyBankController.HasPiggyBank)
            Open();
    }

    // A hide asked for before the popup is active would be undone by its activation, so one without a piggy bank
    // closes from its show instead.
    protected override void OnBeforeShow()
    {
        base.OnBeforeShow();
        if (FillsBeforeShow && PiggyBankController.HasPiggyBank)
            Open();
    }

    /// <summary>The boost popup is filled before it shows, so that one without a piggy bank never appears.</summary>
    protected virtual bool FillsBeforeShow => false;

    private void Open()
    {
        AnalyticsHelper.Instance.TrackPiggyBankOpen();
        UpdatePiggyBank();
    }

    protected virtual void UpdatePiggyBank()
    {
        var piggy = PiggyBankController;
        if (!piggy.HasPiggyBank)
        {
            PopupController.HideLoading(Name);
            PopupController.HidePopup(Name, immediately: true);
            return;
        }

        (TitleLabel.Text, _description.Text) = (piggy.Title, piggy.Description);
        _purchaseButton.Label.Text = Texts.Get("PURCHASE_PIGGY_BANK", ("PRICE", Manager.GetLocalizedPrice() ?? ""));
        ShowAmount();
        _finalAmountLabel.Text = $"{piggy.Reward}";
        _scene.Seal.Active = piggy.IsBoosted;
        _scene.PercentLabel.Text = OfferKit.Percent(
            (int)Math.Round(100.0 * piggy.Reward / Math.Max(1, piggy.Amount)) - 100
        );
        UpdateAdsBoost();
    }

    /// <summary>The plain popup shows the saved chips only while boosted; the boost's time left comes with the next tick.</summary>
    protected virtual void ShowAmount()
    {
        if (PiggyBankController.IsBoosted)
        {
            _amountLabel.Text = $"{PiggyBankController.Amount}";
            _amount.Active = true;
        }
        else
            _countDown.Active = _amount.Active = false;
    }

    /// <summary>Writes the saved chips and the boost's time left, and leaves what shows to the popup.</summary>
    protected void WriteAmount()
    {
        _amountLabel.Text = $"{PiggyBankController.Amount}";
        _countDownLabel.Text = StringUtils.FormatRemainTime(
            DateTimeUtils.GetRemainTime(PiggyBankController.BoostEndTime)
        );
    }

    private static void ShowTimeLeft(Node holder, Label label, long endTime)
    {
        var left = DateTimeUtils.GetByPassTime(endTime);
        holder.Active = left > TimeSpan.Zero;
        label.Text = holder.Active ? StringUtils.FormatRemainTime(left) : "";
    }

    private void UpdateAdsBoost()
    {
        var piggy = PiggyBankController;
        _adsBoost.Active = piggy is { CanAdsBoost: true, AdsBoostRemain: > 0, AdsBoostPercent: > 0 };
        _adsBoostButton.IsEnable = AdsController.IsVideoReady() && piggy.CanAdsBoost;
        _adsBoostLabel.Text = Texts.Get(
            "PIGGY_BANK_ADS_BOOST_LABEL",
            ("COUNT", $"{piggy.AdsBoostRemain}"),
            ("PERCENT", $"{piggy.AdsBoostPercent}")
        );
        _adsBoostRemainTime.Active = !DateTimeUtils.IsOver(piggy.AdsBoostEndTime);
    }

    private void OnUpdateRemainTime()
    {
        ShowTimeLeft(_countDown, _countDownLabel, PiggyBankController.BoostEndTime);
        ShowTimeLeft(_adsBoostRemainTime, _adsBoostRemainTimeLabel, PiggyBankController.AdsBoostEndTime);
        if (!_adsBoostRemainTime.Active)
            UpdateAdsBoost();
    }

    private void WatchAdvert()
    {
        if (AdsController.IsVideoReady())
            AdsController.ShowVideo(AdType.PiggyBank, PiggyBankController.Boost);
        else
            PopupController.ShowLocalizedErrorMessage("MESSAGE_POPUP_PIGGYBANK_TRY_AGAIN");
    }

    private void Buy() => PopupController.Checkout(Name, Manager.IsPurchasable(), Manager.Buy);

    private void OnPurchased()
    {
        PopupController.HideLoading(Name);
        PopupController.HidePopup(Name);
    }
}
