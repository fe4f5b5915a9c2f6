/*
 * Sends two independent requests at initialisation, and each reply fills its own property in
 * whatever order they arrive. Disposing empties both for the next session.
 */
using GameLogic.Chat;

namespace Com.Ondrel.WebService.Chat;

/// <summary>The canned sentences of the table chat, and whether the player may write at all.</summary>
public sealed class ChatManager : WSModule
{
    [Inject]
    public IChatService Service { get; set; } = null!;

    public IReadOnlyList<Sentence> Sentences { get; private set; } = [];
    public bool IsMuted { get; set; }

    protected override void OnInitialize()
    {
        // A reply without a SentenceList leaves the present sentences in place.
        Service.LoadSentences(response => Sentences = (response.Data as SentenceList)?.Sentences ?? Sentences);
        // Anything but a MuteStatus that says true reads as not muted, and no event is raised
        // here, unlike in Mute.
        Service.LoadMuteStatus(response => IsMuted = response.Data is MuteStatus { IsMuted: true });
    }

    protected override void OnDispose() => (Sentences, IsMuted) = ([], false);

    public string GetContent(int sentenceId) =>
        Sentences.FirstOrDefault(sentence => sentence.Id == sentenceId)?.Content ?? "";

    public void Mute(bool isMuted)
    {
        IsMuted = isMuted;
        Raise(MuteEventArgs.Create(isMuted));
    }
}
