using System.Text.RegularExpressions;

namespace Com.Ondrel.View.Component;

/// <summary>A chat line that tells how tall its row must be.</summary>
/// <param name="width">The width at which the line wraps.</param>
public partial class MessageText(Label label, float width, float padding = 0, float minHeight = 0) : SceneComponent
{
    protected Label Label => label;

    /// <summary>Shows a player's line, in which no tag but an emoticon's counts, and gives the size of its row.</summary>
    public Vector2 GetSize(string message) => GetMarkedUpSize(ForeignTag().Replace(message, Markup.Escape("<")));

    /// <summary>The same for a text that the game composed, with every player's part of it escaped.</summary>
    public virtual Vector2 GetMarkedUpSize(string text)
    {
        (label.Text, label.Wraps) = (text, true);
        return new(width, Math.Max(label.PreferredSize(width).Y + padding, minHeight));
    }

    /// <summary>The row is being recycled.</summary>
    public virtual void OnDeactive() { }

    [GeneratedRegex(@"<(?!lt>|sprite=\d+( color=#\w+)?>)")]
    private static partial Regex ForeignTag();
}
