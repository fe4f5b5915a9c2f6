/*
 * Checks when a voice starts, pauses and ends, and that the shipped sounds can be read. The voices
 * play a silent clip that lasts one second, time is moved by Host.Advance, and PlayedSounds lists
 * the sounds that the headless platform was asked to start.
 */
namespace Tarot.Engine.Tests.Sound;

public class SoundTests : StageTest
{
    [Fact]
    public void A_voice_waits_out_its_delay_pauses_and_ends_with_its_clip()
    {
        var voice = Show(new()).Add(new SoundVoice { Clip = new("ding", 1000, 1, new byte[2000]) });

        voice.Play(delay: 1);
        Host.Advance(0.9);
        Assert.Empty(Host.Platform.PlayedSounds);
        Host.Advance(0.5);
        voice.Pause();
        Host.Advance(5);
        voice.Play();
        // The clip had played 0.4 seconds before the pause, so it is at 0.9 now and past its end
        // 0.2 later.
        Host.Advance(0.5);
        Assert.True(voice.IsPlaying);
        Host.Advance(0.2);

        Assert.False(voice.IsPlaying);
        // A single entry: playing again after the pause went on with the same sound.
        Assert.Equal(["ding"], Host.Platform.PlayedSounds);
    }

    [Fact]
    public void A_paused_voice_played_with_a_delay_starts_afresh_once_the_delay_is_over()
    {
        var voice = Show(new()).Add(new SoundVoice { Clip = new("ding", 1000, 1, new byte[2000]) });
        voice.Play();
        Host.Advance(0.5);
        voice.Pause();

        voice.Play(delay: 1);
        Host.Advance(0.9);
        Assert.Equal(["ding"], Host.Platform.PlayedSounds);
        Host.Advance(0.2);

        // A second entry: with a delay, the paused sound is not resumed but started anew.
        Assert.Equal(["ding", "ding"], Host.Platform.PlayedSounds);
    }

    [Fact]
    public void Every_shipped_sound_is_read_and_a_truncated_one_is_refused()
    {
        var files = Directory.GetFiles(Repository.Assets, "*.wav", SearchOption.AllDirectories);

        Assert.All(files, file => Assert.InRange(SoundClip.FromWave(file, File.ReadAllBytes(file)).Seconds, 0.01f, 60));
        // Thirty bytes stop short of the usual 44-byte wave header. This also needs at least one
        // shipped file.
        Assert.Throws<InvalidDataException>(() =>
            SoundClip.FromWave("cut", File.ReadAllBytes(files[0]).AsMemory(0, 30))
        );
    }
}
