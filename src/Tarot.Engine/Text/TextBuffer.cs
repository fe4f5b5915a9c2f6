using System.Globalization;

namespace Tarot.Engine;

/// <summary>A text with a caret and a selection. It moves by whole characters as a reader sees them.</summary>
internal sealed class TextBuffer
{
    public string Text { get; private set; } = "";

    public int Caret { get; private set; }

    /// <summary>The end of the selection that stays put.</summary>
    public int Anchor { get; private set; }

    public int Start => Math.Min(Caret, Anchor);

    public int End => Math.Max(Caret, Anchor);

    public string Selected => Text[Start..End];

    public void Set(string text) => (Text, Caret, Anchor) = (text, text.Length, text.Length);

    public void MoveTo(int index, bool selecting = false)
    {
        Caret = Math.Clamp(index, 0, Text.Length);
        if (!selecting)
            Anchor = Caret;
    }

    public void Select(int from, int to) => (Anchor, Caret) = (from, to);

    /// <summary>Puts in place of the selection as much of a text as the limit allows.</summary>
    public void Replace(string text, int maxLength)
    {
        var room = Math.Max(0, maxLength - Text.Length + End - Start);
        if (text.Length > room)
            text = text[..StringInfo.ParseCombiningCharacters(text).Last(start => start <= room)];
        var caret = Start + text.Length;
        Text = Text[..Start] + text + Text[End..];
        MoveTo(caret);
    }

    public int Before(int index, bool word)
    {
        if (!word)
            return StringInfo.ParseCombiningCharacters(Text).LastOrDefault(start => start < index);
        return Text.AsSpan(0, index).TrimEnd().LastIndexOfAny(' ', '\n') + 1;
    }

    public int After(int index, bool word)
    {
        if (!word)
            return index + StringInfo.GetNextTextElementLength(Text, index);
        var rest = Text.AsSpan(index).TrimStart();
        return rest.IndexOfAny(' ', '\n') is >= 0 and var blank ? Text.Length - rest.Length + blank : Text.Length;
    }
}
