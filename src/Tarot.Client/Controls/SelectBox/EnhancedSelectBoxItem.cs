/*
 * Remembers which value an entry now shows and fades its node between full and dimmed opacity; a
 * select box refills the same entries through UpdateData as its ring turns.
 */
namespace Com.Ondrel.View.Component.SelectBox;

/// <summary>One of the entries that slide through a select box.</summary>
public class EnhancedSelectBoxItem(Label? label) : SceneComponent
{
    private const float FadeSeconds = 0.5f;

    public float DeactiveAlpha { get; init; } = 0.5f;

    public int Index { get; private set; }

    public object? Value { get; private set; }

    public virtual void UpdateData(int index, string text, object? value)
    {
        (Index, Value) = (index, value);
        SetLabel(text);
    }

    public void SetLabel(string text) => label?.Text = text;

    public void Enable() => FadeTo(1);

    public void Disable() => FadeTo(DeactiveAlpha);

    /// <summary>
    /// While the entry is not running the time is 0, so the alpha is written at once.
    /// </summary>
    private void FadeTo(float alpha) => TweenView.AlphaTo(Node, alpha, IsRunning ? FadeSeconds : 0).SetMulti().Start();
}
