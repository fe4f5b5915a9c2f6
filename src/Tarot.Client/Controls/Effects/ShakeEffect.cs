namespace Com.Ondrel.View.Component.Effect;

/// <summary>Shakes its node for a second, again and again, with a rest between two shakes.</summary>
public sealed class ShakeEffect : SceneComponent
{
    private const float Degrees = 8;
    private const float Seconds = 1;
    private const int Vibrato = 6;

    private Tween? _next;
    private Tween? _shaking;

    /// <summary>The seconds to wait before the first shake and after each one; asked again each time.</summary>
    public Func<float> Rest { get; init; } = () => 1;

    public void Show() => _next ??= Tween.After(Node, Rest(), Shake);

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
