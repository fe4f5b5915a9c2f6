using GameLogic.Analytics;
using GameLogic.Plugin.Ads;
using Tarot.Plugins;

namespace GameLogic.Plugin.Max;

public sealed record MaxAdapterConfig(IAdNetwork Network) : PluginAdapterConfig<AdsAdapter, MaxAdapter>
{
    protected override void Configure(MaxAdapter adapter) => adapter.Network = Network;
}

/// <summary>Keeps an advert of each kind loaded from a network, and turns its reports into events.</summary>
public sealed class MaxAdapter : AdsAdapter, IAdListener
{
    private static readonly TimeSpan ReloadDelay = TimeSpan.FromSeconds(3);

    private readonly Dictionary<AdsType, long> _fetchedAt = [];

    public IAdNetwork Network { get; set; } = new PlaceholderAdverts();

    /// <summary>The network's consent flag, given at start-up since the consent service decides what is asked.</summary>
    public override bool HasUserConsent => Network.HasUserConsent;

    public override void Initialize()
    {
        Listen<ConsentCollectCompleteEventArgs>(OnConsentCollectComplete);
        Network.Start(this);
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

    public void ShowMediationDebugger() => Network.ShowDebugger();

    public override bool IsInterstitialReady() => Network.IsReady(AdsType.Interstitial);

    public override bool IsVideoReady() => Network.IsReady(AdsType.RewardedVideo);

    public override void FetchInterstitial() => Fetch(AdsType.Interstitial);

    public override void FetchVideo() => Fetch(AdsType.RewardedVideo);

    protected override void ShowInterstitialInternal() => Network.Show(AdsType.Interstitial, FeatureName);

    protected override void ShowVideoInternal() => Network.Show(AdsType.RewardedVideo, FeatureName);

    void IAdListener.OnStarted()
    {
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
        Network.Load(kind);
    }

    private async Task ReloadInterstitial()
    {
        await Wait.For(ReloadDelay, Destroyed);
        FetchInterstitial();
    }
}
