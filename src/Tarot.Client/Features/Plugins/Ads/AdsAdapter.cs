using GameLogic.Audio;

namespace GameLogic.Plugin.Ads;

/// <summary>Shows one advert at a time, with the game muted, and runs a callback when the player is done with it.</summary>
public abstract class AdsAdapter : PluginAdapter
{
    private Action? _completeHandler;
    private Action? _abandonHandler;

    [Inject]
    public AudioController AudioController { get; set; } = null!;

    public virtual bool HasUserConsent => false;

    /// <summary>The feature whose advert is being shown.</summary>
    protected string FeatureName { get; private set; } = "";

    /// <summary>For a network that has a consent form of its own.</summary>
    public virtual void AskUserConsent() { }

    /// <inheritdoc cref="AskUserConsent"/>
    public virtual void EditUserConsent() { }

    public abstract bool IsInterstitialReady();

    public abstract bool IsVideoReady();

    public abstract void FetchInterstitial();

    public abstract void FetchVideo();

    /// <param name="callback">Runs when the next advert has ended, or at once when none is ready.</param>
    /// <param name="abandoned">Runs in its place when the advert earned no reward.</param>
    public void SetCompleteCallback(Action? callback, Action? abandoned = null) =>
        (_completeHandler, _abandonHandler) = (callback, abandoned);

    public void ShowInterstitial(string adsType)
    {
        FeatureName = adsType;
        if (!IsInterstitialReady())
        {
            RunOnce(_completeHandler);
            FetchInterstitial();
            return;
        }
        AudioController.Pause();
        FireNow(InterstitialStartEventArgs.Create(Name));
        ShowInterstitialInternal();
    }

    public void ShowVideo(string adsType)
    {
        FeatureName = adsType;
        if (!IsVideoReady())
        {
            RunOnce(_completeHandler);
            FetchVideo();
            return;
        }
        AudioController.Pause();
        FireNow(VideoStartEventArgs.Create(Name));
        ShowVideoInternal();
    }

    protected abstract void ShowInterstitialInternal();

    protected abstract void ShowVideoInternal();

    /// <summary>Ends the show. An advert that was not seen to its end earns nothing, but never holds the player up.</summary>
    protected void OnComplete(bool wasSeen)
    {
        RunOnce(wasSeen || !AdType.IsRewarded(FeatureName) ? _completeHandler : _abandonHandler);
        AudioController.Unpause();
    }

    /// <summary>Reports a paid impression to the analytics and attribution adapters.</summary>
    protected void OnAdRevenuePayComplete(
        string networkName,
        string adUnitIdentifier,
        string adFormat,
        string placement,
        double revenue
    ) => FireNow(AdRevenuePayComplete.Create(networkName, adUnitIdentifier, adFormat, placement, revenue));

    private void RunOnce(Action? handler)
    {
        SetCompleteCallback(null);
        EngineLog.Guard(handler);
    }
}
