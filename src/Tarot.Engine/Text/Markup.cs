using System.Text.RegularExpressions;

namespace Tarot.Engine;

/// <summary>A stretch of a text in one style, or one inline picture.</summary>
internal sealed record TextRun(int Start, int Length, Color? Color = null, bool Bold = false, string? Sprite = null);

/// <summary>The tags that a label understands. Anything else between angle brackets is shown as it is.</summary>
public static partial class Markup
{
    private const string Bracket = "<lt>";

    /// <summary>Makes a player's own text safe to put into marked-up text: all of it shows literally.</summary>
    public static string Escape(string? text) => text?.Replace("<", Bracket) ?? "";

    public static string Colored(string text, Color color) => $"<color=#{color.Hex}>{text}</color>";

    public static string Sprite(string name) => $"<sprite name={name}>";

    /// <summary>The characters that a reader sees.</summary>
    public static string Strip(string text) => Tag().Replace(text, tag => tag.Value == Bracket ? "<" : "");

    internal static IEnumerable<TextRun> Parse(string text)
    {
        var colors = new Stack<Color?>([null]);
        var (at, bold) = (0, false);
        foreach (Match tag in Tag().Matches(text))
        {
            // An escaped bracket is the tag's own first character.
            var end = tag.Index + (tag.Value == Bracket ? 1 : 0);
            if (end > at)
                yield return new(at, end - at, colors.Peek(), bold);
            at = tag.Index + tag.Length;

            if (tag.Groups["sprite"] is { Success: true } sprite)
                yield return new(tag.Index, tag.Length, Sprite: sprite.Value);
            else if (tag.Groups["color"] is { Success: true } color)
                colors.Push(Color.TryParse(color.ValueSpan, out var parsed) ? parsed : colors.Peek());
            else if (tag.Value == "</color>" && colors.Count > 1)
                colors.Pop();
            else if (tag.Value is "<b>" or "</b>")
                bold = tag.Value == "<b>";
        }
        if (at < text.Length)
            yield return new(at, text.Length - at, colors.Peek(), bold);
    }

    [GeneratedRegex(
        """<(?:lt|/?b|/color|color="?(?<color>[#\w]+)"?|sprite(?: name)?="?(?<sprite>[^"<>]+?)"?(?: color=#\w+)?)>"""
    )]
    private static partial Regex Tag();
}
