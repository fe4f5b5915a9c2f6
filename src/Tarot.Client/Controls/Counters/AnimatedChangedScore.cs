using System.Globalization;

namespace Com.Ondrel.View.Component;

/// <summary>A score, and its change in the widget's change colour, both in plain digits.</summary>
public sealed class AnimatedChangedScore(Label label, Color changedColor) : SceneComponent
{
    public void ShowScore(int value, int change)
    {
        var changeText = change == 0 ? "" : change.ToString("+ #;- #;0", CultureInfo.InvariantCulture);
        label.Text = $"{value.ToString(CultureInfo.InvariantCulture)} {Markup.Colored(changeText, changedColor)}";
    }
}
