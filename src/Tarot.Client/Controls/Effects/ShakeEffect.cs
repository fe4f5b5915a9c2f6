namespace Com.Ondrel.View.Component.Effect;

/// <summary>Shakes its node for a second, then rests a second, again and again.</summary>
public sealed class ShakeEffect : SceneComponent
{
    private const float Degrees = 8;
    private const float Seconds = 1;
    private const float Rest = 1;
    private const int Vibrato = 6;

    private Tween? _shake;

    /// <summary>Shakes at once, unless it already shakes.</summary>
    public void Show()
    {
        if (_shake is { IsAlive: true })
            return;
        _shake = new Sequence(Node)
            .Append(Node.PunchRotation(Degrees, Seconds, Vibrato, elasticity: 1).Eased(Ease.InOutQuad))
            .AppendInterval(Rest)
            .Looped()
            .AsOrnament();
    }

    /// <summary>Stops the shake, with the node back as it was.</summary>
    public void Hide()
    {
        _shake?.Rewind();
        _shake?.Kill();
        _shake = null;
    }

    protected override void OnTeardown() => _shake?.Kill();
}
