/*
 * Checks that pausing a sound works both while it plays and before it has loaded, and does not
 * block a later Play.
 */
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
        // Gives a sound that was still loading time to arrive; it must stay silent even then.
        // Voice may be null here, which the pattern counts as not playing.
        Client.Advance(1);
        Assert.False(Voice(SoundId.TimerSound) is { IsPlaying: true });

        audio.Play(SoundId.TimerSound, loop: true, delay: 0);
        Client.Until(() => Voice(SoundId.TimerSound) is { IsPlaying: true });
    }
}
