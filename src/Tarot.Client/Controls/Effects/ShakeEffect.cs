namespace Com.Ondrel.View.Component.Effect;

/// <summary>Shakes its node for a second, again and again, with a rest between two shakes.</summary>
public sealed class ShakeEffect : SceneComponent
{
    private const float Degrees = 8;
    private const float Seconds = 1;
    private const int Vibrato = 6;

    private Tween? _next;
    private Tween? _shaking;

    /// <summary>The seconds to wait after each shake; asked again each time.</summary>
    public Func<float> Rest { get; init; } = () => 1;

    /// <summary>Shakes at once, then again after each rest.</summary>
    public void Show()
    {
        if (_next is null && _shaking is not { IsAlive: true })
            Shake();
    }

    public void Hide()
    {
        _next?.Kill();
        _shaking?.Kill(complete: true);
        (_next, _shaking) = (null, null);
    }

    protected override void OnTeardown()
    {
        _next?.Kill();
        _shaking?.Kill();
    }

    private void Shake()
    {
        _shaking = Node.PunchRotation(Degrees, Seconds, Vibrato).Eased(Ease.InOutQuad);
        _next = Tween.After(Node, Seconds, () => _next = Tween.After(Node, Rest(), Shake));
    }
}
