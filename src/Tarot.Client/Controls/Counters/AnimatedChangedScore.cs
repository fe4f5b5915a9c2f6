using Com.Ondrel.Language;

namespace Com.Ondrel.View.Component;

/// <summary>A score, and its change in colour.</summary>
public sealed class AnimatedChangedScore(Label label, Func<int, Color> colorOfChange) : SceneComponent
{
    public void ShowScore(int value, int change)
    {
        var signed = $"{(change > 0 ? '+' : '-')} {Texts.Number(Math.Abs((long)change))}";
        label.Text = Texts.Number(value) + (change == 0 ? "" : $" {Markup.Colored(signed, colorOfChange(change))}");
    }
}
