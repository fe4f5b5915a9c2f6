using GameLogic.Plugin.Ads;

namespace Tarot.Plugins;

/// <summary>A source of adverts, which keeps at most one of each kind loaded.</summary>
public interface IAdNetwork
{
    bool HasUserConsent { get; set; }

    bool IsAgeRestrictedUser { get; set; }

    /// <summary>Starts the network with its key; the listener hears <see cref="IAdListener.OnStarted"/> when it is up.</summary>
    void Start(string key, IAdListener listener);

    void Load(AdsType kind, string adUnit);

    bool IsReady(AdsType kind, string adUnit);

    void Show(AdsType kind, string adUnit, string placement);

    void ShowDebugger();
}

/// <summary>What a network reports, on the frame thread.</summary>
public interface IAdListener
{
    void OnStarted();

    void OnLoaded(AdsType kind);

    void OnLoadFailed(AdsType kind, string error);

    void OnDisplayFailed(AdsType kind, string error);

    void OnHidden(AdsType kind, bool ranToEnd);

    void OnRevenuePaid(string networkName, string adUnit, string adFormat, string placement, double revenue);
}
