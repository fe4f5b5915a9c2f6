/*
 * Turns the emoticon codes of a text into animated images inside the bubble, grows it in on Show
 * and destroys it about 3.2 seconds later, when the shrink that waits for ALIVE_TIME ends.
 */
using Com.Ondrel.Helper;
using Com.Ondrel.View.Component;

namespace Com.Ondrel.View.InGame.NotificationChat;

/// <summary>An emoticon that pops up, nods and shrinks away.</summary>
public sealed class EmoticonDialog(TableSide side) : NotificationChatItem(side)
{
    private const float PopSeconds = 0.2f;
    private const float NodSeconds = 1.2f;
    private const int MostEmoticons = 3;

    private static readonly TextStyle Alone = new(120, LineHeight: 1);

    public override void UpdateData(string text)
    {
        var line = EmotionHelper.ReplaceEmoTags(text, MostEmoticons);
        // The test runs on what is left outside the tags: a line of nothing but emoticons gets the
        // large style of 120, while one with words keeps Fonts.Strong.
        Message.Style = string.IsNullOrWhiteSpace(Markup.Strip(line)) ? Alone : Fonts.Strong;
        Message.Node.Add(new AnimatedEmoticonText(Message, Nodding, Widest)).GetMarkedUpSize(line);
    }

    public override void Show()
    {
        Node.Scaled(0).ScaleTo(1, PopSeconds).Eased(Ease.OutBack);
        Node.ScaleTo(0, PopSeconds).Delayed(ALIVE_TIME).OnComplete(Dispose);
    }

    private static Node Nodding(int sprite)
    {
        var emoticon = new Image(InlineArt.Emoticon(sprite)).Node.Named($"Emoticon{sprite + 1}");
        emoticon.PunchRotation(14, NodSeconds, vibrato: 5).Delayed(PopSeconds);
        return emoticon;
    }
}
