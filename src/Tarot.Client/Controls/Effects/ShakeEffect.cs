namespace Com.Ondrel.View.Component.Effect;

/// <summary>Shakes its node for a second, again and again.</summary>
public sealed class ShakeEffect : SceneComponent
{
    private const float Degrees = 8;
    private const int Vibrato = 6;

    private Tween? _shaking;

    /// <summary>The seconds between two shakes.</summary>
    public float Rest { get; init; } = 1;

    public void Show() =>
        _shaking ??= new Sequence(Node)
            .Append(Node.PunchRotation(Degrees, 1, Vibrato).Eased(Ease.InOutQuad))
            .AppendInterval(Rest)
            .Looped();

    public void Hide()
    {
        _shaking?.Rewind().Kill();
        _shaking = null;
    }
}
