/*
 * Loads sounds on request and plays each when its load completes. Play puts a request in _loading
 * and hands the same object to the audio manager, which returns it as user data;
 * OnLoadSoundComplete plays the clip only if that object is still listed, so PauseSound can cancel
 * a load by removing it. Volumes combine the two settings with the mute flag in VolumeOf, and each
 * change is pushed to the player at once. Initialize must run before the first Play, or completed
 * loads go unnoticed.
 */
using System.Runtime.CompilerServices;
using Com.Ondrel.Sound;
using GameDK.Audio;

namespace GameLogic.Audio;

/// <summary>Plays effects and music by name, at the volumes that the player's settings give them.</summary>
public sealed class AudioController : GameDKController
{
    public const float DefaultSfxVolume = 1;
    public const float DefaultMusicVolume = 0.8f;

    // A sound plays only if its request is still here when it has loaded.
    private readonly List<PlayAudioInfo> _loading = [];
    /// <summary>
    /// Both volumes are 0 until the settings are applied, so a sound that starts earlier is silent.
    /// </summary>
    private float _sfxVolume;
    private float _musicVolume;
    private bool _isMuted;

    [Inject]
    public IAudioManager AudioManager { get; set; } = null!;

    /// <summary>The sound player.</summary>
    public static SoundManager Instance => SoundManager.Instance;

    private static SoundManager Player => Instance;

    public override void Initialize() => AudioManager.LoadSoundComplete += OnLoadSoundComplete;

    public override void Shutdown() => AudioManager.LoadSoundComplete -= OnLoadSoundComplete;

    public void PlaySound(string soundId) => Play(soundId, loop: false, delay: 0);

    public void PlayMusic(string soundId) => Play(soundId, SoundType.Music, loop: true, delay: 0);

    public void Play(string soundId, bool loop, float delay) => Play(soundId, SoundType.Fx, loop, delay);

    public void Play(string soundId, SoundType type, bool loop, float delay)
    {
        var request = new PlayAudioInfo(soundId, type, loop, delay);
        // Listed before the manager is called, so that the request is found even if the load
        // completes within that call.
        _loading.Add(request);
        AudioManager.Play(soundId, type.ToString(), request);
    }

    /// <summary>
    /// Unlike the Pause without arguments, this stops one sound, and Unpause does not bring it
    /// back.
    /// </summary>
    public void Pause(string soundId) => PauseSound(soundId);

    /// <summary>Stops the sound, also if it is still loading.</summary>
    public void PauseSound(string soundId)
    {
        _loading.RemoveAll(request => request.SoundId == soundId);
        Stop(soundId);
    }

    /// <summary>
    /// Does not touch pending requests: a sound that is still loading will play once loaded.
    /// PauseSound cancels those too.
    /// </summary>
    public void Stop(string soundId) => Player.Stop(soundId);

    public void StopAllFx() => Player.StopAllFx();

    public void FadeMusic() => Player.FadeMusic();

    public void SetSoundSettings(bool enable)
    {
        _sfxVolume = enable ? DefaultSfxVolume : 0;
        Player.UpdateSfxVolume(VolumeOf(SoundType.Fx));
    }

    public void SetMusicSettings(bool enable)
    {
        // Stored even while muted. Switching music on then sends 0 to the player, and Unpause
        // later sends 0.8.
        _musicVolume = enable ? DefaultMusicVolume : 0;
        Player.UpdateMusicVolume(VolumeOf(SoundType.Music));
    }

    public void SetSoundEnable(bool enable) => SetSoundSettings(enable);

    public void SetMusicEnable(bool enable) => SetMusicSettings(enable);

    /// <summary>Mutes everything until <see cref="Unpause"/>, whatever the settings.</summary>
    public void Pause() => SetMuted(true);

    public void Unpause() => SetMuted(false);

    private void SetMuted(bool isMuted)
    {
        _isMuted = isMuted;
        Player.UpdateSfxVolume(VolumeOf(SoundType.Fx));
        Player.UpdateMusicVolume(VolumeOf(SoundType.Music));
    }

    /// <summary>
    /// Mute wins over the settings, and a type other than Fx gets the music volume.
    /// </summary>
    private float VolumeOf(SoundType type) =>
        _isMuted ? 0
        : type == SoundType.Fx ? _sfxVolume
        : _musicVolume;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void OnLoadSoundComplete(object? sender, LoadSoundCompleteEventArgs e)
    {
        // The order matters: the request is taken off the list before the asset is checked, so one
        // that loaded something other than a sound clip does not stay listed.
        if (e.UserData is not PlayAudioInfo request || !StopLoading(request) || e.Asset is not SoundClip clip)
            return;
        Player.Add(request.SoundId, clip, request.Type);
        // The volume is read now and not when the sound was requested, so a mute or a setting
        // changed during the load counts.
        Player.Play(request.SoundId, request.Loop, request.Delay, VolumeOf(request.Type));
    }

    // The request itself, found by a plain loop: equal requests are alike, so which of them goes changes nothing.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private bool StopLoading(PlayAudioInfo request)
    {
        for (var i = 0; i < _loading.Count; i++)
        {
            if (ReferenceEquals(_loading[i], request))
            {
                _loading.RemoveAt(i);
                return true;
            }
        }
        return false;
    }

    private sealed record PlayAudioInfo(string SoundId, SoundType Type, bool Loop, float Delay);
}
