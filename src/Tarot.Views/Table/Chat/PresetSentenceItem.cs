/*
 * Shows a sentence on a clickable tile and hands itself to the callback, so that the receiver can
 * read the Id of the choice.
 */
namespace Com.Ondrel.View.InGame.Chat;

/// <summary>One ready-made sentence, as tall as its text.</summary>
public sealed class PresetSentenceItem : SceneComponent
{
    private readonly Label _message = PlayerText(Fonts.Body with { Size = 38 }).Wrapping().Left();
    private Action<PresetSentenceItem>? _onSelectHandler;

    public int Id { get; private set; }

    /// <summary>
    /// The label exists from construction and the callback is read at the click, so this may run
    /// before or after OnAttach, and again to reuse the item.
    /// </summary>
    public void UpdateItem(int id, string content, Action<PresetSentenceItem> onSelect) =>
        (Id, _message.Text, _onSelectHandler, Node.Name) = (id, content, onSelect, $"Sentence{id}");

    protected override void OnAttach()
    {
        var face = Column(0, _message).Arranged(Align.Center).Padded(new(Space.Medium, Space.Small)).OnTile();
        Node.AddChild(
            Clickable("", face).OnClick(() => _onSelectHandler?.Invoke(this)).Fill(new(Space.Tiny, 0, Space.Medium, 0))
        );
    }
}
