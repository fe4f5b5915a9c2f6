using Com.Ondrel.Utils;
using GameLogic.Plugin.Ads;

namespace Tarot.Views.Screens.Minigames;

/// <summary>An advert that earns something, and the pause before the next one.</summary>
public sealed class AdvertOffer(AdsController ads, string placement)
{
    private long _nextAvailable;

    /// <summary>Asking also starts to load one.</summary>
    public bool IsReady => ads.UseVideo(placement) ? ads.IsVideoReady() : ads.IsInterstitialReady();

    /// <summary>The time left of the pause, as "0:15"; null when there is none.</summary>
    public string? Pause =>
        DateTimeUtils.IsOver(_nextAvailable)
            ? null
            : StringUtils.FormatRemainTime(DateTimeUtils.GetRemainTime(_nextAvailable));

    /// <summary>Shows the advert; false when none is ready. The pause starts when it has been watched.</summary>
    public bool TryShow(int pauseSeconds, Action reward) =>
        ads.TryShow(
            placement,
            () =>
            {
                _nextAvailable = DateTimeUtils.ToEndTime(pauseSeconds);
                reward();
            }
        );
}
