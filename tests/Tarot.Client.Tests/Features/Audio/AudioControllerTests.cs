using Com.Ondrel.Sound;
using GameLogic.Audio;
using Tarot.Client.Tests.Features.Plugins;

namespace Tarot.Client.Tests.Features.Audio;

public sealed class AudioControllerTests : PluginRig
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Pausing_silences_a_sound_loaded_or_not_and_spares_its_next_play(bool isLoaded)
    {
        Start();
        var audio = Client.Get<AudioController>();
        audio.Play(SoundId.TimerSound, loop: true, delay: 0);
        if (isLoaded)
            Client.Until(() => Voice(SoundId.TimerSound) is { IsPlaying: true });

        audio.PauseSound(SoundId.TimerSound);
        Client.Advance(1);
        Assert.False(Voice(SoundId.TimerSound) is { IsPlaying: true });

        audio.Play(SoundId.TimerSound, loop: true, delay: 0);
        Client.Until(() => Voice(SoundId.TimerSound) is { IsPlaying: true });
    }

    [Theory]
    [InlineData(SoundId.DealCardSound, SoundType.Fx, true)]
    [InlineData(SoundId.DealCardSound, SoundType.Fx, false)]
    [InlineData(SoundId.NormalGameMusic, SoundType.Music, true)]
    public void A_sound_already_held_plays_again_at_once_without_a_load(string soundId, SoundType type, bool isOn)
    {
        Start();
        var audio = Client.Get<AudioController>();
        (type == SoundType.Fx ? (Action<bool>)audio.SetSoundSettings : audio.SetMusicSettings)(isOn);
        audio.Play(soundId, type, loop: false, delay: 0);
        Client.Until(() => Voice(soundId) is { IsPlaying: true });
        audio.Stop(soundId);
        var loads = 0;
        audio.AudioManager.LoadSoundComplete += (_, _) => loads++;

        audio.Play(soundId, type, loop: false, delay: 0);

        Assert.True(Voice(soundId) is { IsPlaying: true });
        Assert.Equal(
            isOn ? (type == SoundType.Fx ? AudioController.DefaultSfxVolume : AudioController.DefaultMusicVolume) : 0,
            Voice(soundId)!.Volume
        );
        Client.Advance(1);
        Assert.Equal(0, loads);
    }
}
