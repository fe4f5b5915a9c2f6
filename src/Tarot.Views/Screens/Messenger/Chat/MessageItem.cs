using Com.Ondrel.Helper;
using Com.Ondrel.Smartfox.Chat;

namespace Com.Ondrel.View.Popup.Messenger;

/// <summary>A chat line in a bubble that is as wide as its words. As it stands, one of the player's own.</summary>
public class MessageItem : BaseView, IEnhancedScrollItem
{
    protected const float LowestRow = 96;
    private const float WidestText = 1120;
    private const float BubblePadding = 20;

    private readonly Label _label = Body().Left();
    private readonly MessageText _messageText;

    public MessageItem() =>
        _messageText = _label.Node.Add(new MessageText(_label, WidestText, 2 * BubblePadding, LowestRow));

    public int Index { get; set; }

    public virtual void UpdateData(bool isPrivate, ChatMessage chatMessage, Action<int> selectPlayer) =>
        GetSize(chatMessage);

    /// <summary>Writes the line, and gives the size of its row.</summary>
    public Vector2 GetSize(ChatMessage message)
    {
        var height = _messageText.GetMarkedUpSize(GenerateContent(message)).Y;
        _label.Wide(MathF.Ceiling(_label.PreferredSize(WidestText).X) + 1);
        return new(0, height);
    }

    /// <summary>Rich text, in which what a player wrote shows literally.</summary>
    protected virtual string GenerateContent(ChatMessage message) => EmotionHelper.ConvertEmotion(message.Message);

    protected override Node Build() =>
        Row(0, Bubble(Palette.BlueFace.Item1, Palette.Ivory)).Arranged(Align.End, Align.Stretch);

    protected Node Bubble(Color face, Color ink)
    {
        _label.Color = ink;
        return Row(0, _label).Padded(new(Corners.Tile, 0)).OnTile(face);
    }
}
