namespace Com.Ondrel.View.Component.Effect;

/// <summary>Shakes its node for a second, every other second.</summary>
public sealed class ShakeEffect : SceneComponent
{
    private const float Degrees = 8;
    private const int Vibrato = 6;

    private Tween? _shaking;

    public void Show() =>
        _shaking ??= new Sequence(Node)
            .Append(Node.PunchRotation(Degrees, 1, Vibrato).Eased(Ease.InOutQuad))
            .AppendInterval(1)
            .Looped();

    public void Hide()
    {
        _shaking?.Rewind().Kill();
        _shaking = null;
    }
}
