using System.Runtime.CompilerServices;

namespace Tarot.Engine;

/// <summary>Plays one clip at a time. It keeps time on the frame clock, so it behaves the same without a device.</summary>
public sealed class SoundVoice : Component
{
    private const float LoopLead = 1;

    private ISoundChannel? _channel;
    private float _time;
    private bool _sounding;
    private bool _paused;

    public SoundClip? Clip { get; set; }

    public bool Loop { get; set; }

    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            _channel?.Volume = field;
        }
    } = 1;

    /// <summary>Also true while a delay runs.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Starts from the beginning, or resumes at once after <see cref="Pause"/>; a delay always starts afresh.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Play(float delay = 0)
    {
        if (_paused && delay <= 0)
        {
            (_paused, IsPlaying) = (false, true);
            _channel?.Paused = false;
            return;
        }
        Stop();
        (_time, IsPlaying) = (-delay, Clip is not null);
        if (IsPlaying && delay <= 0)
            Begin();
    }

    public void Pause()
    {
        if (!IsPlaying)
            return;
        (_paused, IsPlaying) = (true, false);
        _channel?.Paused = true;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Stop()
    {
        _channel?.Dispose();
        (_channel, _sounding, _paused, IsPlaying) = (null, false, false, false);
    }

    protected internal override void OnFrame()
    {
        if (!IsPlaying || Clip is null)
            return;
        _time += Time.Delta;
        if (!_sounding && _time >= 0)
            Begin();
        if (Loop && _channel?.QueuedSeconds < LoopLead)
            _channel.Queue();
        else if (!Loop && _time >= Clip.Seconds)
            IsPlaying = false;
    }

    protected override void OnDeactivate() => Stop();

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Begin()
    {
        _sounding = true;
        _channel = Stage.Current.Platform.OpenSound(Clip!);
        _channel?.Volume = Volume;
        _channel?.Queue();
    }
}
