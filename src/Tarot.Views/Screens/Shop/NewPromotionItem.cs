using Com.Ondrel.WebService;
using Com.Ondrel.WebService.Promotion;

namespace Com.Ondrel.View.Popup.Shop;

/// <summary>An offer as the shop shows it: under the shop's own poster, and described by its rate.</summary>
public sealed class NewPromotionItem() : OfferView(PopupName.Shop)
{
    public void UpdateData(PromotionPackage offer)
    {
        var rate = (offer.Rate / 100f).ToString(Texts.Culture);
        Present(
            offer,
            Texts.Get("PROMOTION_DEFAULT_DESCRIPTION", ("RATE", rate)),
            Warning("PROMOTION_LIMITED_SELL_WARNING", offer.SoldPackage)
        );
        WSModule.Find<PromotionManager>()!.SeenShopPromotion(offer.Id);
    }
}
