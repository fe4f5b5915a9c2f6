/*
 * Runs a half-second tween that writes growing shares of the value, cut to whole numbers: 7 at
 * half way shows 3.
 */
namespace Com.Ondrel.View.Component;

/// <summary>A number that counts up from 0.</summary>
public sealed class AnimatedNumericText(Label label) : SceneComponent
{
    private const float CountSeconds = 0.5f;

    public Func<long, string> Format { get; set; } = number => $"{number}";

    public double Value
    {
        set
        {
            // An earlier count still running would keep writing to the same label.
            Tween.KillAll(this);
            Tween.Over(this, CountSeconds, share => label.Text = Format((long)(value * share)));
        }
    }

    public void Reset()
    {
        Tween.KillAll(this);
        label.Text = "";
    }
}
