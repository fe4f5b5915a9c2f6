using Com.Ondrel.WebService;
using Com.Ondrel.WebService.Promotion;

namespace Com.Ondrel.View.Home;

/// <summary>What the promotions have for the home screen at present.</summary>
internal static class Offers
{
    public static PromotionManager? Manager => WSModule.Find<PromotionManager>();

    /// <summary>The promotions, while a ladder of levels is being climbed.</summary>
    public static PromotionManager? Running =>
        Manager is { ProgressivePromotion: not null, Complete: false, LevelList: [_, ..] } manager ? manager : null;
}
