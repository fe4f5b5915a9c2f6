/*
 * Writes a value beside its pending change, and can animate the change flowing into the value
 * while their sum stays the same. Value and Change themselves are not altered by the animation.
 */
using System.Globalization;

namespace Com.Ondrel.View.Component;

/// <summary>A value and, in colour, a change that it can absorb, in plain digits.</summary>
public sealed class AnimatedReward(Label label, Color changedColor, string separatorSymbol = " ") : SceneComponent
{
    private const float PauseSeconds = 1;
    private const float AbsorbSeconds = 0.8f;

    public int Value { get; set; }

    public int Change { get; set; }

    public Color ChangedColor { get; set; } = changedColor;

    public void Show()
    {
        Tween.KillAll(this);
        Write(Value, Change);
    }

    public void ShowAnimation()
    {
        Show();
        // Copies keep a running animation consistent if the owner sets new numbers meanwhile.
        var (value, change) = (Value, Change);
        Tween.Over(this, AbsorbSeconds, Absorb).Eased(Ease.InOutQuad).Delayed(PauseSeconds);

        void Absorb(float share)
        {
            // With value 100 and change 50, a share of 0.5 absorbs 25 and shows 125 and +25.
            var absorbed = (long)(change * (double)share);
            Write(value + absorbed, change - absorbed);
        }
    }

    protected override void OnAttach() => label.Text = "";

    private void Write(long value, long change) =>
        label.Text =
            value.ToString(CultureInfo.InvariantCulture)
            + separatorSymbol
            + Markup.Colored(change == 0 ? "" : change.ToString("+#;-#;0", CultureInfo.InvariantCulture), ChangedColor);
}
