using GameLogic.Plugin.Ads;

namespace Tarot.Plugins;

/// <summary>A network whose only advert is a panel marked as a placeholder. It pays nothing.</summary>
public sealed class PlaceholderAdverts : IAdNetwork
{
    private readonly HashSet<AdsType> _loaded = [];
    private IAdListener? _listener;
    private bool _isShowing;

    public bool HasUserConsent { get; set; }

    public bool IsAgeRestrictedUser { get; set; }

    // The placeholder needs no key, and shows the same panel for every ad unit of a kind.
    public void Start(string key, IAdListener listener)
    {
        _listener = listener;
        listener.OnStarted();
    }

    public void Load(AdsType kind, string adUnit)
    {
        if (kind == AdsType.Interstitial && !ClientSettings.Current.PlaceholderInterstitials)
            return;

        // As with a real network, a load never ends inside the call that asked for it.
        Stage.Current.Post(() =>
        {
            if (!_isShowing && _loaded.Add(kind))
                _listener?.OnLoaded(kind);
        });
    }

    public bool IsReady(AdsType kind, string adUnit) => _loaded.Contains(kind);

    public void Show(AdsType kind, string adUnit, string placement)
    {
        _loaded.Remove(kind);
        if (GlobalManager.Container?.Build<IAdvertScreen>() is not { } screen)
        {
            _listener?.OnDisplayFailed(kind, "No screen shows adverts.");
            return;
        }
        _isShowing = true;
        screen.Show(new PlaceholderAdvert(kind, ranToEnd => OnClosed(kind, ranToEnd)));
    }

    public void ShowDebugger() => EngineLog.Info($"Placeholder adverts loaded: {string.Join(", ", _loaded)}");

    private void OnClosed(AdsType kind, bool ranToEnd)
    {
        _isShowing = false;
        _listener?.OnHidden(kind, ranToEnd);
    }
}
