/*
 * Checks which music the sound manager treats as current and how long the manager itself lives.
 * Clips are built from silent samples and looped, so a voice stops playing only when the manager
 * stops it and not because its clip ran out.
 */
using Com.Ondrel.Sound;
using Tarot.Engine;

namespace Tarot.Client.Tests.Utils;

public sealed class SoundManagerTests : IDisposable
{
    private readonly ClientHarness _client = new ClientHarness().Start();

    public void Dispose() => _client.Dispose();

    [Fact]
    public void One_music_plays_at_a_time_and_it_can_be_played_again()
    {
        var sounds = SoundManager.Instance;
        foreach (var id in new[] { "home", "table" })
            sounds.Add(id, new(id, 8000, 1, new byte[16000]), SoundType.Music);

        sounds.Play("home", loop: true);
        sounds.Play("table", loop: true);
        // Stopping and replaying the same music must leave one voice for it and must not bring
        // back home, which table had replaced.
        sounds.Stop("table");
        sounds.Play("table", loop: true);

        Assert.Equal(
            ["table"],
            sounds.Node.GetInTree<SoundVoice>().Where(voice => voice.IsPlaying).Select(voice => voice.Node.Name)
        );
    }

    [Fact]
    public void A_delayed_music_neither_becomes_current_nor_stops_the_one_playing()
    {
        var sounds = SoundManager.Instance;
        foreach (var id in new[] { "home", "table" })
            sounds.Add(id, new(id, 8000, 1, new byte[16000]), SoundType.Music);

        sounds.Play("home", loop: true);
        sounds.Play("table", loop: true, delay: 1);
        // Passes the one-second delay, so table has had time to start when the music is faded. The
        // fade takes home to 0 and leaves table at 1, so home is still the current one.
        _client.Host.Advance(1.5);
        sounds.FadeMusic();

        Assert.False(sounds.TryGetSoundItem("", out _));
        Assert.True(sounds.TryGetSoundItem("home", out var home) && home.Source!.IsPlaying);
        // The -1 for a missing item can match no expected volume, so the test fails instead of
        // passing by accident.
        Assert.Equal(
            (0f, 1f),
            (home.Source.Volume, sounds.TryGetSoundItem("table", out var table) ? table.Source!.Volume : -1)
        );
    }

    [Fact]
    public void The_first_manager_outlives_a_change_of_scene_and_a_second_one_removes_itself()
    {
        var stage = _client.Stage;
        var first = stage.Run(() => SoundManager.Instance);
        var second = stage.Run(() => stage.ChangeScene(new Node()).Add<SoundManager>());
        // The step lets the second manager remove itself; the scene change after it shows that the
        // first survives again.
        _client.Step();
        stage.Run(() => stage.ChangeScene(new Node()));
        _client.Step();

        Assert.Equal((false, true), (first.IsDestroyed, second.IsDestroyed));
        Assert.Same(first, stage.Run(() => SoundManager.Instance));
    }
}
