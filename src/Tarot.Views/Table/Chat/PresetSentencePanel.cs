/*
 * Keeps one clickable row for each sentence of ChatManager and passes a clicked row on through its
 * event. UpdateSentences needs Build to have run, as it switches the label for an empty list.
 */
using Com.Ondrel.View.Component.Tab;
using Com.Ondrel.WebService;
using Com.Ondrel.WebService.Chat;

namespace Com.Ondrel.View.InGame.Chat;

/// <summary>The list of the server's ready-made sentences.</summary>
public sealed class PresetSentencePanel : TabContent
{
    private readonly Node _content = Column(Space.Small);
    private IReadOnlyList<Sentence>? _listSentence;
    private Label _empty = null!;

    public event Action<PresetSentenceItem>? OnSelectPresetSentenceHandler;

    public void UpdateSentences()
    {
        var sentences = WSModule.Find<ChatManager>()?.Sentences ?? [];
        // The same list as last time leaves the rows alone. The first call gets past this, because
        // _listSentence is still null and a missing manager yields an empty list.
        if (sentences == _listSentence)
            return;
        _listSentence = sentences;
        _empty.Node.Active = sentences.Count == 0;
        _content.DestroyChildren();
        foreach (var sentence in sentences)
            _content
                .AddChild(new PresetSentenceItem())
                .UpdateItem(sentence.Id, sentence.Content, item => OnSelectPresetSentenceHandler?.Invoke(item));
    }

    protected override Node Build() =>
        Layers(Scrolling(_content).Fill(), _empty = Paragraph("TABLE_CHAT_NO_SENTENCES", Palette.Quiet).Fill());
}
