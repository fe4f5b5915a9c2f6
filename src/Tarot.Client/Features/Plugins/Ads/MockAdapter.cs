namespace GameLogic.Plugin.Ads;

public sealed record MockAdapterConfig : PluginAdapterConfig<AdsAdapter, MockAdapter>;

/// <summary>For a game without adverts: none is ever ready, so every show ends at once.</summary>
public sealed class MockAdapter : AdsAdapter
{
    public override void Initialize() { }

    public override bool IsInterstitialReady() => false;

    public override bool IsVideoReady() => false;

    public override void FetchInterstitial() { }

    public override void FetchVideo() { }

    protected override void ShowInterstitialInternal() { }

    protected override void ShowVideoInternal() { }
}
