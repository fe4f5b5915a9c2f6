namespace Com.Ondrel.View.Home;

/// <summary>Plays an animation every so many seconds, while its node is shown.</summary>
public sealed class LoopAnimator(Func<Tween> anim, float delay) : SceneComponent
{
    private Tween? _replay;
    private Tween? _playing;

    public void StartReplay()
    {
        StopReplay();
        _playing = anim();
        _replay = Tween.After(Node, delay, StartReplay);
    }

    public void StopReplay()
    {
        _replay?.Kill();
        _playing?.Kill(complete: true);
    }

    protected override void OnActivate() => StartReplay();

    protected override void OnDeactivate() => StopReplay();
}
