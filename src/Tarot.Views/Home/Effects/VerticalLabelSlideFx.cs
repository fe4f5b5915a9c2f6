namespace Com.Ondrel.View.Home;

/// <summary>
/// Makes two labels take turns in one place, on the beat of ambient motion: the one in place slides up and out while
/// the other slides up into it. The first one comes in as soon as they play.
/// </summary>
public sealed class VerticalLabelSlideFx : SceneComponent
{
    /// <summary>How far above and below its place the label is out of sight.</summary>
    private const float Height = 48;
    private const float TransitionSeconds = 0.5f;

    private Tween? _next;
    private bool _inPlace;

    public bool IsFirst { get; init; }

    public void Play()
    {
        Stop();
        Node.At(0, Height).Faded(0);
        _inPlace = false;
        if (IsFirst)
            Turn();
        _next = Tween.After(Node, Motion.UntilBeat(2 * TransitionSeconds), OnBeat);
    }

    public void Stop()
    {
        _next?.Kill();
        _next = null;
        Tween.KillAll(Node, complete: true);
        Tween.KillAll(Node.Group, complete: true);
    }

    protected override void OnAttach() => Node.At(0, Height).Faded(0);

    private void OnBeat()
    {
        Turn();
        _next = Tween.After(Node, Motion.UntilBeat(), OnBeat);
    }

    private void Turn()
    {
        if (_inPlace)
        {
            Node.MoveTo(new(0, -Height), TransitionSeconds)
                .Eased(Ease.InQuad)
                .OnComplete(() => Node.Position = new(0, Height));
            Node.FadeTo(0, TransitionSeconds / 2).Eased(Ease.InQuad);
        }
        else
        {
            Node.MoveTo(default, TransitionSeconds).Eased(Ease.InQuad);
            Node.FadeTo(1, TransitionSeconds).Eased(Ease.InQuad);
        }
        _inPlace = !_inPlace;
    }
}
