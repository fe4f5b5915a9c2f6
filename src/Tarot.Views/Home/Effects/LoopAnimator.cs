namespace Com.Ondrel.View.Home;

/// <summary>Plays an animation again and again while its node is active, waiting its delay after each start.</summary>
/// <param name="delay">The seconds from one start of the animation to the next.</param>
public sealed class LoopAnimator(Func<Tween> anim, float delay) : SceneComponent
{
    private Tween? _replay;
    private Tween? _playing;

    /// <summary>Starts the replay, or starts it over.</summary>
    public void StartReplay()
    {
        StopReplay();
        _replay = new Sequence(Node).AppendCallback(Play).AppendInterval(delay).Looped().AsOrnament();
    }

    public void StopReplay()
    {
        _replay?.Kill();
        _playing?.Kill(complete: true);
        (_replay, _playing) = (null, null);
    }

    protected override void OnCreate() => StartReplay();

    protected override void OnActivate() => StartReplay();

    protected override void OnDeactivate() => StopReplay();

    protected override void OnTeardown() => StopReplay();

    /// <summary>Plays the animation from its start, ending the one before.</summary>
    private void Play()
    {
        _playing?.Kill(complete: true);
        _playing = anim().AsOrnament();
    }
}
