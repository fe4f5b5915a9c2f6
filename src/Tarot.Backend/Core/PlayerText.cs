using System.Buffers;
using System.Globalization;
using System.Text;

namespace Tarot.Backend;

/// <summary>
/// What players write for others to read: names and chat lines. Both are drawn as rich text on other screens, so they
/// hold no markup, nothing invisible and nothing that turns the writing around or stacks accents without end, which
/// would let one player pass for another or spill over a screen. Code points are counted, not UTF-16 units.
/// </summary>
internal static class PlayerText
{
    // A letter of some languages takes two accents, and no language more.
    private const int MostMarksOnALetter = 2;

    /// <summary>Whether a name may stand as it is; it must show at least one letter, digit or sign.</summary>
    public static bool IsFitForName(string name)
    {
        var (marksInARow, shows) = (0, false);
        for (var rest = name.AsSpan(); !rest.IsEmpty; )
        {
            if (Rune.DecodeFromUtf16(rest, out var rune, out var length) != OperationStatus.Done)
                return false;
            rest = rest[length..];
            if (rune.Value is '<' or '>' || IsHidden(rune) || (Rune.IsWhiteSpace(rune) && rune.Value != ' '))
                return false;
            marksInARow = IsMark(rune) ? marksInARow + 1 : 0;
            if (marksInARow > MostMarksOnALetter)
                return false;
            shows |= !Rune.IsWhiteSpace(rune) && !IsMark(rune);
        }
        return shows;
    }

    /// <summary>
    /// A chat line as others will see it: what is hidden left out, line breaks as spaces, and no more than two accents
    /// on a letter. Broken UTF-16 is refused.
    /// </summary>
    public static string CleanLine(string line)
    {
        var clean = new StringBuilder(line.Length);
        var marksInARow = 0;
        for (var rest = line.AsSpan(); !rest.IsEmpty; )
        {
            RefusedException.ThrowUnless(
                Rune.DecodeFromUtf16(rest, out var rune, out var length) == OperationStatus.Done
            );
            rest = rest[length..];
            if (IsHidden(rune) && !IsLineBreak(rune))
                continue;
            marksInARow = IsMark(rune) ? marksInARow + 1 : 0;
            if (marksInARow > MostMarksOnALetter)
                continue;
            if (IsLineBreak(rune))
                clean.Append(' ');
            else
                clean.Append(rune.ToString());
        }
        return clean.ToString().Trim();
    }

    private static bool IsMark(Rune rune) =>
        Rune.GetUnicodeCategory(rune)
            is UnicodeCategory.NonSpacingMark
                or UnicodeCategory.EnclosingMark
                or UnicodeCategory.SpacingCombiningMark;

    private static bool IsLineBreak(Rune rune) =>
        rune.Value is '\n' or '\r' or '\u0085'
        || Rune.GetUnicodeCategory(rune) is UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator;

    /// <summary>
    /// Controls, format characters (zero widths, changes of writing direction, tags, joiners), line and paragraph
    /// separators, code points without a character or for private use, and the letters that draw as nothing.
    /// </summary>
    private static bool IsHidden(Rune rune) =>
        Rune.GetUnicodeCategory(rune)
            is UnicodeCategory.Control
                or UnicodeCategory.Format
                or UnicodeCategory.LineSeparator
                or UnicodeCategory.ParagraphSeparator
                or UnicodeCategory.OtherNotAssigned
                or UnicodeCategory.PrivateUse
        || rune.Value is 0x115F or 0x1160 or 0x3164 or 0xFFA0 or 0x2800 or 0x180E;
}
