/*
 * Wraps an offer in a FeatureEntry and has its data updated at each event that can start, change
 * or end a promotion.
 */
using Com.Ondrel.View.Tutorial;
using GameLogic.Promotion;

namespace Com.Ondrel.View.Home;

/// <summary>Holds an offer, which stays away during the tutorial and while no promotion runs.</summary>
public sealed class PromotionWidget(Node offer, PopupName popup)
    : FeatureEntry(popup, Row(0, offer), FeatureKeys.Hidden)
{
    /// <summary>
    /// Either kind of promotion is enough. Without a manager both tests come out null, which counts
    /// as no offer.
    /// </summary>
    protected override bool HasOffer =>
        base.HasOffer && (Offers.Running is not null || Offers.Manager?.SpecialPromotion is not null);

    protected override void OnAddEvent()
    {
        base.OnAddEvent();
        Listen<LoadEventArgs>(UpdateData);
        Listen<UpdateEventArgs>(UpdateData);
        Listen<RemoveSpecialEventArgs>(UpdateData);
        Listen<LoadProgressArgs>(UpdateData);
        Listen<PromotionProgressUpdateReward>(UpdateData);
    }
}
