using System.Globalization;
using System.Text.RegularExpressions;

namespace Com.Ondrel.Utils;

/// <summary>Shortens, compares and checks texts. The other files of the class format times and numbers, and pack.</summary>
public static partial class StringUtils
{
    private const char SEPARATOR = '/';
    private const int EllipsisLength = 12;

    public static string Ellipsis(string? text) => CutDownTextByLength(text, EllipsisLength, "...", false);

    public static string CutDownTextByLength(string? text, int maxChars, string appendText, bool cutAtSpace = false)
    {
        if (string.IsNullOrEmpty(text))
            return "";
        if (text.Length <= maxChars || maxChars < appendText.Length)
            return text;

        var length = maxChars - appendText.Length;
        // Half of a surrogate pair is not a character.
        var kept = text[..(length > 0 && char.IsLowSurrogate(text[length]) ? length - 1 : length)];
        if (cutAtSpace && text[length] == ' ')
            return kept;

        var cut = kept + appendText;
        return cutAtSpace && cut.LastIndexOf(' ') is >= 0 and var space ? cut[..space] + appendText : cut;
    }

    public static bool EmailIsValid(string? email) =>
        !string.IsNullOrEmpty(email) && EmailPattern().Replace(email, "").Length == 0;

    /// <summary>Compares two texts whatever their case and spaces.</summary>
    public static bool Equals(string a, string b) => Squeeze(a) == Squeeze(b);

    /// <summary>Whether either text begins with the other.</summary>
    public static bool IsStartsWith(string a, string b) =>
        a.StartsWith(b, StringComparison.Ordinal) || b.StartsWith(a, StringComparison.Ordinal);

    /// <summary>Compares dotted versions part by part: -1, 0 or 1. Anything is newer than an empty second one.</summary>
    /// <exception cref="FormatException">A part of either version is not a whole number.</exception>
    public static int CompareVersion(string? versionA, string? versionB)
    {
        if (string.IsNullOrEmpty(versionB))
            return 1;
        if (string.IsNullOrEmpty(versionA))
            return -1;

        var (a, b) = (versionA.Split('.'), versionB.Split('.'));
        for (var i = 0; i < Math.Max(a.Length, b.Length); i++)
            if (Part(a, i).CompareTo(Part(b, i)) is not 0 and var order)
                return order;
        return 0;

        static int Part(string[] parts, int i) =>
            i < parts.Length ? int.Parse(parts[i], CultureInfo.InvariantCulture) : 0;
    }

    /// <summary>Whether an identifier has more than so many different letters and digits.</summary>
    public static bool VerifyUUID(string? uuid, int requireMatch) =>
        uuid?.Where(char.IsAsciiLetterOrDigit).Distinct().Count() is > 0 and var distinct && distinct > requireMatch;

    public static string[] ToArray(string text) => [text];

    public static string GetFileNameByURL(string hrefLink) => hrefLink[(hrefLink.LastIndexOf(SEPARATOR) + 1)..];

    private static string Squeeze(string text) => text.Trim().Replace(" ", "").ToLower(CultureInfo.CurrentCulture);

    [GeneratedRegex(@"\w+([-+.']\w+)*@\w+([-.]\w+)*\.\w+([-.]\w+)*")]
    private static partial Regex EmailPattern();
}
