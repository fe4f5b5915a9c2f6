namespace GameLogic.Plugin.Ads;

/// <summary>An advert of this kind could not be loaded.</summary>
public sealed class AdsLoadFailureEventArgs : GameEventArgs<AdsLoadFailureEventArgs>
{
    public int AdsType { get; private set; }
    public string Error { get; private set; } = "";

    public static AdsLoadFailureEventArgs Create(int adsType, string error) =>
        Pooled((adsType, error), (e, v) => (e.AdsType, e.Error) = v);
}

/// <summary>An interstitial is ready, after this many seconds.</summary>
public sealed class InterstitialLoadSuccessEventArgs : GameEventArgs<InterstitialLoadSuccessEventArgs>
{
    public int LoadTime { get; private set; }

    public static InterstitialLoadSuccessEventArgs Create(int loadTime) => Pooled(loadTime, (e, v) => e.LoadTime = v);
}

/// <summary>An interstitial is being shown.</summary>
public sealed class InterstitialStartEventArgs : GameEventArgs<InterstitialStartEventArgs>
{
    public string Provider { get; private set; } = "";

    public static InterstitialStartEventArgs Create(string provider) => Pooled(provider, (e, v) => e.Provider = v);
}

/// <summary>An interstitial could not be shown.</summary>
public sealed class InterstitialStartFailureEventArgs : GameEventArgs<InterstitialStartFailureEventArgs>
{
    public string Provider { get; private set; } = "";
    public string Error { get; private set; } = "";

    public static InterstitialStartFailureEventArgs Create(string provider, string error) =>
        Pooled((provider, error), (e, v) => (e.Provider, e.Error) = v);
}

/// <summary>The interstitial was closed.</summary>
public sealed class InterstitialCloseEventArgs : SignalEventArgs<InterstitialCloseEventArgs>;

/// <summary>A rewarded video is ready, after this many seconds.</summary>
public sealed class VideoLoadSuccessEventArgs : GameEventArgs<VideoLoadSuccessEventArgs>
{
    public int LoadTime { get; private set; }

    public static VideoLoadSuccessEventArgs Create(int loadTime) => Pooled(loadTime, (e, v) => e.LoadTime = v);
}

/// <summary>A rewarded video is being shown.</summary>
public sealed class VideoStartEventArgs : GameEventArgs<VideoStartEventArgs>
{
    public string Provider { get; private set; } = "";

    public static VideoStartEventArgs Create(string provider) => Pooled(provider, (e, v) => e.Provider = v);
}

/// <summary>The rewarded video was closed.</summary>
public sealed class VideoCloseEventArgs : SignalEventArgs<VideoCloseEventArgs>;

/// <summary>The player accepted personalised adverts.</summary>
public sealed class ConsentAcceptEventArgs : SignalEventArgs<ConsentAcceptEventArgs>;

/// <summary>The player declined personalised adverts.</summary>
public sealed class ConsentDeclineEventArgs : SignalEventArgs<ConsentDeclineEventArgs>;

/// <summary>An impression was paid.</summary>
public sealed class AdRevenuePayComplete : GameEventArgs<AdRevenuePayComplete>
{
    public string NetworkName { get; private set; } = "";
    public string AdUnitIdentifier { get; private set; } = "";
    public string AdFormat { get; private set; } = "";
    public string Placement { get; private set; } = "";
    public double Revenue { get; private set; }

    public static AdRevenuePayComplete Create(
        string networkName,
        string adUnitIdentifier,
        string adFormat,
        string placement,
        double revenue
    ) =>
        Pooled(
            (networkName, adUnitIdentifier, adFormat, placement, revenue),
            (e, v) => (e.NetworkName, e.AdUnitIdentifier, e.AdFormat, e.Placement, e.Revenue) = v
        );
}
