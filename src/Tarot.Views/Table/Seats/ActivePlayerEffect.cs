namespace Com.Ondrel.View.InGame.Component;

/// <summary>Ripples that swell once around the portrait of the seat whose turn has come.</summary>
public sealed class ActivePlayerEffect : BaseView
{
    public const float PLAYER_ACTIVE_SCALE = 1.2f;
    public const float PLAYER_NORMAL_SCALE = 1.0f;
    private const float TIME = 0.6f;
    private const float Stagger = 0.05f;
    private const int Ripples = 3;
    private const float RippleWidth = 14;

    private readonly Node[] _effectObjects =
    [
        .. Enumerable
            .Range(0, Ripples)
            .Select(i =>
                new Box { Color = Palette.Gold.WithAlpha(0.16f), Radius = Box.Round }
                    .Fill(i * RippleWidth)
                    .Scaled(0)
                    .Node
            ),
    ];

    public void Show()
    {
        Reset();
        Node.Active = true;
        // After the last ripple the pulse goes out, so that it draws nothing until the next turn.
        var pulse = new Sequence(this);
        pulse.OnComplete(() => Node.Active = false);
        foreach (var (i, ripple) in _effectObjects.Index())
        {
            var start = TIME + Stagger * (i + 1);
            pulse
                .Insert(start, ripple.ScaleTo(1, TIME))
                .Insert(start + TIME, ripple.ScaleTo(0, TIME).Eased(Ease.InQuad));
        }
    }

    public void Reset()
    {
        Tween.KillAll(this);
        Array.ForEach(_effectObjects, ripple => ripple.Scale = Vector2.Zero);
    }

    protected override Node Build() => Layers([.. _effectObjects]);
}
