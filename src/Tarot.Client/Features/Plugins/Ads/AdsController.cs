using Com.Ondrel.Helper;

namespace GameLogic.Plugin.Ads;

/// <summary>
/// What screens ask for adverts. One that grants a reward checks readiness first: with no advert ready, a show runs its
/// callback at once.
/// </summary>
public sealed class AdsController : GameDKController
{
    public const string ConfigKey = "AdsConfig";

    private AdsConfig? _adsConfig;

    [Inject]
    public AssetController AssetController { get; set; } = null!;

    [Inject]
    public AdsAdapter AdsAdapter { get; set; } = null!;

    public bool HasUserConsent => AdsAdapter.HasUserConsent;

    public override void Initialize()
    {
        Listen<InitializeManifestCompleteEventArgs>(() => LoadConfig().Forget());
        Listen<AdsLoadFailureEventArgs>(e => ServiceLogger.Instance.Log($"AdType {e.AdsType} Error{e.Error}"));
    }

    public bool UseVideo(string featureName) => _adsConfig?.UseVideo(featureName) ?? true;

    /// <summary>Starts to load one when none is ready.</summary>
    public bool IsInterstitialReady() => ReadyOrFetch(AdsAdapter.IsInterstitialReady(), AdsAdapter.FetchInterstitial);

    /// <inheritdoc cref="IsInterstitialReady"/>
    public bool IsVideoReady() => ReadyOrFetch(AdsAdapter.IsVideoReady(), AdsAdapter.FetchVideo);

    /// <param name="adsType">The feature, from <see cref="AdType"/>.</param>
    /// <param name="callback">Grants the reward, or goes on with the flow, once the advert is closed.</param>
    public void ShowVideo(string adsType, Action? callback)
    {
        AdsAdapter.SetCompleteCallback(callback);
        AdsAdapter.ShowVideo(adsType);
    }

    /// <inheritdoc cref="ShowVideo"/>
    public void ShowInterstitial(string adsType, Action? callback = null)
    {
        AdsAdapter.SetCompleteCallback(callback);
        AdsAdapter.ShowInterstitial(adsType);
    }

    /// <summary>Shows the kind of advert that a feature uses; false when none is ready.</summary>
    public bool TryShow(string adsType, Action onWatched)
    {
        if (UseVideo(adsType) && IsVideoReady())
            ShowVideo(adsType, onWatched);
        else if (!UseVideo(adsType) && IsInterstitialReady())
            ShowInterstitial(adsType, onWatched);
        else
            return false;
        return true;
    }

    public void AskUserConsent() => AdsAdapter.AskUserConsent();

    public void EditUserConsent() => AdsAdapter.EditUserConsent();

    private static bool ReadyOrFetch(bool isReady, Action fetch)
    {
        if (!isReady)
            fetch();
        return isReady;
    }

    private async Task LoadConfig()
    {
        if (_adsConfig is null)
            (_, _adsConfig) = await AssetController.LoadAssetMatchAll<AdsConfig>(ConfigKey, Destroyed);
    }
}
