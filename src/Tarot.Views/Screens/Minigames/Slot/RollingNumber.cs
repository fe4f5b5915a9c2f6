namespace Com.Ondrel.View.Component.Slot;

/// <summary>A number in a label that counts from what it shows to its new value.</summary>
public sealed class RollingNumber(Label label)
{
    public Label Label => label;

    public int Shown { get; private set; }

    public void CountTo(int value)
    {
        Stop();
        var start = Shown;
        Tween.Over(label, Motion.Slow, share => Write((int)double.Lerp(start, value, share))).Eased(Ease.Linear);
    }

    public void Set(int value)
    {
        Stop();
        Write(value);
    }

    /// <summary>Shows words in the number's place.</summary>
    public void Say(string text)
    {
        Stop();
        (Shown, label.Text) = (0, text);
    }

    public void Complete() => Tween.CompleteAll(label);

    private void Stop() => Tween.KillAll(label);

    private void Write(int value) => (Shown, label.Text) = (value, $"{value}");
}
