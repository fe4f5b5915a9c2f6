using Com.Ondrel.Helper;
using MotraGameDK.Runtime.UI;

namespace Com.Ondrel.View.Popup;

/// <summary>Says that the chips are not enough, and leads to the shop, over a running game too.</summary>
public sealed class NoMoneyPopup() : ThemedPopup(WindowProperties.Overlay)
{
    private Label _content = null!;
    private ThemedButton _storeButton = null!;

    public override PopupName Name => PopupName.NoMoney;

    protected override Node Build() =>
        Dialog(
            "NO_MONEY_TITLE",
            DialogSize.Small,
            Notice(
                Illustration("currency/pile-4").Tall(300),
                _content = Paragraph(),
                _storeButton = PrimaryButton(icon: "cart").Named("Store").OnClick(OnClickStore)
            )
        );

    protected override void OnShow()
    {
        base.OnShow();
        AnalyticsHelper.Instance.TrackOpenNoMoneyScreen();
        var atTable = Args.PreventOpenShop;
        CloseButton?.Node.Active = !atTable;
        _content.Localize(atTable ? "NO_MONEY_AT_TABLE" : "NO_MONEY_CONTENT");
        _storeButton.Label.Localize("NO_MONEY_STORE");
        _storeButton.Icon?.Picture = Art.Get(atTable ? "icons/check" : "icons/cart");
    }

    // At a table too: the button closes every popup and opens the shop.
    private void OnClickStore()
    {
        AnalyticsHelper.Instance.TrackClickShopButtonNoMoney();
        PopupController.ForceHideAll();
        PopupController.ShowPopup(PopupName.Shop);
    }
}
