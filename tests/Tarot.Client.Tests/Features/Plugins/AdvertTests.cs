using GameLogic.Audio;
using GameLogic.Plugin.Ads;
using Tarot.Plugins;

namespace Tarot.Client.Tests.Features.Plugins;

public sealed class AdvertTests : PluginRig, IAdvertScreen
{
    private readonly List<string> _heard = [];
    private PlaceholderAdvert? _advert;

    private AdsController Ads => Client.Get<AdsController>();

    void IAdvertScreen.Show(PlaceholderAdvert advert) => _advert = advert;

    [Theory]
    [InlineData(5.1, "granted")]
    [InlineData(4.5, "abandoned")]
    public void A_video_mutes_the_game_and_rewards_only_when_watched_to_its_end(double seconds, string outcome)
    {
        StartAds(hasScreen: true);

        Ads.ShowVideo(AdType.Totem, () => _heard.Add("granted"), () => _heard.Add("abandoned"));
        Assert.Equal(0, Voice(SoundId.HomeSound)!.Volume);
        Client.Advance(seconds);
        _advert!.Close();
        _advert.Close();
        Client.Step();

        Assert.Equal(["VideoStartEventArgs", "VideoCloseEventArgs", outcome, "VideoLoadSuccessEventArgs"], _heard);
        Assert.Equal(AudioController.DefaultMusicVolume, Voice(SoundId.HomeSound)!.Volume);
    }

    [Theory]
    [InlineData(true, AdType.Totem, new[] { "VideoStartEventArgs", "abandoned" })]
    [InlineData(
        false,
        AdType.Totem,
        new[] { "InterstitialStartEventArgs", "InterstitialStartFailureEventArgs", "abandoned" }
    )]
    [InlineData(
        false,
        AdType.EndGame,
        new[] { "InterstitialStartEventArgs", "InterstitialStartFailureEventArgs", "continued" }
    )]
    public void An_advert_that_cannot_be_shown_grants_nothing_and_holds_nobody_up(
        bool isVideo,
        string feature,
        string[] heard
    )
    {
        Client.Settings = Client.Settings with { PlaceholderInterstitials = true };
        StartAds(hasScreen: false);
        Action<string, Action?, Action?> show = isVideo ? Ads.ShowVideo : Ads.ShowInterstitial;

        show(feature, () => _heard.Add("continued"), () => _heard.Add("abandoned"));

        Assert.Equal(heard, _heard);
        Assert.Equal(AudioController.DefaultMusicVolume, Voice(SoundId.HomeSound)!.Volume);
    }

    [Fact]
    public void Without_the_setting_no_interstitial_loads_and_the_flow_goes_on_at_once()
    {
        StartAds(hasScreen: true);

        Ads.ShowInterstitial(AdType.EndGame, () => _heard.Add("continued"));
        Client.Get<AdsAdapter>().ShowInterstitial(AdType.Chat);

        Assert.Equal(["continued"], _heard);
    }

    [Fact]
    public void The_network_holds_the_consent_once_the_adverts_start()
    {
        StartAds(hasScreen: false);

        Assert.True(Ads.HasUserConsent);
    }

    private void StartAds(bool hasScreen)
    {
        if (hasScreen)
            Client.Bindings = container => container.Bind<IAdvertScreen>().AsInstance(this);
        Start(new AdsController());
        Client.Get<AudioController>().SetMusicSettings(true);
        Client.Get<AudioController>().PlayMusic(SoundId.HomeSound);
        Client.Until(() => Voice(SoundId.HomeSound) is not null && Ads.IsVideoReady());
        Client.Step();
        Client.Events.SetDefaultHandler((_, e) => _heard.Add(e.GetType().Name));
    }
}
