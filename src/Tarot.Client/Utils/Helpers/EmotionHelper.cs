using System.Text.RegularExpressions;

namespace Com.Ondrel.Helper;

/// <summary>Turns the emoticon codes of a chat line, "(emo1)" to "(emo16)", into inline pictures.</summary>
public static partial class EmotionHelper
{
    public const int EmoticonCount = 16;
    private const int MostPerLine = 3;

    private static readonly Dictionary<string, string> Tags = Enumerable
        .Range(0, EmoticonCount)
        .ToDictionary(index => $"(emo{index + 1})", index => $"<sprite={index} color=#00000000>");

    /// <summary>Rich text for a player's line: at most three emoticons, and none of the player's own markup.</summary>
    public static string ConvertEmotion(string text) =>
        string.IsNullOrEmpty(text) ? text : ReplaceEmoTags(Markup.Escape(text), MostPerLine);

    /// <summary>Replaces the first codes and drops the others. An unknown code is dropped too, and counts.</summary>
    public static string ReplaceEmoTags(string input, int limit) =>
        CodePattern().Replace(input, code => limit-- > 0 ? Tags.GetValueOrDefault(code.Value, "") : "");

    public static string ReplayEmotion(string text, string code) =>
        Tags.TryGetValue(code, out var tag) ? text.Replace(code, tag) : text;

    [GeneratedRegex(@"\((emo\d+)\)")]
    private static partial Regex CodePattern();
}
