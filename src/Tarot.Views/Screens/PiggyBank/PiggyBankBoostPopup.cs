/*
 * Fills itself before it shows and, through WriteAmount, only writes the amount and time left,
 * without switching the visibility of either.
 */
using Com.Ondrel.View.Popup.Shop;

namespace Com.Ondrel.View.Popup.PiggyBank;

/// <summary>The boosted piggy bank, which needs no download.</summary>
public sealed class PiggyBankBoostPopup : BasePiggyBankPopup
{
    public override PopupName Name => PopupName.PiggyBankBoost;

    protected override bool FillsBeforeShow => true;

    protected override void ShowAmount() => WriteAmount();

    protected override Node Build() => Template(OfferKit.ShippedPoster("shop/sunburst"));
}
