/*
 * Checks that AdsController mutes the music, raises its events in order, rewards once and lets the
 * flow go on when no advert can be shown. The fixture doubles as the advert screen: when StartAds
 * binds it, Show keeps the advert in _advert for the test to close by hand. StartAds also starts
 * the home music, waits for a ready video and then logs the type name of later events in _heard.
 * The callbacks write to the same list, so one comparison checks events and callbacks in their
 * true order.
 */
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

    // The callback is the only word that the advert is over, so a video closed early still earns its reward.
    [Theory]
    [InlineData(5.1)]
    [InlineData(4.5)]
    public void A_video_mutes_the_game_and_rewards_once_when_it_is_closed(double seconds)
    {
        StartAds(hasScreen: true);

        Ads.ShowVideo(AdType.Totem, () => _heard.Add("granted"));
        Assert.Equal(0, Voice(SoundId.HomeSound)!.Volume);
        Client.Advance(seconds);
        Assert.DoesNotContain("granted", _heard);
        // The second Close must change nothing: the list below holds a single close event and a
        // single "granted".
        _advert!.Close();
        _advert.Close();
        Client.Step();

        Assert.Equal(["VideoStartEventArgs", "VideoCloseEventArgs", "granted", "VideoLoadSuccessEventArgs"], _heard);
        Assert.Equal(AudioController.DefaultMusicVolume, Voice(SoundId.HomeSound)!.Volume);
    }

    [Theory]
    [InlineData(true, AdType.Totem, new[] { "VideoStartEventArgs", "continued" })]
    [InlineData(
        false,
        AdType.EndGame,
        new[] { "InterstitialStartEventArgs", "InterstitialStartFailureEventArgs", "continued" }
    )]
    public void An_advert_that_cannot_be_shown_still_ends_and_holds_nobody_up(
        bool isVideo,
        string feature,
        string[] heard
    )
    {
        // Interstitials need this setting, as the last-but-one test shows, so it is switched on to
        // make the missing screen the reason for the failure.
        Client.Settings = Client.Settings with { PlaceholderInterstitials = true };
        StartAds(hasScreen: false);
        Action<string, Action?> show = isVideo
            ? Ads.ShowVideo
            : (type, callback) => Ads.ShowInterstitial(type, callback);

        show(feature, () => _heard.Add("continued"));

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
        // The music must be playing before an advert can be seen to mute it, and a video must be
        // loaded before one can be shown.
        Client.Until(() => Voice(SoundId.HomeSound) is not null && Ads.IsVideoReady());
        Client.Step();
        // Installed last, so that the events of start-up and of the first load stay out of _heard.
        Client.Events.SetDefaultHandler((_, e) => _heard.Add(e.GetType().Name));
    }
}
