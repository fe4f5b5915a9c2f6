namespace GameLogic.Plugin.Ads;

/// <summary>The two kinds of advert.</summary>
public enum AdsType
{
    Interstitial = 0,
    RewardedVideo = 1,
}
