namespace Com.Ondrel.View.Component;

/// <summary>A score, and its change in colour.</summary>
public sealed class AnimatedChangedScore(Label label, Func<int, Color> colorOfChange) : SceneComponent
{
    public void ShowScore(int value, int change) =>
        label.Text = change == 0 ? $"{value}" : $"{value} {Markup.Colored($"{change:+ #;- #}", colorOfChange(change))}";
}
