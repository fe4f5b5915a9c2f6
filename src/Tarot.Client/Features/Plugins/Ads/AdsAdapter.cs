using GameLogic.Audio;

namespace GameLogic.Plugin.Ads;

/// <summary>Shows one advert at a time, with the game muted, and runs a callback when the player is done with it.</summary>
public abstract class AdsAdapter : PluginAdapter
{
    private Action? _completeHandler;
    private string _adsType = "";

    [Inject]
    public AudioController AudioController { get; set; } = null!;

    public virtual bool HasUserConsent => false;

    /// <summary>The feature whose advert is being shown.</summary>
    protected string FeatureName => _adsType;

    /// <summary>For a network that has a consent form of its own.</summary>
    public virtual void AskUserConsent() { }

    /// <inheritdoc cref="AskUserConsent"/>
    public virtual void EditUserConsent() { }

    public abstract bool IsInterstitialReady();

    public abstract bool IsVideoReady();

    public abstract void FetchInterstitial();

    public abstract void FetchVideo();

    /// <param name="callback">
    /// Runs when the next advert is closed, whether or not it was seen to its end, or at once when none is ready.
    /// </param>
    public void SetCompleteCallback(Action? callback) => _completeHandler = callback;

    public void ShowInterstitial(string adsType)
    {
        _adsType = adsType;
        VerifyInterstitial();
    }

    public void ShowVideo(string adsType)
    {
        _adsType = adsType;
        VerifyVideo();
    }

    /// <summary>Shows an interstitial with the game muted; with none ready, runs the callback at once and fetches one.</summary>
    public void VerifyInterstitial()
    {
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

    /// <inheritdoc cref="VerifyInterstitial"/>
    public void VerifyVideo()
    {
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

    /// <summary>Ends the show. The callback is the only word that the advert is over; the network's own reward notice is not used.</summary>
    protected void OnComplete()
    {
        RunOnce(_completeHandler);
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
