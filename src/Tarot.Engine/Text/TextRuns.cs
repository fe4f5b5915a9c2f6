using System.Globalization;
using System.Text;
using HarfBuzzSharp;

namespace Tarot.Engine;

/// <summary>A stretch of text that one face shapes in one direction.</summary>
internal readonly record struct TextPiece<TFace>(int Start, int Length, TFace Face, bool RightToLeft);

/// <summary>
/// Cuts text into pieces that one face can shape, in the order in which they are drawn. The main face draws all it has;
/// a character that it lacks goes to a fallback, which is asked only then. Right-to-left words (Hebrew, Arabic) are laid
/// out from the right within a left-to-right line, with the blanks between them and their numbers read left to right.
/// </summary>
internal static class TextRuns
{
    private enum Kind
    {
        LeftToRight,
        RightToLeft,
        Number,
        Neutral,

        // Marks, joiners and selectors that belong to the character before them.
        Attached,
    }

    // Script is HarfBuzz's tag of the character's writing system, or 0 for blanks, signs and marks, which go with any.
    private record struct Unit(int Start, int Length, Kind Kind, object Face, uint Script, bool InRightToLeft);

    [ThreadStatic]
    private static List<Unit>? _units;

    public static void Split<TFace>(
        string text,
        int start,
        int length,
        TFace main,
        Func<TFace, int, bool> has,
        Func<int, TFace?> fallback,
        List<TextPiece<TFace>> into
    )
        where TFace : class
    {
        var units = _units ??= [];
        units.Clear();
        TFace? lastFallback = null;
        for (var i = start; i < start + length; )
        {
            var rune = Rune.GetRuneAt(text, i);
            var kind = KindOf(rune);
            var previous = units.Count > 0 ? (TFace)units[^1].Face : null;
            var face = kind switch
            {
                Kind.Attached when previous is not null => previous,
                Kind.Neutral when previous is not null && has(previous, rune.Value) => previous,
                _ when has(main, rune.Value) || IsControl(rune.Value) => main,
                _ when lastFallback is not null && has(lastFallback, rune.Value) => lastFallback,
                _ => (lastFallback = fallback(rune.Value) ?? lastFallback) is { } found && has(found, rune.Value)
                    ? found
                    : main,
            };
            if (kind == Kind.Attached && units.Count > 0)
                kind = units[^1].Kind;
            units.Add(new(i, rune.Utf16SequenceLength, kind, face, ScriptOf(rune), false));
            i += rune.Utf16SequenceLength;
        }
        ResolveDirections(units);
        Gather(units, into);
    }

    /// <summary>Whether a character is written from the right: Hebrew, Arabic and their neighbours.</summary>
    public static bool IsRightToLeft(int codepoint) =>
        codepoint
            is (>= 0x0590 and <= 0x08FF)
                or (>= 0xFB1D and <= 0xFDFF)
                or (>= 0xFE70 and <= 0xFEFF)
                or (>= 0x10800 and <= 0x10FFF)
                or (>= 0x1E800 and <= 0x1EFFF);

    private static uint ScriptOf(Rune rune) =>
        UnicodeFunctions.Default.GetScript((uint)rune.Value) is var script
        && script != Script.Common
        && script != Script.Inherited
        && script != Script.Unknown
            ? (uint)script
            : 0;

    private static bool IsControl(int codepoint) => codepoint < 0x20 || codepoint == 0x202F;

    private static Kind KindOf(Rune rune)
    {
        if (IsRightToLeft(rune.Value))
            return Rune.GetUnicodeCategory(rune) is UnicodeCategory.NonSpacingMark ? Kind.Attached : Kind.RightToLeft;
        if (
            rune.Value
            is 0x200D
                or (>= 0xFE00 and <= 0xFE0F)
                or (>= 0x1F3FB and <= 0x1F3FF)
                or (>= 0xE0020 and <= 0xE007F)
        )
            return Kind.Attached;
        return Rune.GetUnicodeCategory(rune) switch
        {
            UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark or UnicodeCategory.Format => Kind.Attached,
            UnicodeCategory.DecimalDigitNumber => Kind.Number,
            UnicodeCategory.UppercaseLetter
            or UnicodeCategory.LowercaseLetter
            or UnicodeCategory.TitlecaseLetter
            or UnicodeCategory.ModifierLetter
            or UnicodeCategory.OtherLetter
            or UnicodeCategory.SpacingCombiningMark
            or UnicodeCategory.LetterNumber => Kind.LeftToRight,
            _ => Kind.Neutral,
        };
    }

    // The line reads left to right. Blanks and signs between two characters from the right join them; a number after
    // one joins its stretch too, with what stands between; blanks after the last of those go back to the line.
    private static void ResolveDirections(List<Unit> units)
    {
        var previousStrong = Kind.LeftToRight;
        for (var i = 0; i < units.Count; i++)
        {
            var kind = units[i].Kind;
            if (kind is Kind.LeftToRight or Kind.RightToLeft)
            {
                previousStrong = kind;
                units[i] = units[i] with { InRightToLeft = kind == Kind.RightToLeft };
                continue;
            }
            if (previousStrong != Kind.RightToLeft)
                continue;
            var (next, lastNumber) = (i, -1);
            for (; next < units.Count && units[next].Kind is not (Kind.LeftToRight or Kind.RightToLeft); next++)
                if (units[next].Kind == Kind.Number)
                    lastNumber = next;
            var joinsAll = next < units.Count && units[next].Kind == Kind.RightToLeft;
            for (var k = i; k < next; k++)
                units[k] = units[k] with { InRightToLeft = joinsAll || k <= lastNumber };
            i = next - 1;
        }
    }

    private static void Gather<TFace>(List<Unit> units, List<TextPiece<TFace>> into)
        where TFace : class
    {
        for (var i = 0; i < units.Count; )
        {
            var end = i + 1;
            while (end < units.Count && units[end].InRightToLeft == units[i].InRightToLeft)
                end++;
            var firstPiece = into.Count;
            var rightToLeft = units[i].InRightToLeft;
            for (var k = i; k < end; )
            {
                // One piece is one face, one writing system (Hebrew and Arabic are shaped apart) and, from the
                // right, either a number or words.
                var (pieceEnd, script) = (k + 1, units[k].Script);
                while (
                    pieceEnd < end
                    && units[pieceEnd].Face == units[k].Face
                    && (units[pieceEnd].Script is 0 || script is 0 || units[pieceEnd].Script == script)
                    && (!rightToLeft || (units[pieceEnd].Kind == Kind.Number) == (units[k].Kind == Kind.Number))
                )
                {
                    if (script is 0)
                        script = units[pieceEnd].Script;
                    pieceEnd++;
                }
                var length = units[pieceEnd - 1].Start + units[pieceEnd - 1].Length - units[k].Start;
                into.Add(
                    new(units[k].Start, length, (TFace)units[k].Face, rightToLeft && units[k].Kind != Kind.Number)
                );
                k = pieceEnd;
            }
            // Within a stretch from the right, the first piece is drawn rightmost.
            if (rightToLeft)
                into.Reverse(firstPiece, into.Count - firstPiece);
            i = end;
        }
    }
}
