using GameLogic.Audio;

namespace Com.Ondrel.View.Component.Slot;

/// <summary>The machine's effects, which are heard only where its host has switched them on.</summary>
public sealed class SlotSoundControl : BaseView
{
    private bool _isEnable;

    [Inject]
    public AudioController AudioController { get; set; } = null!;

    public void Enable() => _isEnable = true;

    public void Disable() => _isEnable = false;

    public void PlaySpinSFX() => Play(SoundId.SlotSpinSound);

    public void PlayWinWithCloverSFX() => Play(SoundId.SlotWinCloverSound);

    public void PlayWinWithOthersSFX() => Play(SoundId.SlotWinSound);

    private void Play(string soundId)
    {
        if (_isEnable)
            AudioController.PlaySound(soundId);
    }
}
