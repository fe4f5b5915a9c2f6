using Com.Ondrel.Helper;

namespace Com.Ondrel.View.Component;

/// <summary>The picker of the emoticons that ship with the game. Without a close button it stays open after a pick.</summary>
public sealed class StaticEmoticonPanel(bool closable = true) : EmotionPanel
{
    protected override Node Build() =>
        Frame(
            Grid(Columns, Space.Medium, [.. Enumerable.Range(0, EmotionHelper.EmoticonCount).Select(ButtonOf)]),
            closable
        );

    private Node ButtonOf(int sprite)
    {
        var code = $"(emo{sprite + 1})";
        return Clickable(code, new Image(InlineArt.Emoticon(sprite))).OnClick(() => Pick(code)).Sized(EmoticonSize);
    }

    private void Pick(string code)
    {
        Input?.Text = $"{Input.Text} {code}";
        if (closable)
            Hide();
        OnClickEmoticon();
    }
}
