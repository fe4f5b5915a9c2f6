namespace Com.Ondrel.View.InGame.Component;

/// <summary>A seat's countdown: a ring that empties around the portrait, and the seconds left.</summary>
public sealed class Clock : BaseView
{
    private const float Thickness = 20;
    private const float UrgentShare = 1 / 3f;

    private Ring _circle = null!;
    private Box _badge = null!;
    private Label _label = null!;
    private Tween? _tween;

    public bool IsCounting => _tween is { IsAlive: true };

    /// <param name="skipTime">Seconds of it that have passed already.</param>
    public void StartTime(int value, int skipTime = 0)
    {
        StopTime(isForce: true);
        var left = Math.Max(0, value - skipTime);
        Node.Opacity = 1;
        ShowTime(left, value);
        _tween = Tween.Over(this, left, share => ShowTime(left * (1 - share), value)).Eased(Ease.Linear);
    }

    public void StopTime(bool isForce)
    {
        _tween?.Kill();
        Tween.KillAll(Node.Group);
        if (isForce)
            Node.Opacity = 0;
        else if (Node.Opacity > 0)
            Node.FadeTo(0, Motion.Normal);
    }

    public void PauseTimer() => _tween?.Pause();

    public void ResumeTimer() => _tween?.Play();

    protected override Node Build() =>
        Layers(
            new Ring { Thickness = Thickness, Color = Palette.Night }.Fill(),
            _circle = new Ring { Thickness = Thickness, Clockwise = false }.Fill(),
            Row(0, _label = Strong(color: Palette.Ink))
                .With(_badge = new Box { Radius = Box.Round, Border = (Palette.Night, 4) })
                .Sized(80)
                .Pinned(Anchors.Right, 10, -12)
        );

    private void ShowTime(float left, int whole)
    {
        var share = whole > 0 ? left / whole : 0;
        _circle.FillAmount = share;
        _circle.Color = _badge.Color = share < UrgentShare ? Palette.Loss : Palette.Gain;
        _label.Text = Texts.Number((int)MathF.Round(left));
    }
}
