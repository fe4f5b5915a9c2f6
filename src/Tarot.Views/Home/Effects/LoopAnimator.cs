namespace Com.Ondrel.View.Home;

/// <summary>Plays an animation on every beat of ambient motion while its node is shown, and rests in between.</summary>
public sealed class LoopAnimator(Func<Tween> anim) : SceneComponent
{
    private Tween? _replay;
    private Tween? _playing;

    /// <summary>Whether it plays when its node is shown.</summary>
    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (value && IsRunning)
                StartReplay();
            else if (!value)
                StopReplay();
        }
    } = true;

    private void StartReplay()
    {
        StopReplay();
        _replay = Tween.After(Node, Motion.UntilBeat(), Play);
    }

    private void Play()
    {
        _playing = anim();
        _replay = Tween.After(Node, Motion.UntilBeat(), Play);
    }

    private void StopReplay()
    {
        _replay?.Kill();
        _playing?.Kill(complete: true);
        (_replay, _playing) = (null, null);
    }

    protected override void OnActivate()
    {
        if (IsOn)
            StartReplay();
    }

    protected override void OnDeactivate() => StopReplay();
}
