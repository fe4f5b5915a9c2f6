using System.Runtime.CompilerServices;

namespace Com.Ondrel.View.InGame.Component;

/// <summary>A seat's countdown: a ring that empties around the portrait, and the seconds left.</summary>
public sealed class Clock : BaseView
{
    private const float Thickness = 20;
    private const float UrgentShare = 1 / 3f;
    private const float RefillTime = 0.5f;

    // A step asked for just after the change, so that it finds the change made.
    private static readonly TimeSpan DueLate = TimeSpan.FromMilliseconds(2);

    private Ring _circle = null!;
    private Box _badge = null!;
    private Label _label = null!;
    private Tween? _tween;
    private Tween? _refill;
    private float _spent;
    private long _lastTick;

    public bool IsCounting => _tween is { IsAlive: true };

    /// <summary>The ring that empties: while it counts, nothing else of the seat changes under it.</summary>
    public Node Emptying => _circle.Node;

    /// <summary>Told when the ring starts to empty, and when it is stopped.</summary>
    public event Action<Clock, bool>? CountingChanged;

    /// <summary>How much of the ring is drawn, and the seconds it reads.</summary>
    public (float Fill, string Seconds) Reading => (_circle.FillAmount, _label.Text);

    /// <param name="skipTime">Seconds of it that have passed already.</param>
    /// <param name="late">Time of it that has passed already, beyond the whole seconds.</param>
    public void StartTime(int value, int skipTime = 0, TimeSpan late = default)
    {
        StopTime(isForce: true);
        var left = Math.Max(0, value - skipTime);
        Node.Opacity = 1;
        ShowTime(left, value);
        (_spent, _lastTick) = ((float)late.TotalSeconds, Time.Clock.GetTimestamp());
        // Animation time stops short on a stalled frame, while the server's clock runs on: the ring counts real time, so
        // that it never shows time that the player no longer has. Its tween only keeps it alive, and is never shorter.
        // What it shows changes a few times a second, at times that it tells the stage: it keeps the resting pace.
        _tween = Tween.Over(this, left, _ => Count(left, value)).Eased(Ease.Linear).AsOrnament();
        CountingChanged?.Invoke(this, true);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Count(int left, int whole)
    {
        var now = Time.Clock.GetTimestamp();
        _spent += (float)Time.Clock.GetElapsedTime(_lastTick, now).TotalSeconds;
        _lastTick = now;
        var rest = Math.Max(0, left - _spent);
        ShowTime(rest, whole);
        if (rest == 0)
            _tween?.Kill();
        else if (SecondsToNextChange(rest, whole) is { } next)
            Stage.Current.StepDueIn(TimeSpan.FromSeconds(next) + DueLate);
    }

    /// <summary>When the ring next moves by a pixel, the seconds read another number, or the colour turns.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private float? SecondsToNextChange(float rest, int whole)
    {
        float? soonest = null;
        foreach (
            var at in (ReadOnlySpan<float>)
                [whole * _circle.NextDrawnFillDown, MathF.Round(rest) - 0.5f, whole * UrgentShare]
        )
            if (rest - at is > 0 and var wait && !(wait >= soonest))
                soonest = wait;
        return soonest;
    }

    /// <summary>Kept for callers that count in fractions; the ring counts whole seconds only.</summary>
    public void StartTime(float value, int skipTime) { }

    /// <summary>Fills the ring again and reads "0"; at once when forced, else over half a second as it fades.</summary>
    public void StopTime(bool isForce)
    {
        _tween?.Kill();
        _refill?.Kill();
        Tween.KillAll(Node.Group);
        CountingChanged?.Invoke(this, false);
        _label.Text = "0";
        var from = _circle.FillAmount;
        if (isForce)
        {
            _circle.FillAmount = 1;
            Node.Opacity = 0;
            return;
        }
        _refill = Tween
            .Over(this, RefillTime, share => _circle.FillAmount = from + (1 - from) * share)
            .Eased(Ease.Linear);
        if (Node.Opacity > 0)
            Node.FadeTo(0, RefillTime);
    }

    public void PauseTimer() => _tween?.Pause();

    /// <summary>Counts on from now: the time spent paused is not taken off.</summary>
    public void ResumeTimer()
    {
        _lastTick = Time.Clock.GetTimestamp();
        _tween?.Play();
    }

    protected override Node Build() =>
        Layers(
            new Ring { Thickness = Thickness, Color = Palette.Night }.Fill(),
            _circle = new Ring
            {
                Thickness = Thickness,
                Clockwise = false,
                FillAmount = 1,
            }.Fill(),
            Row(0, _label = Strong(color: Palette.Ink))
                .With(_badge = new Box { Radius = Box.Round, Border = (Palette.Night, 4) })
                .Sized(80)
                .Pinned(Anchors.Right, 10, -12)
        );

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void ShowTime(float left, int whole)
    {
        var share = whole > 0 ? left / whole : 0;
        _circle.FillAmount = share;
        _circle.Color = _badge.Color = share < UrgentShare ? Palette.Loss : Palette.Gain;
        _label.Text = Texts.Number((int)MathF.Round(left));
    }
}
