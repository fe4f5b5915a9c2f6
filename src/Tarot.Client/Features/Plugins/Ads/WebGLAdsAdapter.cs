using Com.Ondrel.Helper;
using GameLogic.UI;
using Tarot.Plugins;

namespace GameLogic.Plugin.Ads;

public sealed record WebGLAdsAdapterConfig(IAdPage Page) : PluginAdapterConfig<AdsAdapter, WebGLAdsAdapter>
{
    protected override void Configure(WebGLAdsAdapter adapter) => adapter.Page = Page;
}

/// <summary>The adverts of a build that runs inside a web page: the page shows them, and says when they end.</summary>
public sealed class WebGLAdsAdapter : AdsAdapter
{
    private static readonly TimeSpan Pause = TimeSpan.FromMinutes(5);

    [Inject]
    public PopupController PopupController { get; set; } = null!;

    public IAdPage Page { get; set; } = new NoAdPage();

    /// <summary>Five minutes after the last advert closed.</summary>
    public static DateTime EndTime { get; private set; }

    public override void Initialize()
    {
        FetchInterstitial();
        FetchVideo();
    }

    // The page loads its adverts by itself, and never says one is ready.
    public override bool IsInterstitialReady() => false;

    public override bool IsVideoReady() => false;

    public override void FetchInterstitial() { }

    public override void FetchVideo() { }

    public void OnInterstitialLoaded() { }

    public void OnInterstitialClosed()
    {
        PopupController.HideLoading(PopupName.None);
        EndTime = Com.Ondrel.Utils.DateTimeUtils.Now + Pause;
        FireNow(InterstitialCloseEventArgs.Create());
    }

    public void OnInterstitialComplete()
    {
        ServiceLogger.Instance.Log("WebGL Interstitial Impression");
        OnComplete();
    }

    protected override void ShowInterstitialInternal()
    {
        PopupController.ShowLoading(PopupName.None);
        Stage.Current.Platform.FullScreen = false;
        Page.Call("showInterstitial");
    }

    protected override void ShowVideoInternal() => ShowInterstitialInternal();
}
