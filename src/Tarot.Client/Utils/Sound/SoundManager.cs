using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using Com.Ondrel.View;
using Tarot.Client;

namespace Com.Ondrel.Sound;

/// <summary>
/// Plays named sounds, each on a voice of its own, and one music at a time. The one manager outlives changes of scene;
/// a second copy removes itself.
/// </summary>
public sealed class SoundManager : BaseView
{
    private static readonly PerStage<SoundManager> Single = new();

    private readonly Dictionary<string, SoundItem> _sounds = [];
    private string? _currentMusic;

    /// <summary>The manager that a scene holds, or one made on first use.</summary>
    public static SoundManager Instance => Single.Value is { IsDestroyed: false } manager ? manager : Create();

    /// <summary>Sets the volume at once; the duration has no effect.</summary>
    public static void SetAudioSourceVolume(SoundVoice? source, float volume, float duration = 0) =>
        source?.Volume = volume;

    public void Add(string soundId, SoundClip clip, SoundType type) => _sounds.TryAdd(soundId, new(clip, type));

    public bool TryGetSoundItem(string? id, [NotNullWhen(true)] out SoundItem? item)
    {
        item = null;
        return !string.IsNullOrEmpty(id) && _sounds.TryGetValue(id, out item);
    }

    /// <summary>A sound that is playing goes on unchanged. A music that starts at once stops the one before.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Play(string soundId, bool loop = false, float delay = 0, float volume = 1)
    {
        if (!TryGetSoundItem(soundId, out var item) || item.Source is { IsPlaying: true })
            return;

        var voice = item.Source ?? Node.AddChild(new SoundVoice { Clip = item.Clip }.Named(soundId));
        item.SetAudioSource(voice);
        (voice.Volume, voice.Loop) = (volume, loop);
        voice.Play(delay);
        if (delay > 0 || item.Type != SoundType.Music || soundId == _currentMusic)
            return;
        Stop(_currentMusic);
        _currentMusic = soundId;
    }

    public void Pause(string? soundId) => VoiceOf(soundId)?.Pause();

    public void Stop(string? soundId) => VoiceOf(soundId)?.Stop();

    public void StopAllFx() => ForEach(SoundType.Fx, voice => voice.Stop());

    public void UpdateSfxVolume(float volume) => ForEach(SoundType.Fx, voice => voice.Volume = volume);

    /// <summary>Sets the volume at once; the duration has no effect.</summary>
    public void UpdateMusicVolume(float volume, float duration = 0) =>
        ForEach(SoundType.Music, voice => voice.Volume = volume);

    public void FadeMusic() => SetAudioSourceVolume(VoiceOf(_currentMusic), 0);

    protected override void OnCreate()
    {
        if (Single.Value is { IsDestroyed: false } manager && manager != this)
        {
            Node.Destroy();
            return;
        }
        Single.Value = this;
        if (!Node.Persistent)
            Stage.Current.Post(() => Stage.Current.AddPersistent(Node));
        Init();
    }

    private static SoundManager Create()
    {
        var manager = Single.Value = new SoundManager();
        Stage.Current.AddPersistent(manager);
        return manager;
    }

    private SoundVoice? VoiceOf(string? soundId) => TryGetSoundItem(soundId, out var item) ? item.Source : null;

    private void ForEach(SoundType type, Action<SoundVoice> action)
    {
        foreach (var item in _sounds.Values)
            if (item.Type == type && item.Source is { } voice)
                action(voice);
    }
}
