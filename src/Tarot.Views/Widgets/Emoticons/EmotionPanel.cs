/*
 * Holds what the emoticon pickers share: the scroll area, showing and hiding, and the text field
 * to write to. A derived Build passes its grid to Frame, and its pick handler changes Input and
 * then calls OnClickEmoticon.
 */
namespace Com.Ondrel.View.Component;

/// <summary>A picker that writes the code of an emoticon into a text field.</summary>
public abstract class EmotionPanel : BaseView
{
    protected const int Columns = 4;
    protected const float EmoticonSize = 112;

    private readonly ScrollArea _emotionBox = new();

    public event EventHandler? ClickEmoticonHandler;

    public TextInput? Input { get; set; }

    public virtual void Show()
    {
        Node.Active = true;
        // Each opening starts at the top, not where the last scroll ended.
        _emotionBox.JumpTo(0);
    }

    public virtual void Hide() => Node.Active = false;

    protected void OnClickEmoticon() => ClickEmoticonHandler?.Invoke(this, EventArgs.Empty);

    /// <summary>The panel around a grid of emoticons.</summary>
    protected Node Frame(Node grid, bool closable)
    {
        _emotionBox.Content.AddChild(grid.Fill(Space.Medium));
        // Four cells of 112 with three gaps between them and a margin at both ends: 448 plus five
        // times Space.Medium.
        return Column(
                0,
                _emotionBox.Sized(Columns * (EmoticonSize + Space.Medium) + Space.Medium),
                closable
                    ? IconButton("close", size: Sizes.Touch).Named("Close").OnClick(Hide).Pinned(Anchors.TopRight)
                    : null
            )
            .Padded(Space.Small)
            .OnPanel();
    }
}
