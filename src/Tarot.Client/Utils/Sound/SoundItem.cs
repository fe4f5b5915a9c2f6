namespace Com.Ondrel.Sound;

public enum SoundType
{
    Music,
    Fx,
}

/// <summary>A registered sound, and the voice that it got when it was first played.</summary>
public sealed class SoundItem(SoundClip clip, SoundType type)
{
    public SoundClip Clip => clip;

    public SoundType Type => type;

    public SoundVoice? Source { get; private set; }

    public void SetAudioSource(SoundVoice source) => Source = source;
}
