using System.Globalization;

namespace Com.Ondrel.View.Component;

/// <summary>A score, and its change in colour, both in plain digits.</summary>
/// <param name="colorOfChange">The colour of a change by its sign, so that a loss never reads as a gain.</param>
public sealed class AnimatedChangedScore(Label label, Func<int, Color> colorOfChange) : SceneComponent
{
    public void ShowScore(int value, int change)
    {
        var changeText = change == 0 ? "" : change.ToString("+ #;- #;0", CultureInfo.InvariantCulture);
        label.Text =
            $"{value.ToString(CultureInfo.InvariantCulture)} {Markup.Colored(changeText, colorOfChange(change))}";
    }
}
