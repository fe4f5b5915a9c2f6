using GameLogic.Analytics;
using GameLogic.Plugin.Ads;
using Tarot.Plugins;

namespace GameLogic.Plugin.Max;

public sealed record MaxAdapterConfig(IAdNetwork Network) : PluginAdapterConfig<AdsAdapter, MaxAdapter>
{
    public string Key { get; init; } = "";
    public string VideoUnitAndroid { get; init; } = "";
    public string InterstitialUnitAndroid { get; init; } = "";
    public string VideoUnitIOS { get; init; } = "";
    public string InterstitialUnitIOS { get; init; } = "";

    protected override void Configure(MaxAdapter adapter)
    {
        adapter.Network = Network;
        adapter.SetConfig(Key, InterstitialUnitAndroid, VideoUnitAndroid);
    }
}

/// <summary>Keeps an advert of each kind loaded from a network, and turns its reports into events.</summary>
public sealed class MaxAdapter : AdsAdapter, IAdListener
{
    private static readonly TimeSpan ReloadDelay = TimeSpan.FromSeconds(3);

    private readonly Dictionary<AdsType, long> _fetchedAt = [];
    private string _videoUnit = "";
    private string _interstitialUnit = "";
    private string _key = "";

    public IAdNetwork Network { get; set; } = new PlaceholderAdverts();

    /// <summary>The network's consent flag, given at start-up since the consent service decides what is asked.</summary>
    public override bool HasUserConsent => Network.HasUserConsent;

    public void SetConfig(string key, string interstitialUnit, string videoUnit) =>
        (_key, _interstitialUnit, _videoUnit) = (key, interstitialUnit, videoUnit);

    public override void Initialize()
    {
        Listen<ConsentCollectCompleteEventArgs>(OnConsentCollectComplete);
        Network.Start(_key, this);
        Network.HasUserConsent = true;
    }

    public void AcceptConsent()
    {
        Network.HasUserConsent = true;
        FireNow(ConsentAcceptEventArgs.Create());
    }

    public void DenyConsent()
    {
        Network.HasUserConsent = false;
        FireNow(ConsentDeclineEventArgs.Create());
    }

    // Consent is settled by the consent service before any advert loads; there is no dialog of the network's own.
    public void ShowConsentDialog() { }

    public void ShowMediationDebugger() => Network.ShowDebugger();

    public override bool IsInterstitialReady() => Network.IsReady(AdsType.Interstitial, _interstitialUnit);

    public override bool IsVideoReady() => Network.IsReady(AdsType.RewardedVideo, _videoUnit);

    public override void FetchInterstitial() => Fetch(AdsType.Interstitial);

    public override void FetchVideo() => Fetch(AdsType.RewardedVideo);

    protected override void ShowInterstitialInternal() =>
        Network.Show(AdsType.Interstitial, _interstitialUnit, FeatureName);

    protected override void ShowVideoInternal() => Network.Show(AdsType.RewardedVideo, _videoUnit, FeatureName);

    void IAdListener.OnStarted()
    {
        Network.IsAgeRestrictedUser = false;
        FetchInterstitial();
        FetchVideo();
    }

    void IAdListener.OnLoaded(AdsType kind)
    {
        var seconds = _fetchedAt.TryGetValue(kind, out var start)
            ? (int)Time.Clock.GetElapsedTime(start).TotalSeconds
            : 0;
        FireNow(
            kind == AdsType.Interstitial
                ? InterstitialLoadSuccessEventArgs.Create(seconds)
                : VideoLoadSuccessEventArgs.Create(seconds)
        );
    }

    // A video is fetched again when a screen next asks whether one is ready.
    void IAdListener.OnLoadFailed(AdsType kind, string error)
    {
        FireNow(AdsLoadFailureEventArgs.Create((int)kind, error));
        if (kind == AdsType.Interstitial)
            ReloadInterstitial().Forget();
    }

    // An advert that never showed still ends the show, or the game would stay muted and the player held up.
    void IAdListener.OnDisplayFailed(AdsType kind, string error)
    {
        if (kind == AdsType.Interstitial)
        {
            FetchInterstitial();
            FireNow(InterstitialStartFailureEventArgs.Create(Name, error));
        }
        OnComplete();
    }

    // Closed early or not, the advert is over.
    void IAdListener.OnHidden(AdsType kind, bool ranToEnd) =>
        End(kind, kind == AdsType.Interstitial ? InterstitialCloseEventArgs.Create() : VideoCloseEventArgs.Create());

    void IAdListener.OnRevenuePaid(
        string networkName,
        string adUnit,
        string adFormat,
        string placement,
        double revenue
    ) => OnAdRevenuePayComplete(networkName, adUnit, adFormat, placement, revenue);

    private void OnConsentCollectComplete() { }

    private void End(AdsType kind, GameEventArgs news)
    {
        FireNow(news);
        OnComplete();
        Fetch(kind);
    }

    private void Fetch(AdsType kind)
    {
        _fetchedAt[kind] = Time.Clock.GetTimestamp();
        Network.Load(kind, kind == AdsType.Interstitial ? _interstitialUnit : _videoUnit);
    }

    private async Task ReloadInterstitial()
    {
        await Wait.For(ReloadDelay, Destroyed);
        FetchInterstitial();
    }
}
