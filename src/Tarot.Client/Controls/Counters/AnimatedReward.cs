namespace Com.Ondrel.View.Component;

/// <summary>A value and, in colour, a change that it can absorb.</summary>
public sealed class AnimatedReward(Label label, Color changedColor, string separatorSymbol = " ") : SceneComponent
{
    private const float PauseSeconds = 1;
    private const float AbsorbSeconds = 0.8f;

    public int Value { get; set; }

    public int Change { get; set; }

    public Color ChangedColor { get; set; } = changedColor;

    public Func<long, string> Format { get; set; } = number => $"{number}";

    public void Show()
    {
        Tween.KillAll(this);
        Write(Value, Change);
    }

    public void ShowAnimation()
    {
        Show();
        var (value, change) = (Value, Change);
        Tween.Over(this, AbsorbSeconds, Absorb).Eased(Ease.InOutQuad).Delayed(PauseSeconds);

        void Absorb(float share)
        {
            var absorbed = (long)(change * (double)share);
            Write(value + absorbed, change - absorbed);
        }
    }

    private void Write(long value, long change) =>
        label.Text =
            Format(value)
            + (
                change == 0
                    ? ""
                    : separatorSymbol + Markup.Colored((change > 0 ? "+" : "") + Format(change), ChangedColor)
            );
}
