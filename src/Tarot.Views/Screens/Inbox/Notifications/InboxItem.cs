namespace Com.Ondrel.View.Popup.Inbox;

/// <summary>A row of the notifications: a picture, a sentence, and the answers to it.</summary>
public abstract class InboxItem : BaseView, IEnhancedScrollItem
{
    public const float Height = 176;
    protected const float PictureSize = 128;

    private readonly Box _background = new() { Radius = Corners.Tile };

    public int Index { get; set; }

    protected Label Content { get; } = Paragraph().Left().Named("Text");

    public virtual void UpdateData(object data, bool isOdd) => _background.Stripe(isOdd);

    /// <summary>A player's name, to be put into a sentence.</summary>
    protected static string Emphasized(string name) => $"<b>{Markup.Escape(name)}</b>";

    protected static ThemedButton Answer(ThemedButton button, string name, Action act) =>
        button.Compact().Named(name).OnClick(act).AtLeast(width: 240);

    protected Node Tile(Node picture, params ReadOnlySpan<Node?> answers) =>
        Row(Space.Large, picture, Content.Growing(), Row(Space.Small, answers))
            .Padded(new(Space.Medium + Space.Tiny, Space.Tiny))
            .With(_background);
}

/// <summary>The row for one kind of entry. An entry of another kind leaves it as it is.</summary>
public abstract class InboxItem<TEntry> : InboxItem
{
    public sealed override void UpdateData(object data, bool isOdd)
    {
        if (data is not TEntry entry)
            return;
        base.UpdateData(data, isOdd);
        Show(entry);
    }

    protected abstract void Show(TEntry entry);
}
